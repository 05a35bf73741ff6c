using Pulpfire.Platform;

namespace Pulpfire.Art;

/// <summary>The level screen's heads-up pictures: top bars, super-point dots, bars, hearts, the pause button, the tutorial hand and praise banners.</summary>
public static class HudArt
{
    /// <summary>The main run's top plate, 540x136, running off the top edge: wells at either side, a medallion in the middle for the level number.</summary>
    public static Sprite TopBar { get; } = new("HudArt.TopBar", HudPlates.Width, HudPlates.Height, HudPlates.TopBar);

    /// <summary>The map run's top plate, 540x136: wells at either side and a long tray in the middle for the hearts.</summary>
    public static Sprite MapTopBar { get; } = new("HudArt.MapTopBar", HudPlates.Width, HudPlates.Height, HudPlates.MapTopBar);

    /// <summary>The level's top plate in the map run: the main run's shape, in green.</summary>
    public static Sprite MapRunTopBar { get; } = new("HudArt.MapRunTopBar", HudPlates.Width, HudPlates.Height, HudPlates.MapRunTopBar);

    public static Sprite SuperDotOn { get; } = new("HudArt.SuperDotOn", HudBits.DotSize, HudBits.DotSize, HudBits.SuperDotOn);

    public static Sprite SuperDotOff { get; } = new("HudArt.SuperDotOff", HudBits.DotSize, HudBits.DotSize, HudBits.SuperDotOff);

    /// <summary>The groove of the level slider, 400x56, marked in fifths.</summary>
    public static Sprite SliderTrack { get; } = new("HudArt.SliderTrack", HudBits.SliderWidth, HudBits.SliderHeight, p => HudBits.Track(p, HudBits.SliderWidth, HudBits.SliderHeight, 5));

    /// <summary>The slider's bar, the size of its track, to be laid over it and cut from the left.</summary>
    public static Sprite SliderFill { get; } = new("HudArt.SliderFill", HudBits.SliderWidth, HudBits.SliderHeight, p => HudBits.Fill(p, HudBits.SliderWidth, HudBits.SliderHeight, Palette.Lime));

    public static Sprite HeartOn { get; } = new("HudArt.HeartOn", HudBits.HeartSize, HudBits.HeartSize, p => HudBits.Heart(p, true));

    public static Sprite HeartOff { get; } = new("HudArt.HeartOff", HudBits.HeartSize, HudBits.HeartSize, p => HudBits.Heart(p, false));

    public static Sprite PauseButton { get; } = new("HudArt.PauseButton", HudBits.ButtonSize, HudBits.ButtonSize, HudBits.PauseButton) { IsRound = true };

    /// <summary>A pointing glove, 192x256, its fingertip at the top about 50 pixels in from the left.</summary>
    public static Sprite TutorialHand { get; } = new("HudArt.TutorialHand", Art.TutorialHand.Width, Art.TutorialHand.Height, Art.TutorialHand.Paint);

    /// <summary>Four ribbon banners for the praise messages, 512x176, in the same order as the messages.</summary>
    public static IReadOnlyList<Sprite> Praise { get; } =
    [
        Banner(0, Palette.Tangerine),
        Banner(1, Palette.Raspberry),
        Banner(2, Palette.Lime),
        Banner(3, Palette.Blueberry),
    ];

    /// <summary>The bonus level's bar groove, 512x72.</summary>
    public static Sprite BonusBarTrack { get; } = new("HudArt.BonusBarTrack", HudBits.BonusBarWidth, HudBits.BonusBarHeight, p => HudBits.Track(p, HudBits.BonusBarWidth, HudBits.BonusBarHeight, 1));

    /// <summary>The bonus bar's fill, the size of its track, cut from the left by the fill amount.</summary>
    public static Sprite BonusBarFill { get; } = new("HudArt.BonusBarFill", HudBits.BonusBarWidth, HudBits.BonusBarHeight, p => HudBits.Fill(p, HudBits.BonusBarWidth, HudBits.BonusBarHeight, Palette.Gem));

    private static Sprite Banner(int index, Swatch swatch) =>
        new("HudArt.Praise" + index, PraiseBanner.Width, PraiseBanner.Height, p => PraiseBanner.Paint(p, swatch));
}
