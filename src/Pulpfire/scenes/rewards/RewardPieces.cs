using System.Numerics;
using Pulpfire.Art;
using Pulpfire.Platform;
using Pulpfire.Scenes.Wheel;

namespace Pulpfire.Scenes.Rewards;

/// <summary>Pieces the reward panels share: bursts of coins or diamonds, and the red count badge.</summary>
internal static class RewardPieces
{
    /// <summary>A hidden burst of currency pictures that flies out each time it is shown.</summary>
    public static SceneObject Burst(SceneObject parent, string name, Vector2 at, Sprite picture)
    {
        var system = UiBuild.Group(parent, name, at).AddComponent<ParticleSystem>().Sparks().InViewUnits();
        system.Sprite = picture;
        system.Colours = [Colour.White];
        system.Burst = 22;
        system.Lifetime = new FloatRange(0.7f, 1.2f);
        system.StartSpeed = new FloatRange(500, 1100);
        system.StartSize = new FloatRange(46, 70);
        system.Gravity = 1400;
        system.SizeOverLife = new EaseCurve((0, 1), (1, 0.7f));
        system.StartRotation = new FloatRange(-30, 30);
        system.RotationSpeed = new FloatRange(-180, 180);
        system.Owner.SetActive(false);
        return system.Owner;
    }

    /// <summary>A red badge with a number on it, at a button's top right; returns the badge and its label.</summary>
    public static (SceneObject Badge, Label Number) CountBadge(SceneObject button, float size = 64)
    {
        var badge = ScreenKit.OnCorner(UiBuild.Image(button, "Dot", Vector2.Zero, new Vector2(size), AchievementArt.CountBadge));
        badge.BlocksPresses = false;
        var number = UiBuild.Label(badge.Owner, "Count", "0", new Vector2(0, 2), new Vector2(size), size * 0.6f, Palette.Cream);
        number.Outline = Palette.Strawberry.Dark;
        number.OutlineWidth = 3;
        badge.Owner.SetActive(false);
        return (badge.Owner, number);
    }

    /// <summary>A picture that only decorates: presses go through it.</summary>
    public static Image Picture(SceneObject parent, string name, Vector2 at, Vector2 size, Sprite sprite)
    {
        var image = UiBuild.Image(parent, name, at, size, sprite);
        image.BlocksPresses = false;
        return image;
    }
}
