using Pulpfire.Platform;
using Pulpfire.Progress;
using Pulpfire.Scenes;

namespace Pulpfire.Difficulty;

/// <summary>One level of a run by its index: the main run's or the map's.</summary>
public readonly record struct LevelPick(bool Map, int Index)
{
    /// <summary>The level's name as the report prints it: "main 7", "map 12" (numbers as the player reads them).</summary>
    public override string ToString() => (Map ? "map " : "main ") + (Index + 1);

    /// <summary>The real level scene opened headlessly on this level, with a store of its own.</summary>
    public HeadlessRun Open(int seed, bool demo = false)
    {
        var store = ProgressStore.InMemory();
        WriteTo(store);
        return new HeadlessRun(AllScenes.Catalog(), GameScenes.Gameplay, seed, store: store, demo: demo);
    }

    /// <summary>Writes the keys that make the level scene open this level, past its first-time tutorial.</summary>
    public void WriteTo(ProgressStore store)
    {
        store.SetInt(Keys.Map, Map ? 1 : 0);
        store.SetInt(Map ? Keys.MapLevel : Keys.LevelNo, Index);
        store.SetInt(Keys.Toturial, 1);
    }
}
