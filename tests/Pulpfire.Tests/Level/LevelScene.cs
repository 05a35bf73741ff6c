/*
 * Builds a playable level out of plain objects, so that tests can throw, step and read the outcome
 * without the game's art. The constructor registers the scenes and opens the level, whose build
 * callback sets Scene, Manager, Firing and Juicer through the private Build methods. Tests then
 * move time with Step, StepSeconds, WatchVideo or Throw; each ends in Step, which records new
 * projectiles and fails the test on a game fault. When the level scene is built again, the
 * callback sets those properties anew, while the list of launched projectiles runs on.
 */
using System.Numerics;
using Pulpfire.Level;
using Pulpfire.Platform;
using Pulpfire.Progress;
using Pulpfire.Scenes;

namespace Pulpfire.Tests.Level;

/// <summary>
/// The level scene "Gameplay" at build position 1, with a placeholder main menu at 0, run headlessly:
/// a real GameManager whose fields are plain named objects, with 20 main-run and 4 map layouts; the
/// firing controller with the weapon in hand, its two extra weapons, the projectile template and the
/// launch point; the top boundary; the jug with its jug point, animator and juicer. Keys are written
/// before the scene opens, the build hook runs before anything becomes active, the ad service is
/// started and one frame has run.
/// </summary>
public sealed class LevelScene : IDisposable
{
    public const string StorePage = "https://store.example/pulpfire";
    public const float ReloadTime = 0.5f;

    private const int LayoutCount = 20;
    private const int MapLayoutCount = 4;
    private const int Portions = 20;

    /// <summary>
    /// The number of colours also decides how many FruitIn effects BuildJuicer makes, one for each
    /// colour.
    /// </summary>
    public static readonly IReadOnlyList<Colour> JuiceColours = [Colour.Hex("#ff3040"), Colour.Hex("#ffd020"), Colour.Hex("#60e040")];

    /// <summary>
    /// Both the weapon in hand and the firing controller's InitializePoint are put here, so the
    /// picture and the start of the flight stay together.
    /// </summary>
    private static readonly Vector2 _launchPoint = new(0, -4.6f);

    /// <summary>
    /// Owners of the projectiles that Step has noticed, kept after they are gone. Frames run
    /// directly through Run are not looked at until the next Step, so a projectile that came and
    /// went in between is missing here.
    /// </summary>
    private readonly List<SceneObject> _seen = [];

    /// <summary>
    /// A level scene; <paramref name="fruits"/> gives every layout that many fruit points, else layout j has <see cref="FruitsOf"/>(j).
    /// The store is one in memory unless one is given.
    /// </summary>
    public LevelScene(
        Action<ProgressStore>? keys = null,
        Action<LevelScene>? build = null,
        int? fruits = null,
        int portions = Portions,
        string storePage = StorePage,
        ProgressStore? store = null)
    {
        store ??= ProgressStore.InMemory();
        // The keys are written into a store passed in as well, over what it already holds.
        keys?.Invoke(store);
        var catalog = new SceneCatalog { Install = GameServices.Install };
        catalog.Add(GameScenes.MainMenu, 0, scene => scene.CreateObject("Menu"));
        catalog.Add("Gameplay", 1, scene =>
        {
            // The build hook comes after Build and can change what Build has set. It should work
            // through Scene, Manager, Firing and Juicer, since Run is assigned only once the
            // HeadlessRun constructor has returned.
            Build(scene, fruits, portions, storePage);
            build?.Invoke(this);
        });
        Run = new HeadlessRun(catalog, "Gameplay", store: store);
        Run.Game.Services.Ads.Start();
        Step();
    }

    public HeadlessRun Run { get; }

    /// <summary>The latest build of the level scene.</summary>
    public Scene Scene { get; private set; } = null!;

    public ProgressStore Store => Run.Store;

    public IReadOnlyList<string> Log => Run.Log.Recent;

