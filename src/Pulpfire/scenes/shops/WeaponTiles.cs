using System.Numerics;
using Pulpfire.Art;
using Pulpfire.Art.Shops;
using Pulpfire.Platform;
using Pulpfire.Shops;

namespace Pulpfire.Scenes.Shops;

/// <summary>
/// The weapon page's horizontal scroll view: eight pages side by side, the weapons' tiles laid out by
/// a grid on each, the pack cards on the last, and the arrows that page it.
/// </summary>
public static class WeaponTiles
{
    public const float ViewY = -200;
    public const float ViewHeight = 600;
    private const float ArrowX = 488;

    /// <summary>
    /// Large and small describe how many weapons the page holds, not the cell. Four large-page
    /// cells with gaps of 18 make 874, or 437 to each side, just inside the arrows, which reach in
    /// to 438.
    /// </summary>
    private static readonly Vector2 _largeCell = new(205, 185);
    private static readonly Vector2 _smallCell = new(300, 270);

    /// <summary>Builds the view with its pager; returns the pager, whose buy controls the buy row fills.</summary>
    public static swipeController Build(SceneObject page, WeaponController weapons)
    {
        var view = page.Scene!.CreateObject("WeaponScroll", page).AddComponent<ScrollView>();
        view.Owner.LocalPosition = new Vector2(0, ViewY);
        view.Size = new Vector2(View.Width, ViewHeight);
        view.Vertical = false;
        view.Horizontal = true;
        view.Inertia = false;
        view.WheelStep = View.Width;
        view.Owner.AddComponent<KeyClaim>().Keys = [Key.Left, Key.Right];
        var content = UiBuild.Group(view.Owner, "Pages");
        view.Content = content;
        var pages = new List<SceneObject>();

        for (var p = 0; p < WeaponPages.Count; p++)
        {
            var sheet = UiBuild.Group(content, "Page" + p, new Vector2(p * View.Width, 0));
            // An empty backing the size of the view, so every page counts in the content's width.
            UiBuild.Image(sheet, "Backing", Vector2.Zero, view.Size, null, Colour.Clear).BlocksPresses = false;
            var holds = UiBuild.Group(sheet, "Holds");
            if (WeaponPages.WeaponCount(p) > 0)
            {
                Tiles(holds, p, weapons);
            }
            else
            {
                WeaponPackCards.Build(holds, weapons);
            }
            pages.Add(holds);
        }

        // The pager's bar takes the view's place and size; it only tells the pages' position.
        var bar = UiBuild.Group(page, "PageBar", view.Owner.LocalPosition).AddComponent<ScrollBar>();
        bar.Size = view.Size;
        bar.Interactable = false;
        bar.BlocksPresses = false;
        view.HorizontalBar = bar;
        weapons.slider = bar;

        var scroller = page.AddComponent<swipeController>();
        scroller.View = view;
        scroller.pageContents = pages;
        scroller.scrollbar = bar;
        scroller.tick = Art.Sounds.GameSounds.Click;
        scroller.leftBtn = ScreenKit.Round(page, "LeftArrow", new Vector2(-ArrowX, ViewY), Glyphs.Back, () => scroller.DotsBtnAction(0), 100).Owner;
        var right = ScreenKit.Round(page, "RightArrow", new Vector2(ArrowX, ViewY), Glyphs.Back, () => scroller.DotsBtnAction(1), 100).Owner;
        right.Find("Glyph")!.LocalRotation = 180;
        scroller.rightBtn = right;
        return scroller;
    }

    private static void Tiles(SceneObject sheet, int page, WeaponController weapons)
    {
        var large = page < WeaponPages.LargePages;
        var grid = UiBuild.Group(sheet, "Grid", new Vector2(0, ViewHeight / 2)).AddComponent<GridLayout>();
        grid.Columns = large ? 4 : 2;
        grid.Cell = large ? _largeCell : _smallCell;
        grid.Spacing = large ? new Vector2(18, 12) : new Vector2(40, 20);
        grid.Top = large ? 10 : 20;
        var grows = new List<SceneObject>();
        for (var k = 0; k < WeaponPages.WeaponCount(page); k++)
        {
            grows.Add(Tile(grid.Owner, WeaponPages.FirstWeapon(page) + k, grid.Cell, weapons));
        }
        grid.Arrange();
        // Large pages come first, so a page's number is also its index in weaponsForAnim.
        if (large)
        {
            weapons.weaponsForAnim.Add(grows);
        }
    }

    // A tile: the locked card with the weapon's shadow and a lock, and over it the owned card, shown once unlocked.
    private static SceneObject Tile(SceneObject grid, int weapon, Vector2 cell, WeaponController weapons)
    {
        // The blade takes 85% of the cell's height, 157.25 in a 185-high cell, and its width
        // follows from the aspect.
        var blade = new Vector2(cell.Y * 0.85f * BladeAspect, cell.Y * 0.85f);
        var tile = UiBuild.Button(grid, "Weapon" + weapon, Vector2.Zero, cell, WeaponShopArt.TileLocked, null, () => weapons.ShowlockedWeaponData(weapon)).Owner;
        // The same blade picture in a dark, nearly opaque tint gives the silhouette of a locked
        // weapon.
        Picture(tile, "Shadow", blade, WeaponCatalog.Blades[weapon], new Colour(30, 18, 34, 230));
        Picture(tile, "Lock", new Vector2(cell.Y * 0.34f), Icons.Lock, Colour.White).LocalPosition = new Vector2(cell.X * 0.3f, -cell.Y * 0.28f);

        // Covers the whole locked tile. Once active it takes the press, so ButtonUpdate runs where
        // ShowlockedWeaponData did before.
        var owned = UiBuild.Button(tile, "Owned", Vector2.Zero, cell, WeaponShopArt.Tile, null, () => weapons.ButtonUpdate(weapon)).Owner;
        Picture(owned, "Blade", blade, WeaponCatalog.Blades[weapon], Colour.White);
        var frame = UiBuild.Image(owned, "Frame", Vector2.Zero, cell, WeaponShopArt.FrameUnselected);
        frame.BlocksPresses = false;
        owned.SetActive(false);
        // Tiles add one entry each to allWeapons, weaponsUnselect and outerLine. An index equals
        // the weapon's number as long as the pages run through the weapons from 0 without gaps.
        weapons.allWeapons.Add(owned);
        weapons.weaponsUnselect.Add(frame);

        // A child of the tile and not of the owned card, so it can show whether or not the weapon
        // is unlocked. Built last, it lies over both cards and reaches 4% past the cell.
        var flash = UiBuild.Image(tile, "Flash", Vector2.Zero, cell * 1.04f, WeaponShopArt.Flash);
        flash.BlocksPresses = false;
        flash.Owner.SetActive(false);
        weapons.outerLine.Add(flash.Owner);
        return tile;
    }

    /// <summary>
    /// The first blade's proportions are used for all tiles.
    /// </summary>
    private static float BladeAspect => WeaponCatalog.Blades[0].Aspect;

    private static SceneObject Picture(SceneObject parent, string name, Vector2 size, Sprite sprite, Colour tint)
    {
        var image = UiBuild.Image(parent, name, Vector2.Zero, size, sprite, tint);
        image.BlocksPresses = false;
        return image.Owner;
    }
}
