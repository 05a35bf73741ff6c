using System.Numerics;
using Pulpfire.Art;
using Pulpfire.Platform;
using Pulpfire.Shops;

namespace Pulpfire.Scenes.Shops;

/// <summary>The pieces every shop page is built from: balances, tiles with their looks and prices, the preview's buttons, the panels.</summary>
public static class ShopPageKit
{
    public const float CountersY = 710;
    public const string BuyWord = "BUY";
    public const string UseWord = "USE";
    public const string InUseWord = "IN USE";

    /// <summary>Where a preview's column stands across the page.</summary>
    public const float PreviewColumnX = 255;

    /// <summary>Height of the price row under a tile.</summary>
    public const float PriceRow = 44;
    private const float PriceGap = 2;

    // A video count keeps a little room from its plate's ends.
    private const float CountInset = 5;

    public static (Label Coins, Label Diamonds) Counters(SceneObject page) =>
        (ScreenKit.Counter(page, "Coins", new Vector2(-250, CountersY), CurrencyPictures.Coin, 320),
         ScreenKit.Counter(page, "Diamonds", new Vector2(250, CountersY), CurrencyPictures.Diamond, 300));

    /// <summary>Gives a shop its tiles' looks and the shop's sounds.</summary>
    public static void Dress(ItemShop shop, TileLooks looks)
    {
        (shop.BuySprite, shop.UseSprite, shop.UsedSprite) = (looks.Buy, looks.Use, looks.Used);
        (shop.buyClip, shop.failClip) = (ShopSounds.Buy, ShopSounds.Failed);
    }

    /// <summary>A preview shop's pictures, its looks, and the page's counters showing the balances.</summary>
    public static void Dress(SceneObject page, PreviewShop shop, TileLooks looks, IEnumerable<Sprite> pictures)
    {
        shop.allBgs = [.. pictures];
        Dress(shop, looks);
        var (coins, diamonds) = Counters(page);
        (shop.TotalCoins, shop.totalCoins_t, shop.totaldiamonds_t) = (coins, coins, diamonds);
    }

    /// <summary>The preview: its backdrop, and over it the previewed item's picture; presses go through both.</summary>
    public static SceneObject Preview(SceneObject page, PreviewShop shop, string name, Vector2 at, (string Name, Sprite Art, Vector2 At, Vector2 Size) backdrop, Vector2 pictureAt, Vector2 pictureSize)
    {
        var preview = UiBuild.Group(page, name, at);
        UiBuild.Image(preview, backdrop.Name, backdrop.At, backdrop.Size, backdrop.Art).BlocksPresses = false;
        shop.mainBg = UiBuild.Image(preview, "Picture", pictureAt, pictureSize);
        shop.mainBg.BlocksPresses = false;
        return preview;
    }

    /// <summary>
    /// The column beside a preview, at the page's right: the price with its currency icon (<paramref name="item"/> + "Price"), the
    /// buy-or-use button (+ "Action"), and in one place the video button ("Get" + item + "Video") or, once enough
    /// videos are watched, the unlock (+ "Unlock").
    /// </summary>
    public static Button PreviewColumn(SceneObject page, PreviewShop shop, TileLooks looks, string item, PreviewPlaces at)
    {
        var column = UiBuild.Group(page, "Column", new Vector2(PreviewColumnX, 0));
        (shop.currency, shop.bgPrice, var icons) = PreviewPrice(column, item + "Price", at.PriceY, at.IconSize);
        LookButton(column, item + "Action", new Vector2(0, at.ActionY), looks, () => shop.PreviewedTile?.Target?.Sprite,
            shop.PressPreviewed, icons);
        var (video, count) = VideoButton(column, "Get" + item + "Video", new Vector2(0, at.VideoY), "FREE", shop.watchVideoChance);
        shop.getBgVideo = video.Owner;
        shop.videoText = count;
        shop.videoToBuy = ScreenKit.Wide(column, item + "Unlock", new Vector2(0, at.VideoY), Buttons.Green, "UNLOCK", shop.UnlockRandomItem, 420).Owner;
        return video;
    }

