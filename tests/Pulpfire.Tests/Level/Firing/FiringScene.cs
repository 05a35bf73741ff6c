/*
 * Wires the firing components to plain scene objects, so that a test can drive them frame by frame
 * and read the results from the store, the objects and the log. The constructor fills the store,
 * registers the scene and starts the run; the test's own build callback comes after the standard
 * parts and can change them. Time passes only through Step, which StepSeconds and Throw both use,
 * so projectiles are noted on the way and faults surface. GameManager.instance and
 * SoundManager.instance are static and overwritten by each build, so two such scenes must not be
 * in use at once.
 */
using System.Globalization;
using System.Numerics;
using Pulpfire.Level;
using Pulpfire.Platform;
using Pulpfire.Progress;

namespace Pulpfire.Tests.Level.Firing;

/// <summary>
/// The firing half of the level scene, run headlessly: hand, launch point, top boundary, juicer and a
/// bare level controller, with the store set up before anything becomes active.
/// </summary>
internal sealed class FiringScene : IDisposable
{
    public const float ReloadTime = 0.5f;
    public const int Portions = 20;

    public static readonly Vector2 LaunchPoint = new(0, -4.6f);
    public static readonly IReadOnlyList<Colour> JuiceColours = [Colour.Hex("#ff3040"), Colour.Hex("#ffd020"), Colour.Hex("#60e040")];

    /// <summary>
    /// Owners of the projectiles met so far, in order of first sighting. Nothing is removed, so the
    /// list still holds them after their flight, and Throw can tell a new projectile by the list
    /// growing.
    /// </summary>
    private readonly List<SceneObject> _seen = [];

    public FiringScene(Action<ProgressStore>? stored = null, Action<FiringScene>? build = null, int portions = Portions)
    {
        var store = ProgressStore.InMemory();
        // Must come before the run is created, as the components may read the store as soon as the
        // scene starts.
        stored?.Invoke(store);
        var catalog = new SceneCatalog();
        catalog.Add("Test", 0, scene =>
        {
            // Set before the test's callback runs, which reaches the scene through this property.
            Scene = scene;
            Build(scene, portions);
            build?.Invoke(this);
        });
        // An empty scene that a test can load in order to leave the level.
        catalog.Add("Elsewhere", 1, _ => { });
        Run = new HeadlessRun(catalog, "Test", store: store);
    }

    public HeadlessRun Run { get; }

    public Scene Scene { get; private set; } = null!;

    public ProgressStore Store => Run.Store;

    public GameManager Level { get; private set; } = null!;

    public WeaponsShootingController Firing { get; private set; } = null!;

    public JuicerController Juicer { get; private set; } = null!;

    public Animator JugAnimator { get; private set; } = null!;

    public SceneObject Hand => Level.Weapon;

    /// <summary>Projectiles in flight, in the order they were created.</summary>
    public IEnumerable<BulletEffect> Projectiles =>
        Scene.AllObjects().Where(o => !o.IsDestroying).Select(o => o.GetComponent<BulletEffect>()).OfType<BulletEffect>();

    /// <summary>
    /// Goes by IsDestroyed, whereas Projectiles goes by IsDestroying, so an object already on its
    /// way out can still be counted here.
    /// </summary>
    public int Count(string name) => Scene.AllObjects().Count(o => o.Name == name && !o.IsDestroyed);

    // What reached the level controller, as its lines tell.
    public int Fails => Lines("Level fail True").Count();

    /// <summary>
    /// The praise numbers in log order, each read from the end of its line.
    /// </summary>
    public IReadOnlyList<int> Praises => [.. Lines("Praise ").Select(Number)];

    public int CoinAnims => Lines("Coins").Count();

    public IReadOnlyList<int> JuicerReports => [.. Lines("Fruits in the juicer ").Select(Number)];

