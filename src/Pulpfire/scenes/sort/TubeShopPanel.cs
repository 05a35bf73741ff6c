/*
 * Assembles the tube shop under a full-screen dimmed panel and returns that panel hidden. A
 * BallSortShop on the card gets references to the labels, tiles, dots and scroll bar as they are
 * made, and a tile's press goes to its BuyBtn with the design's index. The tiles, prices and
 * pictures therefore have to stay in the same order as TubeArt.Tubes. Rows, columns and the grid
 * are arranged only after their children exist.
 */
using System.Numerics;
using Pulpfire.Art;
using Pulpfire.Platform;
using Pulpfire.Progress;
using Pulpfire.Sort;

namespace Pulpfire.Scenes.Sort;

/// <summary>Builds the fruit-sort menu's shop panel: the tube shop with its preview, its sliding list of designs, page dots and balances.</summary>
internal static class TubeShopPanel
{
    // Four tiles and their gaps fill the list's window exactly, so no tile shows cut at rest.
    private static readonly Vector2 _cell = new(220, 340);
    private const float Gap = 20;
    private const int TilesShown = 4;
    private const float CounterWidth = 300;
    private const float CounterSpacing = 140;
    /// <summary>
    /// Comes to 4 * 220 + 3 * 20 = 940. Static fields initialise in the order they are written, so
    /// _cell has to stay above this one; below it, the width would still be zero and the window
    /// only 60.
    /// </summary>
    private static readonly float _window = (TilesShown * _cell.X) + ((TilesShown - 1) * Gap);

    // Under the preview: its price, the list right under it, the list's bar just under that, and the note at the foot.
    private const float BarGap = 3;
    private const float NoteGap = 48;
    private const float TilePriceGap = 20;

