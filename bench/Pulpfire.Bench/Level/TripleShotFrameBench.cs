using System.Numerics;
using BenchmarkDotNet.Attributes;
using Pulpfire.Art;
using Pulpfire.Art.Sounds;
using Pulpfire.Bench.Physics;
using Pulpfire.Level;
using Pulpfire.Platform;
using Pulpfire.Progress;

namespace Pulpfire.Bench.Level;

/// <summary>
/// Headless frames of a level while a charged triple weapon is thrown: 16 fruits on a turning target,
/// three projectiles in flight, the cut effects flying into the juicer. Each invocation plays the whole
/// second after the throw in fresh scenes, so the result is the mean cost of one frame of that second.
/// </summary>
[MemoryDiagnoser]
[InvocationCount(1)]
public class TripleShotFrameBench
{
    private const int Scenes = 48;
    private const int Frames = 60;
    private const int Fruits = 16;

    // Released a few frames after the throw, so that the reload brings no second one.
    private const int ReleaseFrame = 5;

    private readonly HeadlessRun[] _runs = new HeadlessRun[Scenes];
    private readonly WeaponsShootingController[] _firing = new WeaponsShootingController[Scenes];
    private readonly GameManager[] _levels = new GameManager[Scenes];
    private readonly DrawList _list = new();

    [IterationSetup]
    public void SetUp()
    {
        for (var i = 0; i < Scenes; i++)
        {
            var store = ProgressStore.InMemory();
            store.SetInt(Keys.T_SuperWeapon, 1);
            store.SetInt(Keys.CurrentSuperPoints, 5);
            var catalog = new SceneCatalog();
            catalog.Add("Gameplay", 1, Build);
            _runs[i] = new HeadlessRun(catalog, "Gameplay", store: store);
            // Past the first reload, the target already turning.
            _runs[i].Step(30);
            _firing[i] = WeaponsShootingController.instance!;
            _levels[i] = GameManager.instance!;
            _firing[i].Shoot(true);
        }
    }

    [IterationCleanup]
    public void CleanUp()
    {
        foreach (var run in _runs)
        {
            run.Dispose();
        }
    }

    [Benchmark(OperationsPerInvoke = Scenes * Frames)]
    public void Update()
    {
        for (var i = 0; i < Scenes; i++)
        {
            Enter(i);
            for (var f = 0; f < Frames; f++)
            {
                _firing[i].shootInput = f < ReleaseFrame;
                _runs[i].Game.Frame(HeadlessRun.FrameTime);
            }
        }
    }

    [Benchmark(OperationsPerInvoke = Scenes * Frames)]
    public int UpdateAndDraw()
    {
        var drawn = 0;
        for (var i = 0; i < Scenes; i++)
        {
            Enter(i);
            for (var f = 0; f < Frames; f++)
            {
                _firing[i].shootInput = f < ReleaseFrame;
                _runs[i].Game.Frame(HeadlessRun.FrameTime);
                drawn += _runs[i].Game.Draw(_list).Items.Count;
            }
        }
        return drawn;
    }

    // The class-wide controllers belong to one loaded level; here several are loaded side by side.
    private void Enter(int scene)
    {
        WeaponsShootingController.instance = _firing[scene];
        GameManager.instance = _levels[scene];
    }

