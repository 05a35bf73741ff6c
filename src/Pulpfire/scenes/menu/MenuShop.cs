using System.Numerics;
using Pulpfire.Art;
using Pulpfire.Frontend;
using Pulpfire.Platform;
using Pulpfire.Scenes.Shops;

namespace Pulpfire.Scenes.Menu;

/// <summary>
/// Builds the shop: a full-screen panel holding the tab container with its four pages (weapons,
/// backgrounds, juicers, diamonds) and the tab bar. The shops fill the pages; each page has its title and back.
/// </summary>
public static class MenuShop
{
    private const float TabY = -820;
    private const float TabHeight = 130;
    private const float TabGap = 12;
    // One caption size for the four tabs; each tab is as wide as its caption needs, so none shrinks.
    private const float TabFontSize = 36;
    private static readonly float[] _tabWidths = [232, 322, 216, 234];

    /// <summary>Builds the shop into the menu and returns its panel.</summary>
    public static SceneObject Build(SceneObject canvas, MainMenuController menu)
    {
        var shop = UiBuild.Image(canvas, "ShopPanel", Vector2.Zero, View.Size, null, Palette.Ink.WithAlpha(0.55f)).Owner;
        menu.ShopPanel = shop;
        var tabs = UiBuild.Group(shop, "ShopWeaponPanel");
        menu.shopWeaponPanel = tabs;

        menu.WeaponPanel = Page(tabs, "WeaponPanel", ScreenNames.Weapons, menu);
        menu.shopBgPanel = Page(tabs, "BackgroundPanel", ScreenNames.Backgrounds, menu);
        menu.juicerPanel = Page(tabs, "JuicerPanel", ScreenNames.Juicers, menu);
        menu.diamondPanel = Page(tabs, "DiamondPanel", ScreenNames.Diamonds, menu);
        BackgroundShopPage.Build(menu.shopBgPanel, menu);
        var juicers = JuicerShopPage.Build(menu.juicerPanel, menu);
        var deals = GemsPage.Build(menu.diamondPanel);
        // The pages' panels lie over the shop: Esc closes them before it leaves the shop.
        OnTop.Join(juicers.DontHaveEnoughCashPanel, juicers.Inappcutting);
        OnTop.Join(deals.AreYouSurePanel, () => deals.ShopPanelBtnActio("subPanelBack"));
        OnTop.Join(deals.DontHaveEnoughCashPanel, deals.Inappcutting);

        // Highlights 0, 1, 3 and 4 belong to the tabs; 2 has no tab, which no action ever selects.
        // The row of tabs, with its gaps, is centred on the screen.
        var bar = UiBuild.Row(tabs, "Tabs", TabGap, new Vector2(0, TabY));
        menu.shop_select =
        [
            Tab(bar, "WeaponsTab", 0, ScreenNames.Weapons, () => menu.MainMenuBtnAction("shop_weapon")),
            Tab(bar, "BackgroundsTab", 1, ScreenNames.Backgrounds, () => menu.MainMenuBtnAction("shop_bg")),
            UiBuild.Group(tabs, "SpareHighlight"),
            Tab(bar, "JuicersTab", 2, ScreenNames.Juicers, () => menu.MainMenuBtnAction("shop_juicer")),
            Tab(bar, "DiamondsTab", 3, ScreenNames.Diamonds, () => menu.MainMenuBtnAction("diamond_market")),
        ];
        bar.Arrange();
        menu.SelectedIcon(0);
        menu.shopBgPanel.SetActive(false);
        menu.juicerPanel.SetActive(false);
        menu.diamondPanel.SetActive(false);
        shop.SetActive(false);
        WeaponPage.Build(menu.WeaponPanel, shop);
        return shop;
    }

    private static SceneObject Page(SceneObject tabs, string name, string title, MainMenuController menu)
    {
        var page = UiBuild.Group(tabs, name);
        var bar = UiBuild.Group(page, "TopBar", new Vector2(0, 840));
        UiBuild.Pin(ScreenKit.Round(bar, "Back", Vector2.Zero, Glyphs.Back, () => menu.MainMenuBtnAction("back"), ScreenKit.CornerSize), Anchor.Left, ScreenKit.Edge);
        ScreenKit.Caption(bar, "Title", title, new Vector2(40, 0), 760, 100);
        return page;
    }

    private static SceneObject Tab(Row bar, string name, int index, string caption, Action pressed)
    {
        var size = new Vector2(_tabWidths[index], TabHeight);
        var tab = UiBuild.Button(bar.Owner, name, Vector2.Zero, size, Buttons.Grey, caption, pressed, TabFontSize).Owner;
        var highlight = UiBuild.Image(tab, "Selected", Vector2.Zero, size, Buttons.Orange).Owner;
        highlight.RequireComponent<Image>().BlocksPresses = false;
        ScreenKit.Caption(highlight, "Caption", caption, Vector2.Zero, UiBuild.CaptionBox(size), TabFontSize);
        return highlight;
    }
}