    public static SceneObject Build(SceneObject canvas, levelChanger menu)
    {
        var panel = UiBuild.Image(canvas, "ShopPanel", Vector2.Zero, View.Size, null, ScreenKit.Dim).Owner;
        // Hidden before its contents are added and still hidden on return, so the caller has to
        // switch it on to show the shop.
        panel.SetActive(false);
        var card = UiBuild.Image(panel, "Card", new Vector2(0, -120), new Vector2(1020, 1600), Panels.Card).Owner;
        var shop = card.AddComponent<BallSortShop>();
        ScreenKit.Caption(card, "Title", "TUBE SHOP", new Vector2(40, 710), 700, 100);
        // The press hands this panel to the menu, which does the closing; the button is also
        // stored in the menu's backBTN.
        var back = UiBuild.Pin(ScreenKit.Round(card, "Back", Vector2.Zero, Glyphs.Back, () => menu.backToMainMenu(panel), 130), Anchor.TopLeft, 45, 25);
        menu.backBTN = back;
        var balances = UiBuild.Row(card, "Balances", CounterSpacing, new Vector2(0, 580));
        // The cell width matches the counters' own 300, and has to be set before Arrange places
        // them.
        balances.Cell.X = CounterWidth;
        shop.totalCoins_t = ScreenKit.Counter(balances.Owner, "Coins", Vector2.Zero, CurrencyPictures.Coin, CounterWidth);
        shop.totaldiamonds_t = ScreenKit.Counter(balances.Owner, "Diamonds", Vector2.Zero, CurrencyPictures.Diamond, CounterWidth);
        balances.Arrange();

        // The preview stands in its glow.
        var glow = UiBuild.Image(card, "Glow", new Vector2(0, 160), new Vector2(560), Basics.Dot, Palette.Lemon.Light.WithAlpha(0.45f));
        glow.BlocksPresses = false;
        // A child of the glow, so moving the glow moves the preview along with it.
        shop.mainBg = UiBuild.Image(glow.Owner, "Preview", Vector2.Zero, new Vector2(180, 630), TubeArt.Tubes[0]);
        shop.mainBg.BlocksPresses = false;

        // The column's own spacing is 0; the bar and the note bring their gaps through
        // UiBuild.Spaced, which leaves the list right under the price.
        var lower = UiBuild.Column(card, "Lower", 0, new Vector2(0, -447.5f));
        shop.mainPrice = UiBuild.Label(lower.Owner, "PreviewPrice", "--", Vector2.Zero, Lines.Across(card, 80), 64, Palette.Ink);
        var list = UiBuild.Group(lower.Owner, "List");
        var view = list.AddComponent<ScrollView>();
        view.Size = new Vector2(_window, 360);
        view.Vertical = false;
        view.Horizontal = true;
        var content = UiBuild.Group(list, "Items");
        var grid = content.AddComponent<GridLayout>();
        // One column per design keeps the tiles in a single row that slides sideways.
        grid.Columns = TubeArt.Tubes.Count;
        grid.Cell = _cell;
        grid.Spacing = new Vector2(Gap, 0);
        view.Content = content;

        // Prices and pictures are matched by index. A design added to TubeArt.Tubes needs a price
        // at the same index, or the loop below fails when it reads TubePrices.All[n].
        shop.prices = TubePrices.All;
        shop.buyPref = Keys.BallTubeOwned;
        shop.allBgs = [.. TubeArt.Tubes];
        shop.buySprite = TubeShopArt.ForSale;
        shop.UseSprite = TubeShopArt.Owned;
        shop.UsedSprite = TubeShopArt.InUse;
        for (var n = 0; n < TubeArt.Tubes.Count; n++)
        {
            // A for loop has one shared variable, so a lambda over n would see its final value,
            // the design count, whichever tile was pressed. The copy keeps this tile's own index.
            var item = n;
            var button = UiBuild.Button(content, "TubeItem" + n, Vector2.Zero, _cell, TubeShopArt.ForSale, null, () => shop.BuyBtn(item));
            // The tube over its price, the pair in the tile's middle.
            var face = button.Owner.AddComponent<Column>();
            face.Spacing = TilePriceGap;
            UiBuild.Image(button.Owner, "Picture", Vector2.Zero, new Vector2(66, 230), TubeArt.Tubes[n]).BlocksPresses = false;
            // Added once per pass, so index n in allBtn and allPrices is design n, the same number
            // BuyBtn receives.
            shop.allBtn.Add(button.Owner.RequireComponent<Image>());
            shop.allPrices.Add(ScreenKit.Caption(button.Owner, "Price", TubePrices.All[n].ToString(System.Globalization.CultureInfo.InvariantCulture), Vector2.Zero, new Vector2(200, 60), 46));
            face.Arrange();
        }
        grid.Arrange();
        // Shifts the content right by half of what overflows the window, which brings the first
        // tile to the window's left edge. A row 1,420 wide, for example, gives (1420 - 940) / 2 =
        // 240. The height, 180, is half the view's 360.
        content.LocalPosition = new Vector2((grid.SizeFor(TubeArt.Tubes.Count).X - _window) / 2, 180);

        // The bar lies on its track.
        var track = UiBuild.Spaced(UiBuild.Image(lower.Owner, "BarTrack", Vector2.Zero, new Vector2(900, 24), Basics.Plate, Palette.Ink.WithAlpha(0.25f)), BarGap);
        track.BlocksPresses = false;
        var bar = UiBuild.Group(track.Owner, "Bar").AddComponent<ScrollBar>();
        // The bar is 40 high while its track is drawn 24 high, so it reaches 8 beyond the track
        // above and below.
        bar.Size = new Vector2(track.Size.X, 40);
        var handle = UiBuild.Image(bar.Owner, "Handle", Vector2.Zero, new Vector2(360, track.Size.Y), Basics.Plate, Palette.Tangerine.Base);
        handle.BlocksPresses = false;
        bar.Handle = handle;
        view.HorizontalBar = bar;
        shop.bar = bar;
        // Five dots stand 60 apart around the middle, at x = -120, -60, 0, 60 and 120; the number
        // is fixed and does not follow the design count.
        for (var d = 0; d < 5; d++)
        {
            UiBuild.Image(card, "DotOff" + d, new Vector2((d - 2) * 60, -652), new Vector2(30), Basics.Dot, Palette.Ink.WithAlpha(0.3f)).BlocksPresses = false;
            var dot = UiBuild.Image(card, "Dot" + d, new Vector2((d - 2) * 60, -652), new Vector2(36), Basics.Dot, Palette.Tangerine.Base);
            dot.BlocksPresses = false;
            // A lit dot, 36 wide, sits over its dim one of 30 and covers it when active. Only the
            // first starts lit.
            dot.Owner.SetActive(d == 0);
            shop.dots.Add(dot.Owner);
        }
        UiBuild.Spaced(UiBuild.Label(lower.Owner, "Note", "Tap a tube to buy it, tap again to use it", Vector2.Zero, Lines.Across(card, 60), 40, Palette.Cocoa), NoteGap);
        // Runs last, once the price, list, track and note are all in the column.
        lower.Arrange();
        return panel;
    }
}
