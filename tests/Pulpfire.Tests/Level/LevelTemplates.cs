using System.Numerics;
using Pulpfire.Level;
using Pulpfire.Platform;

namespace Pulpfire.Tests.Level;

/// <summary>The level's projectile, fruit and effect templates, built as the level scene places them.</summary>
internal static class LevelTemplates
{
    public const string FruitTag = "Fruit";

    public static readonly IReadOnlyList<Sprite> Blades = [Picture("Blade0"), Picture("Blade1"), Picture("Blade2")];

    public static Sprite Picture(string name) => new(name, 1, 1, _ => { });

    /// <summary>A thrown knife: a dynamic body without gravity carrying a depth trigger, its picture on itself.</summary>
    public static SceneObject Projectile()
    {
        var knife = Template.Create("Knife");
        knife.LocalDepth = 3;
        var body = knife.AddComponent<RigidBody2D>();
        body.GravityScale = 0;
        body.Mass = 1;
        var box = knife.AddComponent<BoxCollider>();
        box.Size = new Vector2(0.35f, 1.2f);
        box.IsTrigger = true;
        box.Depth = true;
        var effect = knife.AddComponent<BulletEffect>();
        effect.WeaponRenderer = knife.AddComponent<SpriteRenderer>();
        effect.WeaponBlades = [.. Blades];
        effect.WeaponCutSlashObj = Effect("Slash");
        return knife;
    }

    /// <summary>The main cut effect: two halves that first fly to their side points, then into the jug.</summary>
    public static SceneObject CutEffect(int colourIndex)
    {
        var root = Template.Create("CutEffect");
        root.LocalDepth = 4;
        var effect = root.AddComponent<FruitCutEffect>();
        effect.FruiteIndex = colourIndex;
        effect.RightSideFruite = Half("Right", root);
        effect.LeftSideFruite = Half("Left", root);
        effect.rightPoint = Template.Create("RightPoint", root);
        effect.rightPoint.LocalPosition = new Vector2(0.9f, 0.4f);
        effect.rightPoint.LocalRotation = -40;
        effect.leftPoint = Template.Create("LeftPoint", root);
        effect.leftPoint.LocalPosition = new Vector2(-0.9f, 0.4f);
        effect.leftPoint.LocalRotation = 40;
        root.AddComponent<ObjectTimedDestroyer>();
        return root;
    }

    /// <summary>A short-lived effect that removes itself.</summary>
    public static SceneObject Effect(string name, float life = 2)
    {
        var effect = Template.Create(name);
        effect.LocalDepth = 7;
        effect.AddComponent<ObjectTimedDestroyer>().DestroyDelay = life;
        return effect;
    }

    /// <summary>A fruit on a target (or free): a depth trigger circle whose cut spawns the effect of its colour.</summary>
    public static FruitCutHandler Fruit(Scene scene, Vector2 position, int colourIndex = 0, SceneObject? parent = null)
    {
        var fruit = scene.CreateObject("Fruit", parent);
        fruit.Tag = FruitTag;
        fruit.Position = position;
        fruit.LocalDepth = 2;
        fruit.AddComponent<SpriteRenderer>().Size = new Vector2(1.1f);
        var circle = fruit.AddComponent<CircleCollider>();
        circle.Radius = 0.45f;
        circle.IsTrigger = true;
        circle.Depth = true;
        var cut = fruit.AddComponent<FruitCutHandler>();
        cut.CutEffect = CutEffect(colourIndex);
        cut.SpecialCutEffect = Effect("Splash");
        return cut;
    }

    private static SceneObject Half(string name, SceneObject parent)
    {
        var half = Template.Create(name, parent);
        half.AddComponent<SpriteRenderer>().Size = new Vector2(0.55f, 1.1f);
        return half;
    }
}
