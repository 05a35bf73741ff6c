using Pulpfire.Art;
using Pulpfire.Platform;
using Pulpfire.Shops;

namespace Pulpfire.Scenes.Wheel;

/// <summary>
/// The pictures the fortune wheel's panel is made of. Each face is drawn upright as it rests at 0°:
/// eight 45° sectors, one centred at the top; the weapon prize at the top, the 90° prize on the
/// right, the 180° prize at the bottom and the 270° prize on the left (the wheel turns
/// counter-clockwise, so at rotation 90° the right-hand sector has come up under the pin).
/// </summary>
public sealed record WheelPictures
{
    public const int Arts = 4;
    public const int WonWeapons = 12;

    /// <summary>The sharp faces of the four wheel arts; entry 3 is the mega wheel.</summary>
    public required IReadOnlyList<Sprite> Faces { get; init; }

    /// <summary>The lightly blurred faces, shown at the start and near the end of the fast turning.</summary>
    public required IReadOnlyList<Sprite> Blur2Faces { get; init; }

    /// <summary>The strongly blurred faces, shown in the middle of the fast turning.</summary>
    public required IReadOnlyList<Sprite> Blur3Faces { get; init; }

    /// <summary>A lit lamp drawn in white; each ring tints it yellow or pink.</summary>
    public required Sprite LampOn { get; init; }

    public required Sprite LampOff { get; init; }

    /// <summary>The pointer, its tip at the bottom middle.</summary>
    public required Sprite Pin { get; init; }

    public required Sprite Hub { get; init; }

    public required Sprite SpinButton { get; init; }

    public required Sprite SpinAgainButton { get; init; }

    public required Sprite NoThanksButton { get; init; }

    public required Sprite BackButton { get; init; }

    /// <summary>The video mark on the spin-again button.</summary>
    public required Sprite VideoGlyph { get; init; }

    /// <summary>The background of the weapon-won popup.</summary>
    public required Sprite Card { get; init; }

    public required Sprite Coin { get; init; }

    public required Sprite Diamond { get; init; }

    /// <summary>Weapons 36 to 47: entry k is weapon 36 + k.</summary>
    public required IReadOnlyList<Sprite> Weapons { get; init; }

    /// <summary>The game's own wheel pictures, the same in the level and in the menu.</summary>
    public static WheelPictures Standard { get; } = new()
    {
        Faces = WheelArt.Faces,
        Blur2Faces = WheelArt.Blur2,
        Blur3Faces = WheelArt.Blur3,
        LampOn = WheelArt.LampYellow,
        LampOff = WheelArt.LampOff,
        Pin = WheelArt.Pin,
        Hub = WheelArt.Hub,
        SpinButton = Buttons.Green,
        SpinAgainButton = Buttons.Purple,
        NoThanksButton = Buttons.Grey,
        BackButton = Buttons.Round,
        VideoGlyph = Glyphs.Video,
        Card = Panels.Card,
        Coin = CurrencyPictures.Coin,
        Diamond = CurrencyPictures.Diamond,
        Weapons = [.. WeaponCatalog.Blades.Skip(36).Take(WonWeapons)],
    };
}
