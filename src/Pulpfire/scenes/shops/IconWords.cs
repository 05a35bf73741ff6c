using System.Numerics;
using Pulpfire.Platform;

namespace Pulpfire.Scenes.Shops;

/// <summary>What a shop button says: an icon and its words beside it, in a row on the button's face.</summary>
public static class IconWords
{
    /// <summary>Lays the icon at its size and the words in their room across, a gap apart, the pair's middle at the given place; returns the words.</summary>
    public static Label OnButton(Button button, float gap, Vector2 at, string iconName, Sprite icon, Vector2 iconSize, string name, string text, float width, float fontSize)
    {
        var words = UiBuild.Row(button.Owner, "Words", gap, at);
        UiBuild.Image(words.Owner, iconName, Vector2.Zero, iconSize, icon).BlocksPresses = false;
        var label = ScreenKit.Caption(words.Owner, name, text, Vector2.Zero, width, fontSize);
        words.Arrange();
        return label;
    }
}
