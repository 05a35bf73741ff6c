using System.Globalization;
using System.Numerics;
using Pulpfire.Art;
using Pulpfire.Frontend;
using Pulpfire.Platform;
using Pulpfire.Rewards;
using Pulpfire.Scenes.Menu;

namespace Pulpfire.Scenes.Rewards;

/// <summary>Builds the piggy bank's popup, opened from the home panel: the pig, its bar, its count, its countdown and its button.</summary>
public static class PiggyBankPanel
{
    /// <summary>What the question badge tells, with the bank's own figures.</summary>
    public static readonly string About =
        "Diamonds drip into the bank,\nup to " + PandaBank.FullGems.ToString(CultureInfo.InvariantCulture) + " in "
        + TimeSpan.FromSeconds(PandaBank.FullSeconds).TotalHours.ToString(CultureInfo.InvariantCulture) + " hours.\nPress GET and watch a video\nto take them all.";

    private static readonly Vector2 _size = new(900, 1100);

    // The pig, empty or full, stands in one place; the bar's fill lies over its back.
    private static readonly Vector2 _pigAt = new(0, 70);
    private static readonly Vector2 _pigSize = new(380);
    private static readonly Vector2 _barAt = new(0, -120);
    private static readonly Vector2 _barSize = new(720, 90);
    private const float GemOverhang = -25;

    // Under the bar: what the bank is for and, a line down, how long it has left to fill.
    private const float TimingMiddle = -262.5f;
    private const float TimingPitch = 65;

    // The GET control's video glyph, and how far in from the control's left end it sits.
    private const float GetGlyph = 80;
    private const float GetInset = 40;

    /// <summary>Builds the popup into a canvas and the bank onto it; the home's round button opens it.</summary>
    public static PandaBank Build(SceneObject canvas, MainMenuController menu)
    {
        var card = ScreenKit.Popup(canvas, "PiggyBankPanel", "PIGGY BANK", _size);
        var popup = card.Parent!;
        var bank = UiBuild.Group(canvas, "PandaBank").AddComponent<PandaBank>();
        bank.panel = popup;
        MenuPanels.Close(card, () => bank.PandaPanel(false));
        MenuHome.BottomRight(menu.MainMenuPanel, "PiggyBank", PiggyArt.Icon, () => bank.PandaPanel(true));

        bank.totalGems = ScreenKit.Counter(card, "Diamonds", new Vector2(0, 320), CurrencyPictures.Diamond, 300);
        var filling = UiBuild.Group(card, "Filling");
        RewardPieces.Picture(filling, "Pig", _pigAt, _pigSize, PiggyArt.Empty);
        AboutBubble(filling);
        bank.questionSign = filling;
        var full = UiBuild.Group(card, "Full");
        RewardPieces.Picture(full, "Pig", _pigAt, _pigSize, PiggyArt.Full);
        var badge = RewardPieces.Picture(full, "Badge", new Vector2(200, 190), new Vector2(220, 82), PiggyArt.FullBadge);
        ScreenKit.Caption(badge.Owner, "Text", "FULL!", ScreenKit.OnFace, badge.Size, 50);
        full.SetActive(false);
        bank.full_Sign = full;

        var back = RewardPieces.Picture(card, "BarBack", _barAt, _barSize, PiggyArt.BarBack);
        bank.fillBar = RewardPieces.Picture(card, "Bar", _barAt, _barSize, PiggyArt.BarFill);
        bank.fillBar.FillMethod = FillMethod.Horizontal;
        // The diamond overhangs the bar's left end; the count reads on the bar's middle.
        UiBuild.Pin(RewardPieces.Picture(bank.fillBar.Owner, "Gem", Vector2.Zero, new Vector2(110), CurrencyPictures.Diamond), Anchor.Left, GemOverhang);
        bank.gemCount = ScreenKit.Caption(card, "Count", "0", _barAt, back.Size, 60);
        ScreenKit.Text(card, "Max", "/" + PandaBank.FullGems.ToString(CultureInfo.InvariantCulture), new Vector2(300, -178), 160, 40, Palette.Cocoa);
        var timing = ScreenKit.Stack(card, "Timing", TimingMiddle, TimingPitch);
        ScreenKit.Text(timing.Owner, "Hint", "Diamonds gather here for six hours.", Vector2.Zero, 800, 40, Palette.Cocoa);
        bank.panda_remain_text = ScreenKit.Text(timing.Owner, "Countdown", "06:01:00", Vector2.Zero, 500, 56, Palette.Ink);
        timing.Arrange();

        var get = UiBuild.Button(card, "GetGems", new Vector2(0, -405), ScreenKit.Claim, Buttons.Green, null, bank.GetGems);
        bank.getGemsCaption = VideoFace.Lay(get, GetInset, GetGlyph, "GET", 280, 64);
        bank.getGemsCaption.Outline = new Colour(0, 0, 0, 110);
        bank.getGemsCaption.OutlineWidth = 3;
        bank.gemBurst = RewardPieces.Burst(card, "DiamondBurst", _pigAt, CurrencyPictures.Diamond);
        return bank;
    }

    // The question badge is a button: it tells what the bank is in a bubble over the pig, under the badge,
    // and a press on the bubble or the badge puts it away. While the bank is full neither shows.
    private static void AboutBubble(SceneObject filling)
    {
        var bubble = UiBuild.Button(filling, "About", new Vector2(0, 60), new Vector2(700, 300), Panels.Card, null, null).Owner;
        ScreenKit.Text(bubble, "Text", About, new Vector2(0, -16), 600, 40, Palette.Ink);
        bubble.SetActive(false);
        bubble.RequireComponent<Button>().AddListener(() => bubble.SetActive(false));
        UiBuild.Button(filling, "Question", new Vector2(190, 190), new Vector2(110), PiggyArt.QuestionBadge, null, () => bubble.SetActive(!bubble.ActiveSelf));
    }
}
