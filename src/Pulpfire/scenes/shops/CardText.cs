using System.Numerics;
using Pulpfire.Art;
using Pulpfire.Platform;

namespace Pulpfire.Scenes.Shops;

/// <summary>Dark text on the shop's cream cards, with a thin cream edge so it stays crisp over pictures.</summary>
public static class CardText
{
    public static Label Build(SceneObject parent, string name, string text, Vector2 at, Vector2 size, float fontSize, Colour? colour = null, TextAlign align = TextAlign.Centre)
    {
        var label = UiBuild.Label(parent, name, text, at, size, fontSize, colour ?? Palette.Ink, align);
        label.Outline = Palette.Cream;
        label.OutlineWidth = fontSize / 20;
        return label;
    }
}