    private static void Build(Scene scene)
    {
        SoundManager.CreateIn(scene);
        var level = scene.CreateObject("GameManager").AddComponent<GameManager>();
        level.Enabled = false;
        GameManager.instance = level;
        level.toturial = Hidden(scene, "Tutorial");
        level.superDots = [.. Enumerable.Range(0, 5).Select(i => scene.CreateObject("Dot" + i))];
        level.superAbilityParticle = Hidden(scene, "SuperAbility");
        level.superParticle2 = scene.CreateObject("SuperTriple");
        level.hot_bg = Hidden(scene, "HotBackdrop");
        level.cold_bg = Hidden(scene, "ColdBackdrop");
        level.Weapon = scene.CreateObject("Hand");
        level.Weapon.Position = new Vector2(0, -4.6f);
        level.weaponAnimator = level.Weapon.AddComponent<Animator>();
        level.levelFruits = Fruits;
        level.fruitsRemaining = Fruits;

        var firing = scene.CreateObject("Firing").AddComponent<WeaponsShootingController>();
        firing.WeaponRenderer = Picture(level.Weapon, 0.5f, 1.4f);
        firing.weapon2 = scene.CreateObject("Weapon2");
        firing.weapon3 = scene.CreateObject("Weapon3");
        firing.Weapon2Rend = Picture(firing.weapon2, 0.5f, 1.4f);
        firing.Weapon3Rend = Picture(firing.weapon3, 0.5f, 1.4f);
        firing.WeaponBlades = [Basics.WhiteSquare];
        firing.WeaponReloadTime = 0.5f;
        firing.Bullet = Projectile();
        firing.InitializePoint = scene.CreateObject("InitializePoint");
        firing.InitializePoint.Position = level.Weapon.Position;
        firing.ShootClip = GameSounds.Throw;
        firing.superAbilityPanel = scene.CreateObject("SuperAbilityPanel");

        var top = scene.CreateObject("Top");
        top.Tag = "WeaponDestroyer";
        top.Position = new Vector2(0, 10.6f);
        var boundary = top.AddComponent<BoxCollider>();
        boundary.Size = new Vector2(14, 0.6f);
        boundary.IsTrigger = true;
        boundary.Depth = true;

        var target = scene.CreateObject("Target");
        target.Position = new Vector2(0, 3.5f);
        target.LocalDepth = 1;
        target.AddComponent<Turner>();
        Picture(target, 2.4f, 2.4f);
        var colours = new[] { Colour.Hex("#ff3040"), Colour.Hex("#ffd020"), Colour.Hex("#60e040") };
        var cutEffects = colours.Select((_, i) => CutEffect(i)).ToArray();
        var splash = Effect("Splash", 0.5f);
        for (var i = 0; i < Fruits; i++)
        {
            var angle = i * MathF.Tau / (Fruits / 2);
            var fruit = scene.CreateObject("Fruit" + i, target);
            fruit.LocalPosition = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * (i < Fruits / 2 ? 1.6f : 2.6f);
            fruit.LocalDepth = 1;
            Picture(fruit, 1.1f, 1.1f).Colour = colours[i % colours.Length];
            var circle = fruit.AddComponent<CircleCollider>();
            circle.Radius = 0.45f;
            circle.IsTrigger = true;
            circle.Depth = true;
            var cut = fruit.AddComponent<FruitCutHandler>();
            cut.CutEffect = cutEffects[i % cutEffects.Length];
            cut.SpecialCutEffect = splash;
        }

        var jug = scene.CreateObject("Jug");
        jug.Position = new Vector2(0, -7.7f);
        jug.LocalDepth = 5;
        var juicer = jug.AddComponent<JuicerController>();
        var animator = jug.AddComponent<Animator>();
        animator.AddState("Idle").OnTrigger(FruitCutEffect.JuiceIn, animator.AddState(FruitCutEffect.JuiceIn));
        var point = scene.CreateObject("JugPoint", jug);
        point.Tag = FruitCutEffect.JugPoint;
        point.Position = new Vector2(0, -6.7f);
        juicer.JugRenderer = Picture(jug, 2.2f, 2.6f);
        juicer.JugSprites = [Basics.WhiteSquare];
        var fill = scene.CreateObject("Fill", jug);
        fill.LocalDepth = 0.5f;
        for (var i = 0; i < 20; i++)
        {
            var portion = Hidden(scene, "Portion" + i, fill);
            portion.LocalPosition = new Vector2(0, -1 + (i * 0.1f));
            Picture(portion, 1.8f, 0.1f);
        }
        juicer.juicerFluidAll = [fill];
        juicer.JuiceColors = [.. colours];
        juicer.FruiteInEffect = [.. colours.Select((_, i) => Hidden(scene, "FruitIn" + i, jug))];
        juicer.FruitAddClip = GameSounds.JuiceBlop;
        juicer.JuiceCompleteAnimObj = Hidden(scene, "JuiceComplete", jug);
    }

    private static SceneObject Projectile()
    {
        var knife = Template.Create("Knife");
        knife.LocalDepth = 3;
        knife.AddComponent<RigidBody2D>().GravityScale = 0;
        var box = knife.AddComponent<BoxCollider>();
        box.Size = new Vector2(0.35f, 1.2f);
        box.IsTrigger = true;
        box.Depth = true;
        var effect = knife.AddComponent<BulletEffect>();
        effect.WeaponRenderer = Picture(knife, 0.5f, 1.4f);
        effect.WeaponBlades = [Basics.WhiteSquare];
        effect.WeaponCutSlashObj = Effect("Slash", 0.5f);
        return knife;
    }

    private static SceneObject CutEffect(int colourIndex)
    {
        var root = Template.Create("CutEffect");
        root.LocalDepth = 4;
        var effect = root.AddComponent<FruitCutEffect>();
        effect.FruiteIndex = colourIndex;
        effect.CutSplashClips = [.. GameSounds.Cuts];
        effect.RightSideFruite = Template.Create("Right", root);
        effect.LeftSideFruite = Template.Create("Left", root);
        Picture(effect.RightSideFruite, 0.55f, 1.1f);
        Picture(effect.LeftSideFruite, 0.55f, 1.1f);
        effect.rightPoint = Template.Create("RightPoint", root);
        effect.rightPoint.LocalPosition = new Vector2(0.9f, 0.4f);
        effect.leftPoint = Template.Create("LeftPoint", root);
        effect.leftPoint.LocalPosition = new Vector2(-0.9f, 0.4f);
        root.AddComponent<ObjectTimedDestroyer>();
        return root;
    }

    private static SceneObject Effect(string name, float life)
    {
        var effect = Template.Create(name);
        effect.LocalDepth = 7;
        Picture(effect, 1, 1);
        effect.AddComponent<ObjectTimedDestroyer>().DestroyDelay = life;
        return effect;
    }

    private static SpriteRenderer Picture(SceneObject obj, float width, float height)
    {
        var picture = obj.AddComponent<SpriteRenderer>();
        picture.Sprite = Basics.WhiteSquare;
        picture.Size = new Vector2(width, height);
        return picture;
    }

    private static SceneObject Hidden(Scene scene, string name, SceneObject? parent = null)
    {
        var obj = scene.CreateObject(name, parent);
        obj.SetActive(false);
        return obj;
    }
}
