namespace Pulpfire.Shops;

/// <summary>
/// Where each weapon sits on the weapon page's eight pages and where each page sits on the scroll
/// bar: page p of 8 is the value p / 7. The arrows, the dots, a drag's snap and the opening on the
/// selected weapon all go by this one rule.
/// </summary>
public static class WeaponPages
{
    public const int Count = 8;

    /// <summary>Pages 0 to 4 hold twelve weapons each, pages 5 to 7 four each.</summary>
    public const int LargePages = 5;

    public const int LargePageSize = 12;

    public const int SmallPageSize = 4;

    private const int FirstSmallWeapon = LargePages * LargePageSize;

    /// <summary>The scroll bar's value with page p in view.</summary>
    public static float ValueOf(int page) => Math.Clamp(page, 0, Count - 1) / (float)(Count - 1);

    /// <summary>The page nearest a scroll bar value.</summary>
    public static int PageOf(float value) =>
        (int)MathF.Round((float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1)) * (Count - 1), MidpointRounding.AwayFromZero);

    /// <summary>The page a weapon number is shown on; numbers past the last page go to it.</summary>
    public static int PageOfWeapon(int weapon) => weapon < FirstSmallWeapon
        ? Math.Max(0, weapon) / LargePageSize
        : Math.Min(Count - 1, LargePages + ((weapon - FirstSmallWeapon) / SmallPageSize));

    public static int FirstWeapon(int page) => page < LargePages
        ? page * LargePageSize
        : FirstSmallWeapon + ((page - LargePages) * SmallPageSize);

    /// <summary>How many of the catalogue's weapons a page shows.</summary>
    public static int WeaponCount(int page) =>
        Math.Clamp(WeaponCatalog.Count - FirstWeapon(page), 0, page < LargePages ? LargePageSize : SmallPageSize);

    /// <summary>Weapons shown smaller in the weapon page's large picture.</summary>
    public static bool IsSmall(int weapon) => weapon >= FirstSmallWeapon;
}
