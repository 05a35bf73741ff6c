using System.Numerics;
using Pulpfire.Art;
using Pulpfire.Art.Shops;
using Pulpfire.Platform;
using Pulpfire.Shops;

namespace Pulpfire.Scenes.Shops;

/// <summary>
/// Builds the shop's weapon page into its tab: the balances and the coin video, the card of the shown
/// weapon, the eight pages of tiles with their arrows, dots, titles and buy controls, and the reveal's panel.
/// </summary>
public static class WeaponPage
{
    public const float BalancesY = 705;

    private static readonly string[] _titles =
        ["COMMON", "RARE", "EPIC", "WHEEL PRIZES", "LEGENDARY", "CHEF'S SET", "ROYAL SET", "PACK OFFERS"];

    /// <summary>Builds the page on its (inactive) tab; the reveal's panel goes over the whole shop.</summary>
    public static WeaponController Build(SceneObject page, SceneObject shop)
    {
        var weapons = page.AddComponent<WeaponController>();
        weapons.weaponData = WeaponCatalog.Weapons;
        weapons.allWeaponSprites = WeaponCatalog.Blades;
        weapons.noWeapon = new WeaponData("LOCKED", Icons.Lock, 0, 0, 0, 0);
        weapons.weaponSelect = WeaponShopArt.FrameSelected;
        weapons.weaponUnselect = WeaponShopArt.FrameUnselected;
        weapons.weaponBuyClip = WeaponShopSounds.Won;
        weapons.purchaseClip = ShopSounds.Buy;
        weapons.failedClip = ShopSounds.Failed;
        weapons.flashClip = WeaponShopSounds.Flash;

        Balances(page, weapons);
        WeaponShowCard.Build(page, weapons);
        var titles = UiBuild.Group(page, "Titles", new Vector2(0, 150));
        foreach (var title in _titles)
        {
            weapons.titles.Add(ScreenKit.Caption(titles, title, title, Vector2.Zero, new Vector2(900, 80), 58).Owner);
        }
        var scroller = WeaponTiles.Build(page, weapons);
        WeaponBuyRow.Build(page, weapons, scroller);
        WeaponRevealPanel.Build(shop, weapons);
        scroller.coveredBy.Add(weapons.weaponBuyCompletePanel);
        scroller.scrollbar.ValueChanged.Add(_ => weapons.SliderUpdate());
        return weapons;
    }

    private static void Balances(SceneObject page, WeaponController weapons)
    {
        var row = UiBuild.Group(page, "Balances", new Vector2(0, BalancesY));
        weapons.coinText = ScreenKit.Counter(row, "Coins", new Vector2(-300, 0), CurrencyPictures.Coin, 300);
        weapons.diamondtext = ScreenKit.Counter(row, "Diamonds", new Vector2(70, 0), CurrencyPictures.Diamond, 260);
        var video = UiBuild.Button(row, "CoinVideo", new Vector2(400, 0), new Vector2(230, 100), Buttons.Purple, null, weapons.VideoChanceCoins);
        var words = UiBuild.Row(video.Owner, "Words", -10, new Vector2(-2, 4));
        UiBuild.Image(words.Owner, "Glyph", Vector2.Zero, new Vector2(74), Glyphs.Video).BlocksPresses = false;
        ScreenKit.Caption(words.Owner, "Amount", "+" + WeaponController.VideoCoins, Vector2.Zero, new Vector2(130, 70), 44);
        words.Arrange();
    }
}
