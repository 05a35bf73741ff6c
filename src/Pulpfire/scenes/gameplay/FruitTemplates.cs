/*
 * Builds the detached objects the level's fruits and basket are made from, together with the
 * effects their cuts set off. Fruit and Basket both start from OnTarget, which gives the picture
 * and the trigger, then add a FruitCutHandler and hand it templates made by Cut and Splash. Cut
 * sets up two halves and two end points for a FruitCutEffect, while Splash pairs particles with a
 * blot of the same juice. The class keeps no state: every call makes new templates, and both kinds
 * of effect carry their own timed destroyer.
 */
using System.Numerics;
using Pulpfire.Art;
using Pulpfire.Art.Sounds;
using Pulpfire.Level;
using Pulpfire.Platform;

namespace Pulpfire.Scenes;

/// <summary>Templates of every fruit kind, with the cut that flies its halves into the jug, and of the basket.</summary>
internal static class FruitTemplates
{
    public const float FruitSize = 1.1f;
    /// <summary>
    /// 1.1 × 1.3 gives 1.43; only the picture grows, as the basket is given the same hit radius as
    /// a fruit.
    /// </summary>
    public const float BasketSize = FruitSize * 1.3f;
    private const float HitRadius = 0.45f;

    /// <summary>
    /// The list follows the order of FruitArt.Kinds, one template for each kind.
    /// </summary>
    public static List<SceneObject> All() => [.. FruitArt.Kinds.Select(Fruit)];

    public static SceneObject Fruit(FruitKind kind)
    {
        var fruit = OnTarget(kind.Name, "Fruit", kind.Whole, FruitSize, HitRadius);
        var handler = fruit.AddComponent<FruitCutHandler>();
        // The colour index serves twice, as the cut effect's own index and as the place in
        // JuiceColours for the splash, so it has to be a valid place there.
        handler.CutEffect = Cut(kind.Name + " cut", kind.LeftHalf, kind.RightHalf, kind.ColourIndex);
        handler.SpecialCutEffect = Splash(kind.Name + " splash", FruitArt.JuiceColours[kind.ColourIndex]);
        // The level's own kinds go ahead of the rest: the first throw cuts one within a second.
        fruit.AddComponent<PaintAhead>().Pictures = [kind.LeftHalf, kind.RightHalf];
        return fruit;
    }

    /// <summary>The basket: cut like a fruit, its own effect far out of sight brings the basket's portion.</summary>
    public static SceneObject Basket()
    {
        var basket = OnTarget("Basket", "Fruit", TargetArt.Basket, BasketSize, HitRadius);
        var handler = basket.AddComponent<FruitCutHandler>();
        handler.isBasket = true;
        // With no pictures, these cuts still get both side objects and both points, but nothing is
        // drawn for the halves.
        handler.CutEffect = Cut("Basket cut", null, null, 0);
        handler.CutEffect2 = Cut("Basket juice", null, null, 0);
        handler.SpecialCutEffect = Splash("Basket splash", Palette.Tangerine.Base);
        return basket;
    }

    /// <summary>A piece that rides the target: its picture and the round depth trigger a blade meets.</summary>
    public static SceneObject OnTarget(string name, string tag, Sprite picture, float size, float hitRadius)
    {
        var piece = Template.Create(name);
        piece.Tag = tag;
        piece.LocalDepth = 2;
        var look = piece.AddComponent<SpriteRenderer>();
        look.Sprite = picture;
        look.Size = new Vector2(size);
        var trigger = piece.AddComponent<CircleCollider>();
        trigger.Radius = hitRadius;
        trigger.IsTrigger = true;
        trigger.Depth = true;
        return piece;
    }

    /// <summary>
    /// The sides mirror each other: halves start 0.12 off the middle, and the points stand 1.1 out
    /// and 0.5 up, turned 35 degrees opposite ways.
    /// </summary>
    private static SceneObject Cut(string name, Sprite? left, Sprite? right, int colourIndex)
    {
        var cut = Template.Create(name);
        cut.LocalDepth = 4;
        var effect = cut.AddComponent<FruitCutEffect>();
        effect.FruiteIndex = colourIndex;
        effect.CutSplashClips = [.. GameSounds.Cuts, .. GameSounds.Splashes];
        effect.LeftSideFruite = Half(cut, "Left", left, new Vector2(-0.12f, 0));
        effect.RightSideFruite = Half(cut, "Right", right, new Vector2(0.12f, 0));
        effect.leftPoint = Point(cut, "LeftPoint", new Vector2(-1.1f, 0.5f), 35);
        effect.rightPoint = Point(cut, "RightPoint", new Vector2(1.1f, 0.5f), -35);
        cut.AddComponent<ObjectTimedDestroyer>().DestroyDelay = 1.5f;
        return cut;
    }

    /// <summary>
    /// A null picture leaves out only the renderer; the object is still returned, so the effect's
    /// side is set either way. A drawn half is 0.605 wide and 1.1 tall, a little over half a fruit,
    /// so the two overlap in the middle at the start.
    /// </summary>
    private static SceneObject Half(SceneObject cut, string name, Sprite? picture, Vector2 at)
    {
        var half = Template.Create(name, cut);
        half.LocalPosition = at;
        if (picture is not null)
        {
            var look = half.AddComponent<SpriteRenderer>();
            look.Sprite = picture;
            look.Size = new Vector2(FruitSize * 0.55f, FruitSize);
        }
        return half;
    }

    /// <summary>
    /// Carries a position and a rotation relative to the cut, and no picture.
    /// </summary>
    private static SceneObject Point(SceneObject cut, string name, Vector2 at, float rotation)
    {
        var point = Template.Create(name, cut);
        point.LocalPosition = at;
        point.LocalRotation = rotation;
        return point;
    }

    private static SceneObject Splash(string name, Colour juice)
    {
        var splash = Template.Create(name);
        splash.LocalDepth = 7;
        splash.AddComponent<ParticleSystem>().Splash(juice);
        var blot = Template.Create("Blot", splash);
        blot.LocalDepth = 1.5f;
        var look = blot.AddComponent<SpriteRenderer>();
        look.Sprite = TargetArt.Splat;
        look.Colour = juice.WithAlpha(0.8f);
        look.Size = new Vector2(1.3f);
        splash.AddComponent<ObjectTimedDestroyer>().DestroyDelay = 1.2f;
        return splash;
    }
}
