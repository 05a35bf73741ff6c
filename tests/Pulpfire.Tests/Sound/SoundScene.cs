using Pulpfire.Art.Sounds;
using Pulpfire.Platform;
using Pulpfire.Tests.Engine;
using Pulpfire.Progress;

namespace Pulpfire.Tests.Sound;

/// <summary>A running game whose one scene holds the sound player (with the sort music on its music channel) and a coin-sound object.</summary>
public sealed class SoundScene
{
    public SoundScene(Action<Scene>? build = null)
    {
        Game = TestScenes.Run(build ?? (scene =>
        {
            SoundManager.CreateIn(scene, GameSounds.SortTune);
            scene.CreateObject("Coins").AddComponent<CoinSound>();
        })).Game;
        Frame();
    }

    public Game Game { get; }

    public SoundManager Player => SoundManager.instance!;

    public IReadOnlyList<PlayedSound> Played => Game.Audio.Played;

    public void Set(string key, int value) => Game.Store.SetInt(key, value);

    public void Frame() => Game.Frame(1f / 60);
}
