/*
 * Opens a panel of the main menu with coins and diamonds in the store, then checks each shown or
 * hidden row of the given name: its amount must start at its icon's right edge, or slightly under
 * it, and end inside the card.
 */
using Pulpfire.Platform;

namespace Pulpfire.Tests.Ui.Layout;

public class AmountLineTests
{
    // The number may tuck under the icon's soft margin, but never sit clear of it or cover its middle.
    private const float Tuck = 10;

    [Theory]
    [InlineData("DailyReward", "Coins")]
    [InlineData("DailyReward", "Prize")]
    [InlineData("LeftSide/Achievements", "Reward")]
    public void An_amount_reads_right_after_its_icon_and_inside_its_card(string opens, string line)
    {
        using var run = new ScreenState(line, GameScenes.MainMenu, "TotalCoins=5000 TotalDiamonds=500", opens).Reach();
        var lines = run.Scene.AllObjects().Where(o => o.Name == line && o.GetComponent<Row>() is not null).ToList();

        Assert.NotEmpty(lines);
        // Assert.All passes on an empty list, so the check above it is needed.
        Assert.All(lines, pair =>
        {
            var icon = pair.Find("Icon")!;
            var amount = pair.Find("Amount")!.RequireComponent<Label>();
            // An icon 40 wide at x -30 ends at -10, so the amount must start between -20 and -10.
            var iconEnd = icon.LocalPosition.X + (icon.RequireComponent<Image>().Size.X / 2);
            var amountStart = amount.Owner.LocalPosition.X - (amount.Size.X / 2);
            Assert.InRange(amountStart, iconEnd - Tuck, iconEnd);
            var card = pair.Parent!.RequireComponent<Image>().Size;
            Assert.InRange(pair.LocalPosition.X + amountStart + amount.Size.X, -card.X / 2, card.X / 2);
        });
    }
}
