using System.Numerics;
using Pulpfire.Platform;

namespace Pulpfire.Scenes;

/// <summary>An amount read with its currency's icon before it: the pair one row, the number tucked against the icon.</summary>
public static class AmountLine
{
    // The icons' pictures have a soft margin: the number starts a little inside it.
    public const float Gap = -5;

    /// <summary>Lays the icon and the number, left aligned in its room across, the middle of the pair at the given place; returns the number.</summary>
    public static Label Lay(SceneObject parent, string name, Vector2 at, Sprite icon, float iconSize, string amount, float width, float fontSize, Colour colour)
    {
        var line = UiBuild.Row(parent, name, Gap, at);
        UiBuild.Image(line.Owner, "Icon", Vector2.Zero, new Vector2(iconSize), icon).BlocksPresses = false;
        var number = ScreenKit.Text(line.Owner, "Amount", amount, Vector2.Zero, width, fontSize, colour, TextAlign.Left);
        line.Arrange();
        return number;
    }
}
