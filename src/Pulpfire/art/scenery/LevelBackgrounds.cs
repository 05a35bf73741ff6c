using Pulpfire.Platform;

namespace Pulpfire.Art;

/// <summary>
/// The level's backdrops: the shop's backgrounds by their "SelectedBg" number, those of the map levels of
/// the map's three stretches, and the two translucent looks of the hot and cold super weapons that lie over the background.
/// All are 270x480, to be stretched over the whole screen.
/// </summary>
public static class LevelBackgrounds
{
    public static IReadOnlyList<Sprite> All { get; } =
    [
        Scenery.Backdrop("Kitchen", KitchenBackdrop.Paint),
        Scenery.Backdrop("Orchard", OrchardBackdrop.Paint),
        Scenery.Backdrop("Beach", BeachBackdrop.Paint),
        Scenery.Backdrop("Night", NightBackdrop.Paint),
        Scenery.Backdrop("Candy", CandyBackdrop.Paint),
        Scenery.Backdrop("Bamboo", BambooBackdrop.Paint),
        Scenery.Backdrop("Autumn", AutumnBackdrop.Paint),
        Scenery.Backdrop("Lake", LakeBackdrop.Paint),
        Scenery.Backdrop("Space", SpaceBackdrop.Paint),
        Scenery.Backdrop("Sunset", SunsetBackdrop.Paint),
        Scenery.Backdrop("Tropical", TropicalBackdrop.Paint),
        Scenery.Backdrop("Farm", FarmBackdrop.Paint),
    ];

    /// <summary>What stands painted on a backdrop's floor or counter, in view units: a board laid over it keeps clear.</summary>
    public static IReadOnlyList<ViewRect> StandingOn(Sprite? backdrop) => backdrop == All[0] ? KitchenBackdrop.Standing : [];

    public static Sprite Forest { get; } = Scenery.Backdrop("Forest", ForestBackdrop.Paint);

    public static Sprite Snow { get; } = Scenery.Backdrop("Snow", SnowBackdrop.Paint);

    public static Sprite Desert { get; } = Scenery.Backdrop("Desert", DesertBackdrop.Paint);

    public static Sprite Hot { get; } = Scenery.Backdrop("Hot", HotOverlay.Paint);

    public static Sprite Cold { get; } = Scenery.Backdrop("Cold", ColdOverlay.Paint);
}
