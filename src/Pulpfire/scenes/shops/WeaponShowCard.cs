using System.Numerics;
using Pulpfire.Art;
using Pulpfire.Art.Shops;
using Pulpfire.Platform;
using Pulpfire.Shops;

namespace Pulpfire.Scenes.Shops;

/// <summary>The card of the shown weapon: its picture on a lit stand, its name and its four rating bars, and the lock over a locked one.</summary>
public static class WeaponShowCard
{
    private const float RowHeight = 66;
    /// <summary>
    /// The order fixes which bar goes to which field at the end of Build: the first becomes
    /// sharpnessVal, then smothnessVal, metalicStrenghtVal and weaponGripVal. Reordering the words
    /// alone would put them beside the wrong bars.
    /// </summary>
    private static readonly string[] _ratings = ["SHARPNESS", "SMOOTHNESS", "STRENGTH", "GRIP"];

    // The weapon stands at the card's left: its lit stand, its picture and, over a locked one, the lock.
    private static readonly Vector2 _weaponAt = new(-330, 0);
    private static readonly Vector2 _bar = new(400, 44);
    private const float BarX = 250;

    public static void Build(SceneObject page, WeaponController weapons)
    {
        var card = UiBuild.Image(page, "ShowCard", new Vector2(0, 420), new Vector2(1000, 440), WeaponShopArt.ShowCard).Owner;
        UiBuild.Image(card, "Stand", _weaponAt, new Vector2(300), Basics.Dot, Colour.Hex("#ffe7a8").WithAlpha(0.8f)).BlocksPresses = false;
        weapons.PictureSize = new Vector2(120, 320);
        weapons.weaponImg = UiBuild.Image(card, "Picture", _weaponAt, weapons.PictureSize, null);
        weapons.weaponImg.PreserveAspect = true;
        weapons.weaponImg.BlocksPresses = false;
        var padlock = UiBuild.Image(card, "Lock", _weaponAt, new Vector2(130), Icons.Lock);
        padlock.BlocksPresses = false;
        weapons.lockImg = padlock.Owner;
        weapons.lockImg.SetActive(false);

        weapons.weaponName = CardText.Build(card, "Name", "", new Vector2(130, 140), new Vector2(640, 90), 64);
        var bars = new Image[_ratings.Length];
        for (var i = 0; i < _ratings.Length; i++)
        {
            var y = 50 - (i * RowHeight);
            ScreenKit.Text(card, _ratings[i], _ratings[i], new Vector2(-85, y), 230, 36, Palette.Cocoa, TextAlign.Left);
            UiBuild.Image(card, "Track" + i, new Vector2(BarX, y), _bar, WeaponShopArt.BarTrack).BlocksPresses = false;
            bars[i] = UiBuild.Image(card, "Bar" + i, new Vector2(BarX, y), _bar, WeaponShopArt.BarFill);
            bars[i].FillMethod = FillMethod.Horizontal;
            bars[i].BlocksPresses = false;
        }
        (weapons.sharpnessVal, weapons.smothnessVal, weapons.metalicStrenghtVal, weapons.weaponGripVal) = (bars[0], bars[1], bars[2], bars[3]);
    }
}
