using Pulpfire.Level;
using Pulpfire.Platform;
using Pulpfire.Progress;
using Pulpfire.Rewards;
using Pulpfire.Scenes;
using Pulpfire.Scenes.Wheel;

namespace Pulpfire.Tests.Rewards.Wheel;

/// <summary>
/// The wheel panel in a small level scene (build position 1, with a level controller that owns the
/// panel) or a small main menu (position 0, with the free-spin timer), run headlessly.
/// </summary>
internal sealed class WheelStage : IDisposable
{
    public const int LevelIndex = 1;
    public const int MenuIndex = 0;

    // The level's tail after the pay-out is 1 + 0.3 + 2 + 1 s, the menu's 2 + 1 s.
    private const float TailSeconds = 4.5f;
    private const float LongestSpinSeconds = 20;

    public static readonly WheelPictures Pictures = new()
    {
        Faces = Sprites("face", WheelPictures.Arts),
        Blur2Faces = Sprites("blur2-", WheelPictures.Arts),
        Blur3Faces = Sprites("blur3-", WheelPictures.Arts),
        LampOn = Picture("lamp on"),
        LampOff = Picture("lamp off"),
        Pin = Picture("pin"),
        Hub = Picture("hub"),
        SpinButton = Picture("spin"),
        SpinAgainButton = Picture("spin again"),
        NoThanksButton = Picture("no thanks"),
        BackButton = Picture("back"),
        VideoGlyph = Picture("video"),
        Card = Picture("card"),
        Coin = Picture("coin"),
        Diamond = Picture("diamond"),
        Weapons = Sprites("weapon", WheelPictures.WonWeapons),
    };

    private WheelStage(int buildIndex, Action<ProgressStore>? setUp)
    {
        var store = ProgressStore.InMemory();
        setUp?.Invoke(store);
        var catalog = new SceneCatalog { Install = GameServices.Install };
        catalog.Add(buildIndex == LevelIndex ? "Gameplay" : "MainMenu", buildIndex, buildIndex == LevelIndex ? BuildLevel : BuildMenu);
        catalog.Add("Elsewhere", 2, _ => { });
        Run = new HeadlessRun(catalog, buildIndex == LevelIndex ? "Gameplay" : "MainMenu", store: store);
        Run.Step();
    }

    public HeadlessRun Run { get; }

    public FortuneWheel Wheel { get; private set; } = null!;

    public GameManager Level { get; private set; } = null!;

    public TimeStamp Stamp { get; private set; } = null!;

    public SceneObject Notification { get; private set; } = null!;

    public ProgressStore Store => Run.Store;

    public int SpinCount => Store.GetInt(Keys.SpinCount);

    public static WheelStage InLevel(Action<ProgressStore>? setUp = null) => new(LevelIndex, setUp);

    public static WheelStage InMenu(Action<ProgressStore>? setUp = null) => new(MenuIndex, setUp);

    /// <summary>The first seed whose first draw from the range gives the value.</summary>
    public static int SeedDrawing(int min, int max, int value)
    {
        for (var seed = 1; ; seed++)
        {
            if (new GameRandom(seed).Range(min, max) == value)
            {
                return seed;
            }
        }
    }

    /// <summary>
    /// Turns the resting face so that, after the fast phase just drawn, the settling begins at the given
    /// angle; call it while the spin waits its first half second.
    /// </summary>
    public void AimSettlingAt(int angle) =>
        Wheel.fortuneWheel.Owner.LocalRotation = (((angle - (45 * Wheel.randomvalue)) % 360) + 360) % 360;

    /// <summary>Makes the next draw, the weapon sector's one-in-three, come out as the value.</summary>
    public void NextDraw(int min, int max, int value) => Run.Game.Random.Reseed(SeedDrawing(min, max, value));

    /// <summary>The settling start that brings the wheel to rest on the angle with no creep (an even multiple of 45°: +270°).</summary>
    public static int SettlingFor(int landing) => (landing + 90) % 360;

    /// <summary>Spins from the spin control and lands on the angle; the weapon sector keeps it.</summary>
    public void SpinTo(int landing)
    {
        Wheel.StartSpin();
        AimSettlingAt(SettlingFor(landing));
        NextDraw(0, 3, 0);
        FinishSpin();
    }

    public void StepToPayOut()
    {
        var before = SpinCount;
        StepUntil(() => SpinCount > before);
    }

    /// <summary>Runs the spin under way through its pay-out and everything after it.</summary>
    public void FinishSpin()
    {
        StepToPayOut();
        Run.StepSeconds(TailSeconds);
    }

    public void StepUntil(Func<bool> condition)
    {
        var frames = (int)(LongestSpinSeconds / HeadlessRun.FrameTime);
        for (var i = 0; i < frames && !condition(); i++)
        {
            Run.Step();
        }
        Assert.True(condition(), "The wheel did not get there within " + LongestSpinSeconds + " s");
    }

    /// <summary>The face's rotation in whole degrees, 0 to 359.</summary>
    public int FaceAngle => (((int)MathF.Round(Wheel.fortuneWheel.Owner.LocalRotation) % 360) + 360) % 360;

    public bool Played(AudioClip? clip) => Run.Game.Audio.Played.Any(p => p.Clip == clip);

    public void Dispose() => Run.Dispose();

    private void BuildLevel(Scene scene)
    {
        SoundManager.CreateIn(scene);
        var hud = UiBuild.Canvas(scene, "Hud", 10);
        // Only the level controller's labels and panels take part here, so it stays switched off
        // and is registered by hand.
        var level = scene.CreateObject("GameManager").AddComponent<GameManager>();
        level.Enabled = false;
        level.coins = UiBuild.Label(hud, "LevelCoins", "", new(0, 0), new(200, 80));
        level.diamond = UiBuild.Label(hud, "LevelDiamonds", "", new(0, -100), new(200, 80));
        level.starsOnComplete = UiBuild.Group(hud, "Stars");
        level.starsOnComplete.SetActive(false);
        Wheel = WheelPanel.Build(UiBuild.Canvas(scene, "WheelCanvas", 20), Pictures);
        WheelPanel.ServeLevel(Wheel, level);
        GameManager.instance = level;
        Level = level;
    }

    private void BuildMenu(Scene scene)
    {
        SoundManager.CreateIn(scene);
        var canvas = UiBuild.Canvas(scene, "WheelCanvas", 20);
        Wheel = WheelPanel.Build(canvas, Pictures);
        var menu = scene.CreateObject("Menu");
        Notification = scene.CreateObject("SpinNotification", menu);
        Stamp = WheelPanel.AddFreeSpin(Wheel, menu, Notification);
    }

    private static Sprite Picture(string name) => new(name, 4, 4, _ => { });

    private static Sprite[] Sprites(string name, int count) => [.. Enumerable.Range(0, count).Select(i => Picture(name + i))];
}
