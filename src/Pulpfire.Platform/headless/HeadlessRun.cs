using System.Numerics;

namespace Pulpfire.Platform;

/// <summary>
/// A game with no window: a scene stepped frame by frame with a fixed frame time, a manual clock
/// and a seeded random source. Tests and benchmarks drive the game through it.
/// </summary>
public sealed class HeadlessRun : IDisposable
{
    public const float FrameTime = 1f / 60;

    public HeadlessRun(SceneCatalog scenes, string firstScene, int seed = 1, DateTime? now = null, ProgressStore? store = null, bool demo = false, IAdNetwork? ads = null, Action<Game>? beforeStart = null, IAudioOutput? audio = null)
    {
        Clock = new ManualClock(now ?? new DateTime(2026, 12, 23, 12, 0, 0, DateTimeKind.Local));
        Store = store ?? ProgressStore.InMemory();
        Log = new Log { ToStandardOutput = false };
        Opener = new NoAddressOpener();
        Game = new Game(new GameSetup { Scenes = scenes, Store = Store, Clock = Clock, Log = Log, Seed = seed, Opener = Opener, Demo = demo, AdNetwork = ads, AudioOutput = audio ?? new SilentAudio() });
        beforeStart?.Invoke(Game);
        Game.Start(firstScene);
    }

    public Game Game { get; }

    /// <summary>The simulated ad network the game's ads come from, to script it.</summary>
    public SimulatedAdNetwork? AdNetwork => Game.Services.Ads.Network as SimulatedAdNetwork;

    public ManualClock Clock { get; }

    public ProgressStore Store { get; }

    public Log Log { get; }

    public NoAddressOpener Opener { get; }

    public Scene Scene => Game.Scenes.Current!;

    /// <summary>Runs frames of the fixed frame time; the local clock moves along with them.</summary>
    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Game.Frame(FrameTime);
            Clock.Advance(TimeSpan.FromSeconds(FrameTime));
        }
    }

    /// <summary>Runs frames until something holds or the frames run out; tells whether it holds.</summary>
    public bool StepUntil(Func<bool> done, int frames = 1200)
    {
        for (var i = 0; i < frames && !done(); i++)
        {
            Step();
        }
        return done();
    }

    /// <summary>Runs as many frames as fit into the given real seconds.</summary>
    public void StepSeconds(float seconds) => Step((int)MathF.Ceiling((seconds / FrameTime) - 1e-3f));

    /// <summary>
    /// A tap at a point of the view, down and up before a frame runs, as a quick click arrives; the
    /// game takes it as down in one frame and up in the next, and both frames run.
    /// </summary>
    public void Press(Vector2 viewPoint)
    {
        Game.Input.FeedPress(true, viewPoint);
        Game.Input.FeedPress(false, viewPoint);
        Step(2);
    }

    public void HoldPress(Vector2 viewPoint) => Game.Input.FeedPress(true, viewPoint);

    public void ReleasePress() => Game.Input.FeedPress(false, Game.Input.PressPosition);

    /// <summary>A key tapped down and up before a frame runs; like <see cref="Press"/>, it takes two frames.</summary>
    public void PressKey(Key key)
    {
        Game.Input.FeedKey(key, true);
        Game.Input.FeedKey(key, false);
        Step(2);
    }

    public SceneObject Find(string name) =>
        Scene.FindByName(name) ?? throw new InvalidOperationException("No object named " + name + " in " + Scene.Name);

    public SceneObject? FindWithTag(string tag) => Scene.FindWithTag(tag);

    public DrawList Draw() => Game.Draw(new DrawList());

    public void Dispose()
    {
        // Every object's end calls run, as they would when the app closes; the class-wide slots go with the game.
        Game.Stop();
        Store.Dispose();
    }
}