    public int Points => Store.GetInt(Keys.CurrentSuperPoints);

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Run.Step();
            // Looked up after each frame, not once at the end, so that a projectile which is gone
            // before a long Step finishes is still noted. One that came and went within a single
            // frame would be missed.
            _seen.AddRange(Projectiles.Where(p => !_seen.Contains(p.Owner)).Select(p => p.Owner));
        }
        Assert.Null(Run.Game.LastFault);
    }

    /// <summary>
    /// Rounds up to whole frames, but takes 0.001 off first so that float error adds no extra
    /// frame: a quotient of 30.0005 gives 30 frames, while 30.4 gives 31.
    /// </summary>
    public void StepSeconds(float seconds) => Step((int)MathF.Ceiling((seconds / HeadlessRun.FrameTime) - 1e-3f));

    /// <summary>Every projectile created so far, in flight or gone.</summary>
    public IReadOnlyList<SceneObject> Launched => _seen;

    /// <summary>One throw once the weapon is back in the hand: the control held until the projectile leaves, then the whole flight.</summary>
    public void Throw()
    {
        // reloadDelay is compared with the elapsed time, so it is a moment on the game's clock and
        // not a duration.
        while (Run.Game.Time.Elapsed < Firing.reloadDelay)
        {
            Step();
        }
        var before = _seen.Count;
        Firing.Shoot(true);
        // The control is held for three frames at most and let go as soon as a projectile is seen,
        // which keeps one call to one throw.
        for (var i = 0; i < 3 && _seen.Count == before; i++)
        {
            Step();
        }
        Firing.Shoot(false);
        Assert.True(_seen.Count > before, "the throw was not made");
        // The limit of 120 frames makes a projectile that never goes away fail the check below
        // instead of hanging the test.
        for (var i = 0; i < 120 && Projectiles.Any(); i++)
        {
            Step();
        }
        Assert.Empty(Projectiles);
    }

    public void Dispose() => Run.Dispose();

    private void Build(Scene scene, int portions)
    {
        // Leftovers of an earlier test's scene must not hear this one.
        SoundManager.instance = null;
        // The level has to be built before the firing: BuildFiring puts the weapon's renderer on
        // Hand, which is Level.Weapon and is created here.
        BuildLevel(scene);
        BuildFiring(scene);
        var top = scene.CreateObject("Top");
        // The tag and the trigger mark this as the boundary at the top of the flight path, 14 wide
        // and well above the launch point at y -4.6.
        top.Tag = "WeaponDestroyer";
        top.Position = new Vector2(0, 10.6f);
        var boundary = top.AddComponent<BoxCollider>();
        boundary.Size = new Vector2(14, 0.6f);
        boundary.IsTrigger = true;
        boundary.Depth = true;
        BuildJuicer(scene, portions);
    }

    private void BuildLevel(Scene scene)
    {
        var owner = scene.CreateObject("GameManager");
        Level = owner.AddComponent<GameManager>();
        // Only the calls of the projectiles and the juicer run; its own frame work needs the whole level scene.
        Level.Enabled = false;
        GameManager.instance = Level;
        Level.toturial = scene.CreateObject("Tutorial", owner);
        Level.superDots = [.. Enumerable.Range(0, 5).Select(i => Hidden(scene, "Dot" + i, owner))];
        Level.superAbilityParticle = Hidden(scene, "SuperAbility", owner);
        Level.superParticle2 = Hidden(scene, "SuperTriple", owner);
        Level.hot_bg = Hidden(scene, "HotBackdrop", owner);
        Level.cold_bg = Hidden(scene, "ColdBackdrop", owner);
        Level.Weapon = scene.CreateObject("Hand");
        Level.Weapon.Position = LaunchPoint;
        Level.weaponAnimator = Level.Weapon.AddComponent<Animator>();
        // Total and remainder start equal, so 16 minus fruitsRemaining is the number of fruits
        // cut.
        Level.levelFruits = 16;
        Level.fruitsRemaining = 16;
    }

    private void BuildFiring(Scene scene)
    {
        var owner = scene.CreateObject("Firing");
        Firing = owner.AddComponent<WeaponsShootingController>();
        Firing.WeaponRenderer = Hand.AddComponent<SpriteRenderer>();
        Firing.weapon2 = Hidden(scene, "Weapon2", owner);
        Firing.weapon3 = Hidden(scene, "Weapon3", owner);
        Firing.Weapon2Rend = Firing.weapon2.AddComponent<SpriteRenderer>();
        Firing.Weapon3Rend = Firing.weapon3.AddComponent<SpriteRenderer>();
        Firing.WeaponBlades = [.. FiringTemplates.Blades];
        Firing.WeaponReloadTime = ReloadTime;
        Firing.Bullet = FiringTemplates.Projectile();
        Firing.InitializePoint = scene.CreateObject("InitializePoint", owner);
        Firing.InitializePoint.Position = LaunchPoint;
        Firing.superAbilityPanel = Hidden(scene, "SuperAbilityPanel", owner);
    }

    private void BuildJuicer(Scene scene, int portions)
    {
        var jug = scene.CreateObject("Jug");
        jug.Position = new Vector2(0, -7.7f);
        Juicer = jug.AddComponent<JuicerController>();
        JugAnimator = jug.AddComponent<Animator>();
        var idle = JugAnimator.AddState("Idle");
        // The trigger and the state it leads to share one name, so a test can ask IsInState with
        // that name to learn whether the jug was told to play its fill.
        idle.OnTrigger(FruitCutEffect.JuiceIn, JugAnimator.AddState(FruitCutEffect.JuiceIn));
        var point = scene.CreateObject("JugPoint", jug);
        point.Tag = FruitCutEffect.JugPoint;
        point.Position = new Vector2(0, -6.7f);
        Juicer.JugRenderer = jug.AddComponent<SpriteRenderer>();
        Juicer.JugSprites = [FiringTemplates.Picture("Jug0"), FiringTemplates.Picture("Jug1")];
        // One holder of portions for each of the two jug pictures, under the same index, as the
        // selected juicer picks from both lists.
        Juicer.juicerFluidAll = [.. Enumerable.Range(0, 2).Select(j => Holder(scene, jug, j, portions))];
        Juicer.JuiceColors = [.. JuiceColours];
        // One picture per juice colour, in the order of JuiceColours, so that a colour index fits
        // both lists.
        Juicer.FruiteInEffect = [.. JuiceColours.Select((_, i) => Hidden(scene, "FruitIn" + i, jug))];
        var complete = Hidden(scene, "JuiceComplete", jug);
        var changer = complete.AddComponent<JuicerCompleteSpriteChanger>();
        changer.thisRenderer = complete.AddComponent<SpriteRenderer>();
        changer.JuicersSprite = [FiringTemplates.Picture("Full0"), FiringTemplates.Picture("Full1")];
        Juicer.JuiceCompleteAnimObj = complete;
    }

    private static SceneObject Holder(Scene scene, SceneObject jug, int juicer, int portions)
    {
        var holder = scene.CreateObject("Fill" + juicer, jug);
        for (var i = 0; i < portions; i++)
        {
            var portion = Hidden(scene, "Portion" + i, holder);
            // Portions are stacked 0.1 apart from the holder's origin upwards, so with 20 of them
            // the last lies at 1.9.
            portion.LocalPosition = new Vector2(0, i * 0.1f);
            portion.AddComponent<SpriteRenderer>();
        }
        return holder;
    }

    private static SceneObject Hidden(Scene scene, string name, SceneObject? parent)
    {
        // Starts out inactive, so a test that later finds the object active knows that the code
        // under test switched it on.
        var obj = scene.CreateObject(name, parent);
        obj.SetActive(false);
        return obj;
    }

    private IEnumerable<string> Lines(string start) => Run.Log.Recent.Where(l => l.StartsWith(start, StringComparison.Ordinal));

    /// <summary>
    /// Parses what follows the last space, so "Praise 2" gives 2. A matching line that does not end
    /// in a whole number throws.
    /// </summary>
    private static int Number(string line) => int.Parse(line[(line.LastIndexOf(' ') + 1)..], CultureInfo.InvariantCulture);
}
