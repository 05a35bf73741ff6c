/*
 * Builds a complete level scene in memory for tests and offers short ways to read it. The
 * constructor fills the store, registers the menu and level scenes, resets static flags, then
 * opens the level and takes one step, so a test begins with a level that has started. Build makes
 * the objects afresh when the level scene is loaded, and its helpers wire them to the
 * GameManager's fields. Tests find objects and sounds by the names given here, so renaming one
 * breaks lookups elsewhere.
 */
using System.Numerics;
using Pulpfire.Frontend;
using Pulpfire.Level;
using Pulpfire.Platform;
using Pulpfire.Progress;

namespace Pulpfire.Tests.Level.Manager;

/// <summary>
/// A level scene at build position 1 with a placeholder main menu at 0: a GameManager whose fields
/// are plain named objects, a firing controller with its two extra weapons, 20 main-run layouts and
/// 4 map layouts. Keys are written before the scene opens; the ad service is started.
/// </summary>
public sealed class LevelStage : IDisposable
{
    /// <summary>
    /// Level indexes wrap over these counts, so expected layouts depend on them: with 20, index 25
    /// lands on layout 5, and with 4 map layouts, index 6 lands on 2.
    /// </summary>
    public const int LayoutCount = 20;
    public const int MapLayoutCount = 4;
    /// <summary>
    /// Has to be a constant, since it serves as the default of a constructor parameter.
    /// </summary>
    public const string StorePage = "https://store.example/pulpfire";

    public LevelStage(Action<ProgressStore>? keys = null, string storePage = StorePage)
    {
        // Each stage gets a store of its own, so keys written by one test cannot reach the next.
        var store = ProgressStore.InMemory();
        keys?.Invoke(store);
        var catalog = new SceneCatalog();
        catalog.Add(GameScenes.MainMenu, 0, scene => scene.CreateObject("Menu"));
        catalog.Add("Gameplay", 1, scene => Build(scene, storePage));
        // These two flags are static and outlive a stage. They are reset before the run opens the
        // level, or a value left by an earlier test would leak into this one.
        MainMenuController.ToStore = false;
        WeaponsShootingController.canShoot = true;
        Run = new HeadlessRun(catalog, "Gameplay", store: store);
        Run.Game.Services.Ads.Start();
        Run.Step();
    }

    public HeadlessRun Run { get; }

    /// <summary>
    /// Looks up the current instance on every read, so after a reload it returns the new manager.
    /// Keep the result in a local to compare the two.
    /// </summary>
    public GameManager Manager => GameManager.instance!;

    public ProgressStore Store => Run.Store;

    public IReadOnlyList<string> Log => Run.Log.Recent;

    /// <summary>Fruit points of layout j: 2, 3 or 4, so neighbouring layouts tell apart.</summary>
    public static int FruitsOf(int layout) => (layout % 3) + 2;

    /// <summary>
    /// An unset key gives the fallback. For hearts pass 5, because a missing Heart key means a full
    /// row, not an empty one.
    /// </summary>
    public int Key(string key, int fallback = 0) => Store.GetInt(key, fallback);

    public SceneObject Find(string name) => Run.Find(name);

    public bool Shown(string name) => Find(name).ActiveSelf;

    /// <summary>
    /// Counts from index 0: ShownOf("Heart", 5) looks at Heart0 to Heart4, and each of these names
    /// is looked up.
    /// </summary>
    public int ShownOf(string prefix, int count) => Enumerable.Range(0, count).Count(i => Shown(prefix + i));

    /// <summary>
    /// Counts plays by clip name over the whole run, so sounds from before a scene change are
    /// included.
    /// </summary>
    public int Played(string clip) => Run.Game.Audio.Played.Count(p => p.Clip.Name == clip);

    public void Seconds(float seconds) => Run.StepSeconds(seconds);

    /// <summary>
    /// Runs a tenth of a second past the video's length, so that its end surely falls inside the
    /// steps.
    /// </summary>
    public void WatchVideo() => Run.StepSeconds(Run.Game.Services.Ads.RewardedVideoSeconds + 0.1f);

