using System.Numerics;
using Pulpfire.Level;
using Pulpfire.Platform;

namespace Pulpfire.Scenes.Layouts;

/// <summary>
/// The bonus level's layout: two cannons in the bottom corners either side of the jug, which takes the
/// cut fruit as in any level. The right one leans its fruits to the left and the left one to the right,
/// so both streams cross the line of the throws above the weapon. The cannons open fire as the level
/// starts and keep the line full, so that no throw finds it empty: the bonus level is a reward.
/// </summary>
internal static class BonusLayoutBuilder
{
    private const float CannonDepth = 6;
    private const float SmokeDepth = 1;
    private const float CannonLean = 24.5f;
    private const float RecoilSeconds = 0.25f;
    private const float RecoilDistance = 0.2f;
    private const float FirstVolley = 0;
    private const float VolleyInterval = 0.12f;
    private static readonly Vector2 _cannonPlace = new(2.6f, -8.2f);
    private static readonly Vector2 _cannonSize = new(1.4f, 1.8f);
    private static readonly Vector2 _muzzle = new(0, 0.8f);

    public static void Fill(Scene scene, SceneObject layout, LayoutRow row, LayoutPieces pieces)
    {
        layout.AddComponent<LevelGenerator>().Fruits = [.. pieces.Fruits];
        var bonus = layout.AddComponent<BonusLevelController>();
        bonus.firstVolley = FirstVolley;
        bonus.volleyInterval = VolleyInterval;
        (bonus.cannon1, bonus.cannon1Anim, bonus.smoke1) = Cannon(scene, layout, "Cannon 1", _cannonPlace, CannonLean, pieces.Cannon);
        (bonus.cannon2, bonus.cannon2Anim, bonus.smoke2) = Cannon(scene, layout, "Cannon 2", _cannonPlace with { X = -_cannonPlace.X }, -CannonLean, pieces.Cannon);
        bonus.Fruits = [.. pieces.Fruits];
        bonus.bombEvery = row.CannonBombEvery;
        bonus.bomb = pieces.Bomb;
        bonus.fillingBar = pieces.BonusBarFill;
        if (bonus.fillingBar is not null)
        {
            // An image starts full; the bar starts empty.
            bonus.fillingBar.FillAmount = 0;
        }
        bonus.fillBar = pieces.BonusBar;
        if (pieces.BonusBar?.SelfAndDescendants().Select(o => o.GetComponent<UiElement>()).OfType<UiElement>().ToList() is [_, ..] bar)
        {
            bonus.ceiling = Under(bar);
        }
        bonus.diamonds = pieces.BonusDiamonds;
        bonus.bonusCompletePanel = pieces.BonusCompletePanel;
    }

    // The world height of the bar's lowest part (its caption), as the level's camera shows it.
    private static float Under(List<UiElement> bar) => bar.Min(e => e.Bounds.Min.Y) * 2 * GameplayWorld.ViewHalfHeight / View.Height;

    private static (SceneObject Cannon, Animator Recoil, ParticleSystem Smoke) Cannon(Scene scene, SceneObject layout, string name, Vector2 place, float lean, Sprite? picture)
    {
        var cannon = scene.CreateObject(name, layout);
        cannon.LocalPosition = place;
        cannon.LocalRotation = lean;
        cannon.LocalDepth = CannonDepth;
        var renderer = cannon.AddComponent<SpriteRenderer>();
        renderer.Sprite = picture;
        renderer.Size = _cannonSize;

        var recoil = cannon.AddComponent<Animator>();
        var idle = recoil.AddState("Idle");
        var kick = recoil.AddState("Recoil", new Motion(RecoilSeconds, false, (target, rest, time) =>
        {
            var radians = rest.Rotation * MathF.PI / 180;
            var back = new Vector2(MathF.Sin(radians), -MathF.Cos(radians));
            target.LocalPosition = rest.Position + (back * (RecoilDistance * MathF.Sin(MathF.PI * time / RecoilSeconds)));
        }));
        idle.OnTrigger(BonusLevelController.ShootTrigger, kick);
        kick.OnTrigger(BonusLevelController.ShootTrigger, kick).OnMotionEnd(idle);

        var puff = scene.CreateObject("Smoke", cannon);
        puff.LocalPosition = _muzzle;
        puff.LocalDepth = SmokeDepth;
        var smoke = puff.AddComponent<ParticleSystem>();
        smoke.PlayOnStart = false;
        smoke.Loop = false;
        smoke.Duration = 0.1f;
        smoke.Burst = 10;
        smoke.Rate = 0;
        smoke.Lifetime = new FloatRange(0.4f, 0.8f);
        smoke.StartSpeed = new FloatRange(0.6f, 1.6f);
        smoke.Spread = 60;
        smoke.Drag = 1.5f;
        smoke.Gravity = -0.6f;
        smoke.StartSize = new FloatRange(0.35f, 0.6f);
        smoke.SizeOverLife = new EaseCurve((0, 0.6f), (1, 1.8f));
        smoke.Colours = [Colour.Hex("#e8e4dc"), Colour.Hex("#bdb6aa"), Colour.Hex("#f6f2ea")];
        return (cannon, recoil, smoke);
    }
}
