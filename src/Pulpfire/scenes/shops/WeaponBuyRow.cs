/*
 * Fills two lists the pager works from, the lit page dots and the buy controls, both in page
 * order, so an entry's position is its page. A control is a priced button, a video offer paired
 * with an unlock, or a plain note, chosen by how the weapon group is paid for. The unlock buttons
 * also go to the weapon controller, filed by panel number, and a press on one calls back into it
 * with that number.
 */
using System.Globalization;
using System.Numerics;
using Pulpfire.Art;
using Pulpfire.Platform;
using Pulpfire.Shops;

namespace Pulpfire.Scenes.Shops;

/// <summary>Below the pages: the row of page dots and, for each page, its buy control, shown while that page is in view.</summary>
public static class WeaponBuyRow
{
    public const float DotsY = -540;
    public const float BuyY = -655;
    private const float DotSpacing = 56;
    private const float VideosGap = 30;

    public static void Build(SceneObject page, WeaponController weapons, swipeController scroller)
    {
        var dots = UiBuild.Group(page, "Dots", new Vector2(0, DotsY));
        for (var p = 0; p < WeaponPages.Count; p++)
        {
            // Centres the dots on the page: with eight pages they run from -3.5 * 56 = -196 to
            // 196. The 2f keeps the half; whole-number division would shift the row by 28.
            var at = new Vector2((p - ((WeaponPages.Count - 1) / 2f)) * DotSpacing, 0);
            UiBuild.Image(dots, "Dot" + p, at, new Vector2(40), Art.Shops.WeaponShopArt.DotOff).BlocksPresses = false;
            var lit = UiBuild.Image(dots, "Lit" + p, at, new Vector2(44), Art.Shops.WeaponShopArt.Dot);
            lit.BlocksPresses = false;
            // Only the lit picture goes to the pager; the unlit one stays beneath it, so hiding
            // the lit one leaves a plain dot.
            scroller.panelsDot.Add(lit.Owner);
        }

        var row = UiBuild.Group(page, "BuyRow", new Vector2(0, BuyY));
        foreach (var group in WeaponGroups.All)
        {
            var control = group.Pays switch
            {
                WeaponGroupPrice.Coins => Price(row, weapons, group, Buttons.Green, CurrencyPictures.Coin),
                WeaponGroupPrice.Diamonds => Price(row, weapons, group, Buttons.Blue, CurrencyPictures.Diamond),
                WeaponGroupPrice.Videos => Videos(row, weapons, group),
                _ => Note(row, "Group" + group.Panel, "Win these on the fortune wheel"),
            };
            scroller.buyButtons.Add(control);
        }
        // These follow the groups because the set and pack pages come last; adding them earlier
        // would shift the controls against their pages.
        scroller.buyButtons.Add(Note(row, "ChefsSet", "Sold in the CHEF'S SET pack"));
        scroller.buyButtons.Add(Note(row, "RoyalSet", "Sold in the ROYAL SET pack"));
        scroller.buyButtons.Add(Note(row, "Packs", "Each pack is sold once"));
    }

    private static SceneObject Price(SceneObject row, WeaponController weapons, WeaponGroup group, Sprite face, Sprite currency)
    {
        var button = UiBuild.Button(row, "Group" + group.Panel, Vector2.Zero, new Vector2(540, 160), face, null, () => weapons.UnlockRandomWeapon(group.Panel));
        var words = UiBuild.Row(button.Owner, "Words", -5, new Vector2(-2.5f, 8));
        UiBuild.Image(words.Owner, "Currency", Vector2.Zero, new Vector2(100), currency).BlocksPresses = false;
        ScreenKit.Caption(words.Owner, "Price", "UNLOCK " + group.Price.ToString(CultureInfo.InvariantCulture), Vector2.Zero, new Vector2(380, 90), 56);
        // The row can place the icon and the price only once both are in it.
        words.Arrange();
        Fill(weapons.buyBtn, group.Panel, button);
        return button.Owner;
    }

    // Group 3: the video button with the count so far, and the unlock, shown once enough videos are watched.
    private static SceneObject Videos(SceneObject row, WeaponController weapons, WeaponGroup group)
    {
        // The pair sits a little right of the row's middle; the unlock keeps its place while hidden.
        var pair = UiBuild.Row(row, "Group" + group.Panel, VideosGap, new Vector2(15, 0));
        // Set before the row is arranged with the unlock hidden; otherwise the video button would
        // be placed as if alone.
        pair.HiddenKeepRoom = true;
        var both = pair.Owner;
        var watch = UiBuild.Button(both, "Watch", Vector2.Zero, new Vector2(440, 150), Buttons.Purple, null, weapons.watchVideoChance);
        var words = UiBuild.Row(watch.Owner, "Words", 12, new Vector2(-4, 8));
        UiBuild.Image(words.Owner, "Glyph", Vector2.Zero, new Vector2(96), Glyphs.Video).BlocksPresses = false;
        // The controller has one field for each of these parts, so a second group paid in videos
        // would replace the first one's.
        weapons.weapon3Watch = watch;
        weapons.weapon3Text = ScreenKit.Caption(words.Owner, "Count", "0/" + WeaponGroups.VideosNeeded, Vector2.Zero, new Vector2(260, 90), 58);
        words.Arrange();
        var unlock = UiBuild.Button(both, "Unlock", Vector2.Zero, new Vector2(400, 150), Buttons.Green, "UNLOCK", () => weapons.UnlockRandomWeapon(group.Panel), 56);
        unlock.Owner.SetActive(false);
        pair.Arrange();
        weapons.weapon3Buy = unlock.Owner;
        Fill(weapons.buyBtn, group.Panel, unlock);
        return both;
    }

    private static SceneObject Note(SceneObject row, string name, string text) =>
        ScreenKit.Caption(row, name, text, Vector2.Zero, new Vector2(900, 80), 48).Owner;

    /// <summary>
    /// Puts a button at index panel - 1, padding with nulls for panels that have no unlock button.
    /// With three entries and panel 5, one null goes to index 3 and the button to index 4. Panels
    /// must come in rising order: a later, lower number would land at the end.
    /// </summary>
    private static void Fill(List<Button?> buttons, int panel, Button button)
    {
        while (buttons.Count < panel - 1)
        {
            buttons.Add(null);
        }
        buttons.Add(button);
    }
}
