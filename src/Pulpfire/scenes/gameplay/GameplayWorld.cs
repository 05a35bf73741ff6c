/*
 * Builds the fixed objects of a level's scene: the camera, the weapon rig with its bullet
 * template, and the trigger strip above the view. The public methods work apart from one another
 * on the scene they are given. Weapon also writes the hand, its animator and the two super glows
 * into the GameManager, so that manager must exist first. The private helpers make the parts
 * Weapon joins together, and the blades in hand share their size with the thrown one.
 */
using System.Numerics;
using Pulpfire.Art;
using Pulpfire.Art.Sounds;
using Pulpfire.Level;
using Pulpfire.Platform;
using Pulpfire.Shops;

namespace Pulpfire.Scenes;

/// <summary>The level's world: camera, the weapon in hand and its throws, the top boundary, the super backdrops.</summary>
internal static class GameplayWorld
{
    /// <summary>
    /// The hand, the two extra blades and the triple glow are all placed from this point, so moving
    /// it moves them together.
    /// </summary>
    public static readonly Vector2 LaunchPoint = new(0, -4.6f);

    /// <summary>Half the world's height a level shows when its layout fits under the display.</summary>
    public const float ViewHalfHeight = 10;
    /// <summary>
    /// With a box 0.6 high centred here, the strip's lower edge is at 10.3, just past the usual
    /// view's top at 10.
    /// </summary>
    private const float TopBoundaryY = 10.6f;
    private const float ReloadSeconds = 0.28f;
    private static readonly Vector2 _bladeSize = new(0.8f, 2.1f);

    /// <summary>
    /// LayoutFraming finds this camera by its tag and may raise the size later, so the tag must
    /// stay as it is.
    /// </summary>
    public static SceneObject Camera(Scene scene)
    {
        var camera = scene.CreateObject("Main Camera");
        camera.Tag = "MainCamera";
        var view = camera.AddComponent<Camera>();
        view.Background = Palette.Ink;
        view.OrthographicSize = ViewHalfHeight;
        return camera;
    }

    public static WeaponsShootingController Weapon(Scene scene, GameManager level)
    {
        var rig = scene.CreateObject("Weapons");
        var shooting = rig.AddComponent<WeaponsShootingController>();
        shooting.WeaponBlades = [.. WeaponCatalog.Blades];
        shooting.WeaponReloadTime = ReloadSeconds;
        shooting.ShootClip = GameSounds.Throw;

        var hand = scene.CreateObject("Weapon", rig);
        hand.LocalPosition = LaunchPoint;
        hand.LocalDepth = 3;
        var animator = hand.AddComponent<Animator>();
        animator.AddState("Idle", Motions.Bob(0.08f, 1.4f));
        shooting.WeaponRenderer = Blade(hand);
        shooting.InitializePoint = hand;
        level.Weapon = hand;
        level.weaponAnimator = animator;

        // The extra blades stand at x -0.85 and 0.85, 0.2 below the hand; their renderers go
        // straight into the controller's fields.
        shooting.weapon2 = Extra(scene, rig, "Weapon2", -0.85f, out shooting.Weapon2Rend);
        shooting.weapon3 = Extra(scene, rig, "Weapon3", 0.85f, out shooting.Weapon3Rend);

        level.superAbilityParticle = Glow(scene, hand, "SuperGlow", Palette.Lemon.Base);
        level.superParticle2 = Glow(scene, rig, "TripleGlow", Palette.Grape.Light);
        // This glow hangs on the rig, not on the hand, so it needs the launch point set; the first
        // one gets its place from the hand.
        level.superParticle2.LocalPosition = LaunchPoint;

        shooting.Bullet = Bullet();
        return shooting;
    }

    /// <summary>
    /// Leaves the sprite unset: whoever holds the returned renderer has to give it a picture.
    /// </summary>
    private static SpriteRenderer Blade(SceneObject obj)
    {
        var renderer = obj.AddComponent<SpriteRenderer>();
        renderer.Size = _bladeSize;
        return renderer;
    }

    private static SceneObject Extra(Scene scene, SceneObject rig, string name, float x, out SpriteRenderer renderer)
    {
        var extra = scene.CreateObject(name, rig);
        extra.LocalPosition = LaunchPoint + new Vector2(x, -0.2f);
        extra.LocalDepth = 3;
        renderer = Blade(extra);
        extra.SetActive(false);
        return extra;
    }

    private static SceneObject Glow(Scene scene, SceneObject parent, string name, Colour colour)
    {
        var glow = scene.CreateObject(name, parent);
        glow.LocalDepth = 2.9f;
        glow.AddComponent<ParticleSystem>().Glow(colour);
        glow.SetActive(false);
        return glow;
    }

    /// <summary>The thrown weapon: its picture, a fast body, a depth trigger, and the slash left where it cuts.</summary>
    private static SceneObject Bullet()
    {
        var bullet = Template.Create("Bullet");
        bullet.Tag = "Weapon";
        bullet.LocalDepth = 3;
        var picture = Template.Create("Blade", bullet);
        var effect = bullet.AddComponent<BulletEffect>();
        effect.WeaponRenderer = Blade(picture);
        effect.WeaponBlades = [.. WeaponCatalog.Blades];
        var body = bullet.AddComponent<RigidBody2D>();
        // Without gravity or rotation the body flies straight and its trigger box stays upright.
        body.GravityScale = 0;
        body.FreezeRotation = true;
        var trigger = bullet.AddComponent<BoxCollider>();
        // Narrower and shorter than the 0.8 by 2.1 picture, so the blade's drawn edge can overlap
        // something without a hit.
        trigger.Size = new Vector2(0.35f, 1.2f);
        trigger.IsTrigger = true;
        trigger.Depth = true;

        // The slash is a template of its own, not a child of the bullet, so it does not depend on
        // the bullet's life; it removes itself after 0.3 seconds, twice its flash.
        var slash = Template.Create("Slash");
        slash.LocalDepth = 7;
        var look = slash.AddComponent<SpriteRenderer>();
        look.Sprite = TargetArt.Slash;
        look.Size = new Vector2(1.6f, 0.8f);
        slash.AddComponent<Animator>().AddState("Flash", Motions.PopIn(0.15f));
        slash.AddComponent<ObjectTimedDestroyer>().DestroyDelay = 0.3f;
        effect.WeaponCutSlashObj = slash;
        return bullet;
    }

    public static void TopBoundary(Scene scene)
    {
        var top = scene.CreateObject("TopBoundary");
        top.Tag = "WeaponDestroyer";
        top.LocalPosition = new Vector2(0, TopBoundaryY);
        var box = top.AddComponent<BoxCollider>();
        box.Size = new Vector2(14, 0.6f);
        box.IsTrigger = true;
        box.Depth = true;
    }
}
