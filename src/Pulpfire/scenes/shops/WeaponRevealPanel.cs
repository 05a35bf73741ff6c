using System.Numerics;
using Pulpfire.Art;
using Pulpfire.Art.Shops;
using Pulpfire.Level;
using Pulpfire.Platform;
using Pulpfire.Shops;

namespace Pulpfire.Scenes.Shops;

/// <summary>The panel of a won weapon: its picture in turning light, its name, and word that it is now in hand.</summary>
public static class WeaponRevealPanel
{
    private static readonly Vector2 _size = new(860, 980);

    public static void Build(SceneObject shop, WeaponController weapons)
    {
        var card = ScreenKit.Popup(shop, "WeaponWonPanel", "NEW WEAPON!", _size);
        var rays = UiBuild.Image(card, "Rays", new Vector2(0, 70), new Vector2(640), WeaponShopArt.Rays);
        rays.BlocksPresses = false;
        rays.Owner.AddComponent<raysRotation>();
        weapons.weaponWinImage = UiBuild.Image(card, "Weapon", new Vector2(0, 70), new Vector2(150, 400), null);
        weapons.weaponWinImage.PreserveAspect = true;
        weapons.weaponWinImage.BlocksPresses = false;
        weapons.weaponWinName = CardText.Build(card, "Name", "", new Vector2(0, -250), new Vector2(760, 90), 66);
        UiBuild.Label(card, "Text", "Selected for your next level", new Vector2(0, -340), new Vector2(760, 60), 42, Palette.Cocoa);
        // It closes by itself after a moment, and at once by its close for a player who has seen it.
        Menu.MenuPanels.Close(card, weapons.HideTreasure);
        weapons.weaponBuyCompletePanel = card.Parent!;
    }
}