    /// <summary>The level controller of the latest build of the level scene.</summary>
    public GameManager Manager { get; private set; } = null!;

    public WeaponsShootingController Firing { get; private set; } = null!;

    public JuicerController Juicer { get; private set; } = null!;

    public Animator JugAnimator { get; private set; } = null!;

    /// <summary>The weapon in hand, which carries the firing controller's blade picture.</summary>
    public SceneObject Hand => Manager.Weapon;

    /// <summary>Projectiles in flight, in the order they were created.</summary>
    public IEnumerable<BulletEffect> Projectiles =>
        Scene.AllObjects().Where(o => !o.IsDestroying).Select(o => o.GetComponent<BulletEffect>()).OfType<BulletEffect>();

    /// <summary>Every projectile created so far, in flight or gone.</summary>
    public IReadOnlyList<SceneObject> Launched => _seen;

    public int Points => Store.GetInt(Keys.CurrentSuperPoints);

    /// <summary>Praise messages shown so far: each plays the sound of the message it picked.</summary>
    public int PraiseSounds => Enumerable.Range(0, 4).Sum(i => Played("praise-" + i));

    /// <summary>Fruit points of layout j: 16, 17 or 18, so neighbouring layouts tell apart and the first level is long.</summary>
    public static int FruitsOf(int layout) => 16 + (layout % 3);

    public int Key(string key, int fallback = 0) => Store.GetInt(key, fallback);

    public SceneObject Find(string name) => Run.Find(name);

    /// <summary>
    /// Reads the object's own switch, so an object that is on under a hidden parent still counts as
    /// shown.
    /// </summary>
    public bool Shown(string name) => Find(name).ActiveSelf;

    /// <summary>
    /// Counts over the numbered names that Row gives: ShownOf("Heart", 5) looks at Heart0 to
    /// Heart4.
    /// </summary>
    public int ShownOf(string prefix, int count) => Enumerable.Range(0, count).Count(i => Shown(prefix + i));

    public int Played(string clip) => Run.Game.Audio.Played.Count(p => p.Clip.Name == clip);

    public int Count(string name) => Scene.AllObjects().Count(o => o.Name == name && !o.IsDestroyed);

    public void Step(int frames = 1)
    {
        // Frames are run one by one so that the search for new projectiles happens after each of
        // them, not just at the end.
        for (var i = 0; i < frames; i++)
        {
            Run.Step();
            _seen.AddRange(Projectiles.Where(p => !_seen.Contains(p.Owner)).Select(p => p.Owner));
        }
        // Checked once after the last frame, so a failure tells that the game faulted but not in
        // which frame. Step(0) runs no frame and still checks.
        Assert.Null(Run.Game.LastFault);
    }

    /// <summary>
    /// Rounds up to whole frames, with a small slack for float error: a quotient of 30.0001 gives
    /// 30 frames rather than 31, while 30.4 still gives 31.
    /// </summary>
    public void StepSeconds(float seconds) => Step((int)MathF.Ceiling((seconds / HeadlessRun.FrameTime) - 1e-3f));

    /// <summary>
    /// Only lets the time pass; the test must have asked for the video before. The extra tenth of a
    /// second carries the clock beyond the video's end.
    /// </summary>
    public void WatchVideo() => StepSeconds(Run.Game.Services.Ads.RewardedVideoSeconds + 0.1f);

    /// <summary>One throw once the weapon is back in the hand: the control held until the projectile leaves, then the whole flight.</summary>
    public void Throw()
    {
        // The delay is compared with the game clock itself, so once the clock has passed it the
        // throw starts without waiting.
        while (Run.Game.Time.Elapsed < Firing.reloadDelay)
        {
            Step();
        }
        var before = _seen.Count;
        Firing.Shoot(true);
        // The control stays held for up to three frames and is let go as soon as Step has recorded
        // a projectile.
        for (var i = 0; i < 3 && _seen.Count == before; i++)
        {
            Step();
        }
        Firing.Shoot(false);
        // Asks for more than before, not for exactly one more, so a throw that launches several
        // projectiles passes too.
        Assert.True(_seen.Count > before, "the throw was not made");
        // The flight gets at most 120 frames. The check after the loop then fails if a projectile
        // is still flying, so a test never goes on with one left over from this throw.
        for (var i = 0; i < 120 && Projectiles.Any(); i++)
        {
            Step();
        }
        Assert.Empty(Projectiles);
    }

