/*
 * Builds the achievements popup and hands the pieces that change later to an AchievmentSystem
 * component added to the popup. Build fills the card from the top, calls Row once per achievement,
 * then arranges the list and the stack around it. Row appends to the system's lists in step, so
 * index i means the same achievement among the rows, stars, bars, captions, rewards and claim
 * buttons. Stars and claim buttons start hidden. The popup must already hold an object named
 * "Card".
 */
using System.Numerics;
using Pulpfire.Art;
using Pulpfire.Platform;
using Pulpfire.Rewards;

namespace Pulpfire.Scenes.Rewards;

/// <summary>Fills the achievements popup: the diamonds, six rows laid out as a list, and the marker with its count on the home's button.</summary>
public static class AchievementsPanel
{
    private static readonly Vector2 _rowSize = new(840, 148);

    // The rows a gap under the diamonds.
    private const float RowsGap = 60;

    // The progress bar's fill lies over its back.
    private static readonly Vector2 _barAt = new(-60, -36);
    private static readonly Vector2 _barSize = new(440, 50);

    // The name and the task share one column of text.
    private const float TextWidth = 320;
    private const float TextPitch = 34;
    private static readonly Vector2 _starSize = new(50);

    // The icon keeps to the row's left end, the claim control to its bottom right corner.
    private const float IconInset = 15;
    private const float ClaimRight = 30;
    private const float ClaimBottom = 15;

    public static AchievmentSystem Build(SceneObject popup, SceneObject homeButton, List<SingleData> items)
    {
        var card = popup.Find("Card")!;
        var system = popup.AddComponent<AchievmentSystem>();
        system.allItems = items;
        var parts = ScreenKit.Stack(card, ScreenKit.BalanceTop);
        system.diamondText = ScreenKit.Counter(card, "Diamonds", Vector2.Zero, CurrencyPictures.Diamond, 300);

        var list = UiBuild.Group(card, "Rows");
        var layout = UiBuild.Spaced(list.AddComponent<GridLayout>(), RowsGap);
        layout.Cell = _rowSize;
        layout.Spacing = new Vector2(0, 10);
        system.layout = layout;
        for (var i = 0; i < AchievmentSystem.Count; i++)
        {
            // The number of rows comes from the system, not from items: a short list is topped up
            // with blank data, and entries past the count get no row.
            Row(list, system, i, i < items.Count ? items[i] : new SingleData());
        }
        // The rows are placed within the list first, then the list within the card. The burst
        // below is added after both passes, so neither of them places it.
        layout.Arrange();
        parts.Arrange();

        system.diamondAnim = RewardPieces.Burst(card, "DiamondBurst", Vector2.Zero, CurrencyPictures.Diamond);
        (system.Dot, system.count_text) = RewardPieces.CountBadge(homeButton);
        return system;
    }

    /// <summary>
    /// Each call must add exactly one entry to each list it touches, or later rows would answer to
    /// another achievement's index.
    /// </summary>
    private static void Row(SceneObject list, AchievmentSystem system, int i, SingleData item)
    {
        var row = UiBuild.Image(list, "Row" + i, Vector2.Zero, _rowSize, AchievementArt.RowCard).Owner;
        system.rows.Add(row);
        UiBuild.Pin(RewardPieces.Picture(row, "Icon", Vector2.Zero, new Vector2(120), AchievementArt.Icons[i]), Anchor.Left, IconInset);
        var texts = UiBuild.Column(row, "Texts", 0, new Vector2(-120, 23));
        texts.Cell.Y = TextPitch;
        ScreenKit.Text(texts.Owner, "Name", item.name, Vector2.Zero, TextWidth, 38, Palette.Ink, TextAlign.Left);
        ScreenKit.Text(texts.Owner, "Task", item.task, Vector2.Zero, TextWidth, 28, Palette.Cocoa, TextAlign.Left);
        texts.Arrange();

        var stars = UiBuild.Group(row, "Stars", new Vector2(70, 38));
        system.firstStar.Add(Star(stars, 0));
        system.secondStar.Add(Star(stars, 1));
        system.thirdStar.Add(Star(stars, 2));

        var back = RewardPieces.Picture(row, "BarBack", _barAt, _barSize, PiggyArt.BarBack);
        var bar = RewardPieces.Picture(row, "Bar", _barAt, _barSize, PiggyArt.BarFill);
        bar.FillMethod = FillMethod.Horizontal;
        system.fillBar.Add(bar);
        // The count of steps reads on the bar's middle.
        system.remainingText.Add(ScreenKit.Caption(row, "Progress", "0/0", _barAt, back.Size, 32));

        system.reward.Add(AmountLine.Lay(row, "Reward", new Vector2(302.5f, 40), CurrencyPictures.Diamond, 56, "0", 110, 40, Palette.Ink));
        // The handler captures i, which is this call's own parameter, so each row claims its own
        // entry. A handler made directly in Build's loop would share one variable that ends at
        // Count.
        var claim = UiBuild.Pin(UiBuild.Button(row, "Claim", Vector2.Zero, new Vector2(200, 62), Buttons.Green, "CLAIM", () => system.CliamReward(AchievmentSystem.Names[i].Claim), 38), Anchor.BottomRight, ClaimRight, ClaimBottom);
        claim.Owner.SetActive(false);
        system.claimBtn.Add(claim.Owner);
    }

    /// <summary>
    /// Lays the empty slot first and the filled star at the same spot, so showing the returned star
    /// covers its slot. Tiers 0, 1 and 2 sit at x 0, 52 and 104, which leaves a gap of 2 between
    /// stars 50 wide.
    /// </summary>
    private static SceneObject Star(SceneObject stars, int tier)
    {
        var at = new Vector2(tier * 52, 0);
        RewardPieces.Picture(stars, "Slot" + tier, at, _starSize, Icons.StarEmpty);
        var star = RewardPieces.Picture(stars, "Star" + tier, at, _starSize, Icons.Star).Owner;
        star.SetActive(false);
        return star;
    }
}
