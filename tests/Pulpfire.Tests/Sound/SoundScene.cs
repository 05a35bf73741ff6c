using Pulpfire.Art.Sounds;
using Pulpfire.Platform;
using Pulpfire.Progress;

namespace Pulpfire.Tests.Sound;

/// <summary>A running game whose one scene holds the sound player (with the sort music on its music channel) and a coin-sound object.</summary>
public sealed class SoundScene
{
    public SoundScene(Action<Scene>? build = null)
    {
        var catalog = new SceneCatalog();
        catalog.Add("Test", 0, build ?? (scene =>
        {
            SoundManager.CreateIn(scene, GameSounds.SortTune);
            scene.CreateObject("Coins").AddComponent<CoinSound>();
        }));
        Game = new Game(new GameSetup
        {
            Scenes = catalog,
            Store = ProgressStore.InMemory(),
            Seed = 1,
            Log = new Log { ToStandardOutput = false },
        });
        Game.Start("Test");
        Frame();
    }

    public Game Game { get; }

    public SoundManager Player => SoundManager.instance!;

    public IReadOnlyList<PlayedSound> Played => Game.Audio.Played;

    public void Set(string key, int value) => Game.Store.SetInt(key, value);

    public void Frame() => Game.Frame(1f / 60);
}
