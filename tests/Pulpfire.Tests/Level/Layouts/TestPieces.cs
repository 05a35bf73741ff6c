using System.Numerics;
using Pulpfire.Platform;
using Pulpfire.Scenes.Layouts;

namespace Pulpfire.Tests.Level.Layouts;

/// <summary>Plain templates and pictures standing in for the game's art.</summary>
internal static class TestPieces
{
    public static SceneObject Template(string name, Vector2 place = default)
    {
        // The namespace has to be written out, because in this class the bare name Template means
        // this method.
        var template = Platform.Template.Create(name);
        template.LocalPosition = place;
        template.LocalDepth = 2;
        template.AddComponent<SpriteRenderer>().Sprite = Image.WhiteSquare;
        return template;
    }

    /// <summary>Every piece a layout takes, the bonus level's interface among them (hidden).</summary>
    public static LayoutPieces Layouts(Scene scene)
    {
        var hud = UiBuild.Canvas(scene, "HUD");
        // Under the top bar, as the level's own.
        var bar = UiBuild.Group(hud, "BonusBar", new Vector2(0, 500));
        // Only the group is switched off; showing the bar again brings its fill along.
        bar.SetActive(false);
        var fill = UiBuild.Image(bar, "Fill", Vector2.Zero, new Vector2(600, 40));
        fill.FillMethod = FillMethod.Horizontal;
        var diamonds = UiBuild.Group(hud, "Diamonds");
        diamonds.SetActive(false);
        var panel = UiBuild.Group(hud, "BonusComplete");
        panel.SetActive(false);
        // Targets has a picture for the Main theme alone, so a lookup by another theme finds no
        // entry.
        return new LayoutPieces
        {
            Fruits = [Template("Apple"), Template("Kiwi")],
            Basket = Template("Basket", LayoutBuilder.TargetCentre),
            BasketBursts = [Template("Burst")],
            Smoke = Template("Smoke"),
            Targets = new Dictionary<LayoutTheme, Sprite> { [LayoutTheme.Main] = Image.WhiteSquare },
            Rays = Image.WhiteSquare,
            Windmill = Image.WhiteSquare,
            Rotor = Image.WhiteSquare,
            Cannon = Image.WhiteSquare,
            Bomb = Template("Bomb"),
            ToughShell = Template("Shell"),
            BossTarget = Image.WhiteSquare,
            BonusBar = bar,
            BonusBarFill = fill,
            BonusDiamonds = diamonds,
            BonusCompletePanel = panel,
        };
    }
}