    public void Dispose() => Run.Dispose();

    private static void Build(Scene scene, string storePage)
    {
        SoundManager.CreateIn(scene);
        var firing = scene.CreateObject("Firing").AddComponent<WeaponsShootingController>();
        // Both extra weapons start hidden, so seeing them shown proves that a charge brought them
        // out.
        firing.weapon2 = Object(scene, "Weapon2", false);
        firing.weapon3 = Object(scene, "Weapon3", false);
        // Points the static instance at the controller of the scene being built, so a rebuilt
        // scene does not go on using the old one.
        WeaponsShootingController.instance = firing;

        var level = scene.CreateObject("Level").AddComponent<GameManager>();
        level.storePageAddress = storePage;
        PlaceLevelPlay(scene, level);
        PlaceLevelEnd(scene, level);
    }

    private static void PlaceLevelPlay(Scene scene, GameManager level)
    {
        level.Levels = Layouts(scene, "Levels", "Layout", LayoutCount);
        level.MapLevels = Layouts(scene, "MapLevels", "MapLayout", MapLayoutCount);
        level.LevelNoText = Label(scene, "LevelNoText");
        level.FruitsText = Label(scene, "FruitsText");
        level.TotalCoinsText = Label(scene, "TotalCoinsText");
        level.TotalCoins2Text = Label(scene, "TotalCoins2Text");
        level.diamondText = Label(scene, "diamondText");
        level.levelSlider = scene.CreateObject("LevelSlider").AddComponent<Slider>();
        // Progress toward the wheel runs up to 5, so the slider has to be able to hold that value.
        level.levelSlider.MaxValue = 5;
        level.TopScoreBar = scene.CreateObject("TopScoreBar").AddComponent<Image>();
        level.mapTop = Picture("map-top");
        level.score_top = Object(scene, "ScoreTop", true);
        level.fruits_top = Object(scene, "FruitsTop", true);
        // Hidden here while the score and fruit displays start shown, so the map run has to bring
        // the heart display out itself.
        level.heart_top = Object(scene, "HeartTop", false);
        level.heartTouch = Object(scene, "HeartTouch", false);
        level.hearts_top = Row(scene, "Heart", 5, true);
        level.BGimage = scene.CreateObject("BGimage").AddComponent<Image>();
        // Three pictures make 2 the highest valid SelectedBg, which gives "bg-2".
        level.bgs = [Picture("bg-0"), Picture("bg-1"), Picture("bg-2")];
        level.forest_bg = Picture("forest");
        level.snow_bg = Picture("snow");
        level.desert_bg = Picture("desert");
        level.BgSource = scene.CreateObject("BgSource").AddComponent<AudioSource>();
        level.gpMusic = [Clip("tune-a"), Clip("tune-b")];
        level.toturial = Object(scene, "Tutorial", false);
        level.skipLvlPanel = Object(scene, "SkipPanel", false);
        level.GamePausePanel = Object(scene, "PausePanel", false);
        // Starts open, so a button that closes it has a visible effect without first having to
        // open it.
        level.RateUsPanel = Object(scene, "RateUsPanel", true);
        level.GameCompletePanel = Object(scene, "CompletePanel", false);
        level.starsOnComplete = Object(scene, "Stars", true);
        level.balloonbtn = Object(scene, "Balloon", true);
        level.Messages = Row(scene, "Message", 4, false);
        // Sounds and messages share an index: Message2 belongs with praise-2, so both lists need
        // the same length.
        level.msgSfx = [.. Enumerable.Range(0, 4).Select(i => Clip("praise-" + i))];
        level.CoinsAnimObject = Object(scene, "CoinsAnim", false);
        level.superDots = Row(scene, "Dot", 5, false);
        level.superAbilityParticle = Object(scene, "SuperParticle", false);
        level.superParticle2 = Object(scene, "SuperParticle2", false);
        level.Weapon = Object(scene, "Weapon", true);
        // The animator sits on the weapon object itself, whose scale also changes with a charge.
        level.weaponAnimator = level.Weapon.AddComponent<Animator>();
        level.hot_bg = Object(scene, "HotBg", true);
        level.cold_bg = Object(scene, "ColdBg", true);
        level.ClickClip = Clip("click");
    }

