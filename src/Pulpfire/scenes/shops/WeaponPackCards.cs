/*
 * Stacks the pack cards in a grid hung from the top of the weapon view and hands the grid, the
 * cards and their buy buttons to the weapon controller. Each card is laid out from its pack's
 * data: a running x places the blades and then the currencies from left to right, and the price
 * decides the button's look. Presses go to the controller's own buy method for that pack.
 */
using System.Globalization;
using System.Numerics;
using Pulpfire.Art;
using Pulpfire.Art.Shops;
using Pulpfire.Platform;
using Pulpfire.Shops;

namespace Pulpfire.Scenes.Shops;

/// <summary>The last page's pack offers, one card each, showing all the pack gives and its price; a bought card leaves the list.</summary>
public static class WeaponPackCards
{
    private static readonly Vector2 _card = new(840, 180);

    public static void Build(SceneObject sheet, WeaponController weapons)
    {
        var list = UiBuild.Group(sheet, "Packs", new Vector2(0, WeaponTiles.ViewHeight / 2)).AddComponent<GridLayout>();
        list.Cell = _card;
        list.Spacing = new Vector2(0, 14);
        list.Top = 12;
        weapons.packList = list;
        // Matched to the packs by position, so the order here must follow the pack list, and a
        // fourth pack without a method here would fail with an index out of range.
        var buys = new Action[] { weapons.Buy1Pack, weapons.Buy2Pack, weapons.Buy3Pack };
        for (var i = 0; i < WeaponPacks.All.Count; i++)
        {
            Card(list.Owner, WeaponPacks.All[i], buys[i], weapons);
        }
        // Needs all the cards in place. Three of them take 12 + 3 * 180 + 2 * 14 = 580 of the
        // view's 600 height.
        list.Arrange();
        weapons.allPacksBought = ScreenKit.Caption(sheet, "AllBought", "Every pack is yours!", new Vector2(0, -200), new Vector2(900, 70), 52).Owner;
    }

    private static void Card(SceneObject list, WeaponPack pack, Action buy, WeaponController weapons)
    {
        var card = UiBuild.Image(list, pack.Key, Vector2.Zero, _card, WeaponShopArt.PackCard).Owner;
        CardText.Build(card, "Title", pack.Title, new Vector2(-120, 40), new Vector2(480, 60), 46, Palette.Grape.Dark, TextAlign.Left);
        var contents = UiBuild.Group(card, "Contents", new Vector2(-330, -28));
        var x = 0f;
        foreach (var weapon in pack.Weapons)
        {
            var blade = UiBuild.Image(contents, "Blade" + weapon, new Vector2(x, 0), new Vector2(34, 92), WeaponCatalog.Blades[weapon]);
            blade.BlocksPresses = false;
            // Leaves x one step past the last blade: three blades stand at 0, 48 and 96, and x
            // ends at 144.
            x += 48;
        }
        if (pack.Weapons.Count > 0)
        {
            Amount(contents, "Count", pack.Weapons.Count + " WEAPONS", x + 110);
        }
        if (pack.Coins > 0)
        {
            // Moves x on only when there are coins, so the diamonds take the first place in a pack
            // without them.
            x = Item(contents, "Coins", CurrencyPictures.Coin, pack.Coins, x);
        }
        if (pack.Diamonds > 0)
        {
            Item(contents, "Diamonds", CurrencyPictures.Diamond, pack.Diamonds, x);
        }

        // A price of zero drops the diamond icon and shows a green button with a word instead of a
        // number.
        var free = pack.Price == 0;
        var button = UiBuild.Button(card, "Buy", new Vector2(250, -8), new Vector2(280, 110), free ? Buttons.Green : Buttons.Blue, null, buy);
        if (free)
        {
            ScreenKit.Caption(button.Owner, "Price", "FREE", new Vector2(0, 6), new Vector2(240, 80), 52);
        }
        else
        {
            var words = UiBuild.Row(button.Owner, "Words", -4, new Vector2(-4, 6));
            UiBuild.Image(words.Owner, "Diamond", Vector2.Zero, new Vector2(76), CurrencyPictures.Diamond).BlocksPresses = false;
            ScreenKit.Caption(words.Owner, "Price", pack.Price.ToString(CultureInfo.InvariantCulture), Vector2.Zero, new Vector2(160, 80), 50);
            words.Arrange();
        }
        // Both lists grow together, one entry a card, so the same index finds a pack's card and
        // its button.
        weapons.packs.Add(card);
        weapons.packButtons.Add(button);
    }

    /// <summary>
    /// Draws an icon with its amount 100 to the right and returns where the next item starts: coins
    /// at 0 have their amount at 100, and diamonds then start at 200.
    /// </summary>
    private static float Item(SceneObject contents, string name, Sprite icon, int amount, float x)
    {
        UiBuild.Image(contents, name, new Vector2(x, 0), new Vector2(76), icon).BlocksPresses = false;
        Amount(contents, name + "Amount", "+" + amount.ToString(CultureInfo.InvariantCulture), x + 100);
        return x + 200;
    }

    private static void Amount(SceneObject contents, string name, string text, float x) =>
        CardText.Build(contents, name, text, new Vector2(x, 0), new Vector2(180, 60), 40);
}
