/*
 * Checks that the box ScreenKit.TextBox measures for a text is tall enough for TextLayout.Arrange
 * to keep the asked font size.
 */
using System.Drawing;
using Pulpfire.Desktop;
using Pulpfire.Platform;
using Pulpfire.Scenes;

namespace Pulpfire.Tests.Ui.Layout;

public class TextBoxTests
{
    [Theory]
    [InlineData("", 40)]
    [InlineData("GET", 64)]
    [InlineData("Diamonds drip in,\nup to 200", 40)]
    [InlineData("one\ntwo\nthree\nfour", 40)]
    public void A_text_laid_in_its_box_keeps_every_line_inside_it_at_its_own_size(string text, float fontSize)
    {
        var size = ScreenKit.TextBox(text, 600, fontSize);
        var box = new RectangleF(-size.X / 2, -size.Y / 2, size.X, size.Y);
        var lines = text.Split('\n');

        // Each line is given a width of 1, far below the 600 asked for, so only the height can
        // force a smaller size.
        var placement = TextLayout.Arrange([.. lines.Select(_ => 1f)], box, fontSize, TextAlign.Centre);

        Assert.Equal(fontSize, placement.Size);
        // An origin marks a line's upper edge, so the last one may lie no lower than one font size
        // above the bottom, give or take half a unit.
        Assert.All(placement.LineOrigins, origin => Assert.InRange(origin.Y, box.Top - 0.5f, box.Bottom - placement.Size + 0.5f));
    }
}