    private static void PlaceLevelEnd(Scene scene, GameManager level)
    {
        level.GameFailPanel = Object(scene, "FailPanel", false);
        level.RewardTotalCoins = Label(scene, "RewardTotalCoins");
        level.RewardEarnedCoins = Label(scene, "RewardEarnedCoins");
        level.coins = Label(scene, "coins");
        level.diamond = Label(scene, "diamond");
        level.GameCompleteClip = Clip("complete");
        level.GameFailClip = Clip("fail");
        level.spiningWheelPanel = Object(scene, "Wheel", false);
        level.Reward2XBtn = Object(scene, "Reward2X", true);
        level.Reward2XDiamond = Object(scene, "Reward2XDiamond", true);
        level.balloonclip = Clip("balloon");
        level.rewardPannel = Object(scene, "RewardPanel", false);
        level.rwdbtn = Row(scene, "RewardButton", 3, true);
        for (var i = 0; i < level.rwdbtn.Count; i++)
        {
            level.rwdbtn[i].AddComponent<Button>();
            // Spreads the three buttons to x = -300, 0 and 300, so the start of a coin's flight
            // tells which button was picked.
            level.rwdbtn[i].LocalPosition = new Vector2((i - 1) * 300, 0);
        }
        level.rewardtxt = [.. Enumerable.Range(0, 3).Select(i => Label(scene, "RewardText" + i))];
        level.coinImg = Row(scene, "RewardCoin", 3, false);
        level.coinimg = Object(scene, "FlyingCoin", false);
        level.moveToword = Object(scene, "CoinTarget", true);
        // Lies away from all three buttons, so a flight from any of them covers a real distance.
        level.moveToword.LocalPosition = new Vector2(-400, 860);
        level.Nothanks = Object(scene, "NoThanks", false);
        level.WatchVideoPanel = Object(scene, "WatchVideoPanel", true);
        level.heart_panel = Object(scene, "HeartPanel", false);
    }

    private static SceneObject Layouts(Scene scene, string holderName, string prefix, int count)
    {
        var holder = scene.CreateObject(holderName);
        for (var j = 0; j < count; j++)
        {
            // Layouts start hidden under their holder; one that is active later was chosen by the
            // level start.
            var layout = Object(scene, prefix + j, false, holder);
            var stub = layout.AddComponent<LayoutStub>();
            // The point count follows the index: layout 5 gets 5 % 3 + 2 = 4. The points share one
            // name because only their number matters.
            for (var p = 0; p < FruitsOf(j); p++)
            {
                stub.InitializePoints.Add(scene.CreateObject("Point", layout));
            }
        }
        return holder;
    }

    private static List<SceneObject> Row(Scene scene, string prefix, int count, bool shown) =>
        [.. Enumerable.Range(0, count).Select(i => Object(scene, prefix + i, shown))];

    /// <summary>
    /// Creates the object and then sets its visibility; without a parent it is placed directly in
    /// the scene.
    /// </summary>
    private static SceneObject Object(Scene scene, string name, bool shown, SceneObject? parent = null)
    {
        var obj = scene.CreateObject(name, parent);
        obj.SetActive(shown);
        return obj;
    }

    private static Label Label(Scene scene, string name) => scene.CreateObject(name).AddComponent<Label>();

    /// <summary>
    /// An empty drawing action is enough, as tests compare pictures by name only.
    /// </summary>
    private static Sprite Picture(string name) => new(name, 1, 1, _ => { });

    /// <summary>
    /// A single silent sample; tests count plays by the clip's name, not by what is heard.
    /// </summary>
    private static AudioClip Clip(string name) => new(name, () => new float[1]);
}
