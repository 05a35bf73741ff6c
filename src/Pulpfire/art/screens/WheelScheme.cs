using Pulpfire.Platform;

namespace Pulpfire.Art;

/// <summary>
/// One wheel art: the colours of its eight sectors clockwise from the top, and the amounts of its prize
/// table: coins at 90°, diamonds at 180°, coins at 270° (the weapon is at 0°).
/// </summary>
internal sealed record WheelScheme(Swatch[] Sectors, Colour Divider, Colour Accent, int Coins90, int Diamonds180, int Coins270);