    /// <summary>A tile per item of a preview shop, in the grid, each with the currency of its price; the ring marks the previewed one.</summary>
    public static void PreviewTiles(GridLayout grid, PreviewShop shop, TileLooks looks, string item, IReadOnlyList<Sprite> pictures, int lastCoinItem, Action<int> pressed, List<Label> prices, Action<Button, int>? dressed = null)
    {
        for (var i = 0; i < shop.allBgs.Count; i++)
        {
            var number = i;
            var currency = i <= lastCoinItem ? CurrencyPictures.Coin : CurrencyPictures.Diamond;
            var (tile, price) = Tile(grid, item + "Tile" + i, looks, pictures[i], currency, () => pressed(number));
            dressed?.Invoke(tile, i);
            shop.ActionButtons.Add(tile);
            prices.Add(price);
        }
        grid.Arrange();
        Marker(grid, looks, () => shop.PreviewedTile?.Owner);
    }

    /// <summary>A grid whose top edge sits at <paramref name="top"/> on the page.</summary>
    public static GridLayout Grid(SceneObject page, string name, float top, int columns, Vector2 cell, Vector2 spacing)
    {
        var grid = UiBuild.Group(page, name, new Vector2(0, top)).AddComponent<GridLayout>();
        grid.Columns = columns;
        grid.Cell = cell;
        grid.Spacing = spacing;
        return grid;
    }

    /// <summary>
    /// A tile in the next cell of the grid: its look on the button, the picture in the window, the look's word
    /// in the strip, and under the tile a price with its currency, the coin shown only while the tile is for sale.
    /// </summary>
    public static (Button Tile, Label Price) Tile(GridLayout grid, string name, TileLooks looks, Sprite picture, Sprite currency, Action pressed)
    {
        var cell = UiBuild.Group(grid.Owner, name + "Cell");
        var centre = new Vector2(0, (grid.Cell.Y / 2) - (looks.Height / 2f));
        var tile = UiBuild.Button(cell, name, centre, new Vector2(looks.Width, looks.Height), looks.Buy, null, pressed);
        UiBuild.Image(tile.Owner, "Picture", looks.WindowCentre, looks.Window, picture).BlocksPresses = false;
        var word = ScreenKit.Caption(tile.Owner, "Word", "", looks.StripCentre, new Vector2(looks.Width - 20, looks.Strip), looks.Strip * 0.72f);
        word.OutlineWidth = 3;
        // The coin and the price, nearly touching, a hair left of the tile's middle.
        var row = UiBuild.Row(cell, "PriceRow", PriceGap, new Vector2(-1, centre.Y - (looks.Height / 2f) - (PriceRow / 2)));
        var coin = UiBuild.Image(row.Owner, "Currency", Vector2.Zero, new Vector2(PriceRow), currency);
        coin.BlocksPresses = false;
        var price = ScreenKit.Caption(row.Owner, "Price", "", Vector2.Zero, new Vector2(112, PriceRow), PriceRow * 0.8f);
        price.OutlineWidth = 3;
        row.Arrange();
        Follow(tile.Owner, () => tile.Target?.Sprite, looks, word, null, coin.Owner);
        return (tile, price);
    }

    /// <summary>The ring over the previewed tile, drawn over the grid: call once the tiles are in place.</summary>
    public static void Marker(GridLayout grid, TileLooks looks, Func<SceneObject?> tile)
    {
        var marker = UiBuild.Image(grid.Owner.Parent!, grid.Owner.Name + "Marker", Vector2.Zero, new Vector2(looks.Marker.Width, looks.Marker.Height), looks.Marker);
        marker.BlocksPresses = false;
        marker.Owner.AddComponent<PreviewMarker>().Tile = tile;
    }

    /// <summary>The preview's price: the coin and diamond icons (the page shows one) and the price beside them.</summary>
    public static (List<SceneObject> Currency, Label Price, SceneObject Icons) PreviewPrice(SceneObject column, string name, float y, float iconSize)
    {
        var row = UiBuild.Group(column, "PriceRow", new Vector2(0, y));
        var icons = UiBuild.Group(row, "PriceIcon", new Vector2(-110, 0));
        List<SceneObject> currency =
        [
            UiBuild.Image(icons, "Coin", Vector2.Zero, new Vector2(iconSize), CurrencyPictures.Coin).Owner,
            UiBuild.Image(icons, "Diamond", Vector2.Zero, new Vector2(iconSize), CurrencyPictures.Diamond).Owner,
        ];
        var price = ScreenKit.Caption(row, name, "", new Vector2(50, 0), new Vector2(240, iconSize), iconSize * 0.8f);
        return (currency, price, icons);
    }