    public void Dispose() => Run.Dispose();

    /// <summary>
    /// The order matters: BuildFiring reaches the weapon through Hand, which is Manager.Weapon, so
    /// the manager must exist and PlaceLevelPlay must have filled that field before it.
    /// </summary>
    private void Build(Scene scene, int? fruits, int portions, string storePage)
    {
        Scene = scene;
        SoundManager.CreateIn(scene);
        Manager = scene.CreateObject("Level").AddComponent<GameManager>();
        Manager.storePageAddress = storePage;
        PlaceLevelPlay(scene, Manager, fruits);
        PlaceLevelEnd(scene, Manager);
        BuildFiring(scene);
        BuildTop(scene);
        BuildJuicer(scene, portions);
    }

    /// <summary>
    /// Fills the fields the manager needs while the level is played. The object names are what
    /// Find, Shown and ShownOf look up, so renaming one here breaks the tests that ask for it. The
    /// flag given to Object or Row is the state the level starts from.
    /// </summary>
    private static void PlaceLevelPlay(Scene scene, GameManager level, int? fruits)
    {
        level.Levels = Layouts(scene, "Levels", "Layout", LayoutCount, fruits);
        level.MapLevels = Layouts(scene, "MapLevels", "MapLayout", MapLayoutCount, fruits);
        level.LevelNoText = Label(scene, "LevelNoText");
        level.FruitsText = Label(scene, "FruitsText");
        level.FruitsIcon = scene.CreateObject("FruitsIcon").AddComponent<Image>();
        level.TotalCoinsText = Label(scene, "TotalCoinsText");
        level.TotalCoins2Text = Label(scene, "TotalCoins2Text");
        level.diamondText = Label(scene, "diamondText");
        level.levelSlider = scene.CreateObject("LevelSlider").AddComponent<Slider>();
        level.levelSlider.MaxValue = 5;
        level.TopScoreBar = scene.CreateObject("TopScoreBar").AddComponent<Image>();
        level.mapTop = LevelTemplates.Picture("map-top");
        level.score_top = Object(scene, "ScoreTop", true);
        level.fruits_top = Object(scene, "FruitsTop", true);
        level.heart_top = Object(scene, "HeartTop", false);
        level.heartTouch = Object(scene, "HeartTouch", false);
        // The hearts are not children of HeartTop, so they are on from the start even while
        // HeartTop is hidden.
        level.hearts_top = Row(scene, "Heart", 5, true);
        level.BGimage = scene.CreateObject("BGimage").AddComponent<Image>();
        level.bgs = [LevelTemplates.Picture("bg-0"), LevelTemplates.Picture("bg-1"), LevelTemplates.Picture("bg-2")];
        level.forest_bg = LevelTemplates.Picture("forest");
        level.snow_bg = LevelTemplates.Picture("snow");
        level.desert_bg = LevelTemplates.Picture("desert");
        level.BgSource = scene.CreateObject("BgSource").AddComponent<AudioSource>();
        level.gpMusic = [Clip("tune-a"), Clip("tune-b")];
        level.toturial = Object(scene, "Tutorial", false);
        level.skipLvlPanel = Object(scene, "SkipPanel", false);
        level.GamePausePanel = Object(scene, "PausePanel", false);
        level.RateUsPanel = Object(scene, "RateUsPanel", false);
        level.GameCompletePanel = Object(scene, "CompletePanel", false);
        level.starsOnComplete = Object(scene, "Stars", true);
        level.balloonbtn = Object(scene, "Balloon", true);
        // Four messages and four sounds, paired by index. PraiseSounds adds up praise-0 to
        // praise-3, so a fifth message would need a change there too.
        level.Messages = Row(scene, "Message", 4, false);
        level.msgSfx = [.. Enumerable.Range(0, 4).Select(i => Clip("praise-" + i))];
        level.CoinsAnimObject = Object(scene, "CoinsAnim", false);
        level.superDots = Row(scene, "Dot", 5, false);
        level.superAbilityParticle = Object(scene, "SuperParticle", false);
        level.superParticle2 = Object(scene, "SuperParticle2", false);
        level.Weapon = Object(scene, "Weapon", true);
        level.Weapon.Position = _launchPoint;
        level.weaponAnimator = level.Weapon.AddComponent<Animator>();
        // The backdrops of the hot and the cold weapon show only while a throw is charged.
        level.hot_bg = Object(scene, "HotBg", false);
        level.cold_bg = Object(scene, "ColdBg", false);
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
            // Spreads the three buttons around the middle: x is -300, 0 and 300.
            level.rwdbtn[i].LocalPosition = new Vector2((i - 1) * 300, 0);
        }
        level.rewardtxt = [.. Enumerable.Range(0, 3).Select(i => Label(scene, "RewardText" + i))];
        // coinImg and coinimg are two different fields: the row of three reward coins, and the
        // single flying coin.
        level.coinImg = Row(scene, "RewardCoin", 3, false);
        level.coinimg = Object(scene, "FlyingCoin", false);
        level.moveToword = Object(scene, "CoinTarget", true);
        level.moveToword.LocalPosition = new Vector2(-400, 860);
        level.Nothanks = Object(scene, "NoThanks", false);
        level.WatchVideoPanel = Object(scene, "WatchVideoPanel", false);
        level.heart_panel = Object(scene, "HeartPanel", false);
    }

    private void BuildFiring(Scene scene)
    {
        var owner = scene.CreateObject("Firing");
        Firing = owner.AddComponent<WeaponsShootingController>();
        // The level start shows the triple's extra weapons through the registered controller.
        WeaponsShootingController.instance = Firing;
        Firing.WeaponRenderer = Hand.AddComponent<SpriteRenderer>();
        Firing.weapon2 = Object(scene, "Weapon2", false, owner);
        Firing.weapon3 = Object(scene, "Weapon3", false, owner);
        Firing.Weapon2Rend = Firing.weapon2.AddComponent<SpriteRenderer>();
        Firing.Weapon3Rend = Firing.weapon3.AddComponent<SpriteRenderer>();
        // Spread into a list of its own, so a test that changes the controller's blades leaves the
        // shared LevelTemplates.Blades as they were.
        Firing.WeaponBlades = [.. LevelTemplates.Blades];
        Firing.WeaponReloadTime = ReloadTime;
        Firing.Bullet = LevelTemplates.Projectile();
        Firing.InitializePoint = scene.CreateObject("InitializePoint", owner);
        Firing.InitializePoint.Position = _launchPoint;
        Firing.superAbilityPanel = Object(scene, "SuperAbilityPanel", false, owner);
    }

    private static void BuildTop(Scene scene)
    {
        var top = scene.CreateObject("Top");
        top.Tag = "WeaponDestroyer";
        // From the launch point at -4.6 to this height are 15.2 units. Moving either can lengthen
        // a flight, which has to end within the 120 frames that Throw allows.
        top.Position = new Vector2(0, 10.6f);
        var boundary = top.AddComponent<BoxCollider>();
        boundary.Size = new Vector2(14, 0.6f);
        boundary.IsTrigger = true;
        boundary.Depth = true;
    }

    private void BuildJuicer(Scene scene, int portions)
    {
        var jug = scene.CreateObject("Jug");
        jug.Position = new Vector2(0, -7.7f);
        Juicer = jug.AddComponent<JuicerController>();
        JugAnimator = jug.AddComponent<Animator>();
        var idle = JugAnimator.AddState("Idle");
        // One constant names both the trigger and the state it leads to. No trigger is set on that
        // second state, so nothing here leads back to Idle.
        idle.OnTrigger(FruitCutEffect.JuiceIn, JugAnimator.AddState(FruitCutEffect.JuiceIn));
        var point = scene.CreateObject("JugPoint", jug);
        // The tag is FruitCutEffect's own constant, so the jug point and the cut effect cannot
        // drift apart over its spelling.
        point.Tag = FruitCutEffect.JugPoint;
        point.Position = new Vector2(0, -6.7f);
        Juicer.JugRenderer = jug.AddComponent<SpriteRenderer>();
        Juicer.JugSprites = [LevelTemplates.Picture("Jug0"), LevelTemplates.Picture("Jug1")];
        // There are two jugs, so JugSprites, juicerFluidAll and the changer's JuicersSprite hold
        // two entries each; a third jug needs an entry in all three.
        Juicer.juicerFluidAll = [.. Enumerable.Range(0, 2).Select(j => Fill(scene, jug, j, portions))];
        Juicer.JuiceColors = [.. JuiceColours];
        Juicer.FruiteInEffect = [.. JuiceColours.Select((_, i) => Object(scene, "FruitIn" + i, false, jug))];
        var complete = Object(scene, "JuiceComplete", false, jug);
        var changer = complete.AddComponent<JuicerCompleteSpriteChanger>();
        changer.thisRenderer = complete.AddComponent<SpriteRenderer>();
        changer.JuicersSprite = [LevelTemplates.Picture("Full0"), LevelTemplates.Picture("Full1")];
        Juicer.JuiceCompleteAnimObj = complete;
    }

    /// <summary>
    /// Makes one jug's fill: hidden portions stacked 0.1 apart, so with 20 of them the last sits at
    /// 1.9. Both fills use the same portion names, so a name alone does not tell which jug a
    /// portion belongs to.
    /// </summary>
    private static SceneObject Fill(Scene scene, SceneObject jug, int juicer, int portions)
    {
        var holder = scene.CreateObject("Fill" + juicer, jug);
        for (var i = 0; i < portions; i++)
        {
            var portion = Object(scene, "Portion" + i, false, holder);
            portion.LocalPosition = new Vector2(0, i * 0.1f);
            portion.AddComponent<SpriteRenderer>();
        }
        return holder;
    }

    private static SceneObject Layouts(Scene scene, string holderName, string prefix, int count, int? fruits)
    {
        var holder = scene.CreateObject(holderName);
        for (var j = 0; j < count; j++)
        {
            var layout = Object(scene, prefix + j, false, holder);
            // Only a null count falls back to FruitsOf; a given zero is kept. Without a count,
            // layouts 0 to 3 get 16, 17, 18 and 16 fruit points.
            layout.AddComponent<LayoutStub>().FruitPoints = fruits ?? FruitsOf(j);
        }
        return holder;
    }

    private static List<SceneObject> Row(Scene scene, string prefix, int count, bool shown) =>
        [.. Enumerable.Range(0, count).Select(i => Object(scene, prefix + i, shown))];

    private static SceneObject Object(Scene scene, string name, bool shown, SceneObject? parent = null)
    {
        var obj = scene.CreateObject(name, parent);
        obj.SetActive(shown);
        return obj;
    }

    private static Label Label(Scene scene, string name) => scene.CreateObject(name).AddComponent<Label>();

    /// <summary>
    /// A clip of a single silent sample, made only when the function is called. The name is what
    /// matters, as Played counts by it.
    /// </summary>
    private static AudioClip Clip(string name) => new(name, () => new float[1]);
}