    /// <summary>A wide button whose word and face follow a look: orange "BUY", blue "USE", green "IN USE".</summary>
    public static Button LookButton(SceneObject parent, string name, Vector2 at, TileLooks looks, Func<Sprite?> look, Action pressed, SceneObject? mark = null)
    {
        var button = ScreenKit.Wide(parent, name, at, Buttons.Orange, BuyWord, pressed, 420);
        var caption = button.Owner.Find("Caption")!.RequireComponent<Label>();
        var follower = Follow(button.Owner, look, looks, caption, button.Target, mark);
        follower.Looks[looks.Buy] = new LookShown(BuyWord, Buttons.Orange, true);
        follower.Looks[looks.Use] = new LookShown(UseWord, Buttons.Blue);
        follower.Looks[looks.Used] = new LookShown(InUseWord, Buttons.Green);
        return button;
    }

    /// <summary>A video offer: a purple button with the camera, its word, and a count plate at its right ("n/N").</summary>
    public static (Button Button, Label Count) VideoButton(SceneObject parent, string name, Vector2 at, string word, Action pressed)
    {
        var button = UiBuild.Button(parent, name, at, new Vector2(420, 131), Buttons.Purple, null, pressed);
        UiBuild.Image(button.Owner, "Glyph", new Vector2(-140, 6), new Vector2(84), Glyphs.Video).BlocksPresses = false;
        var caption = ScreenKit.Caption(button.Owner, "Caption", word, new Vector2(-10, 4), new Vector2(180, 80), 52);
        caption.OutlineWidth = 3;
        var plate = UiBuild.Image(button.Owner, "Plate", new Vector2(130, 4), new Vector2(120, 72), Basics.Plate, Palette.Ink.WithAlpha(0.45f));
        plate.BlocksPresses = false;
        var count = UiBuild.Label(plate.Owner, name + "Count", "0/0", Vector2.Zero, Lines.Across(plate.Owner, 64, CountInset), 44, Palette.Cream);
        return (button, count);
    }

    /// <summary>The line under a video button that says what its videos unlock.</summary>
    public static void VideoHint(SceneObject video, string text)
    {
        var hint = ScreenKit.Caption(video, "Hint", text, new Vector2(0, -125), new Vector2(440, 100), 34);
        hint.OutlineWidth = 3;
    }

    // Where a panel's pair of buttons sit on its card, and the gap between them.
    private const float PanelButtonsY = -250;
    private const float PanelButtonsGap = 40;

    /// <summary>The row a panel's pair of buttons stand in, side by side under its message: arrange it once both are in.</summary>
    public static Row PanelButtons(SceneObject card) => UiBuild.Row(card, "Buttons", PanelButtonsGap, new Vector2(0, PanelButtonsY));

    /// <summary>A panel over the page with an emblem, a message and its buttons placed by the caller; hidden. Returns its card.</summary>
    public static SceneObject Panel(SceneObject page, string name, string title, Sprite emblem, string message, float height = 860)
    {
        var size = new Vector2(880, height);
        var card = ScreenKit.Popup(page, name, title, size);
        UiBuild.Image(card, "Emblem", new Vector2(0, (height / 2) - 290), new Vector2(200), emblem).BlocksPresses = false;
        UiBuild.Label(card, "Message", message, new Vector2(0, (height / 2) - 480), new Vector2(740, 150), 46, Palette.Ink);
        return card;
    }

    private static LookCaption Follow(SceneObject owner, Func<Sprite?> look, TileLooks looks, Label caption, Image? face, SceneObject? mark)
    {
        var follower = owner.AddComponent<LookCaption>();
        follower.Look = look;
        follower.Caption = caption;
        follower.Face = face;
        follower.Mark = mark;
        follower.Looks[looks.Buy] = new LookShown(BuyWord, null, true);
        follower.Looks[looks.Use] = new LookShown(UseWord);
        follower.Looks[looks.Used] = new LookShown(InUseWord);
        return follower;
    }
}
