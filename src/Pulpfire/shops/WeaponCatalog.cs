/*
 * Holds the fixed data of the weapon collection, where a weapon's number is its position in the
 * private table and the same number picks its blade picture. When the class is first initialised,
 * the table's rows are joined with the pictures from BladeArt into one read-only list of
 * WeaponData. The five kind lists carry bare weapon numbers that point back into that list, and no
 * number appears in two of them. Nothing here reads or writes the store: which weapons are
 * unlocked or selected is kept elsewhere under the same numbers, so a number has to keep meaning
 * the same weapon.
 */
using Pulpfire.Art;
using Pulpfire.Platform;

namespace Pulpfire.Shops;

/// <summary>
/// The weapon collection by weapon number: names, pictures and ratings, and the members of the five super-weapon kinds.
/// Weapon 0 is the plain starting knife; super weapons come from the numbers sold in groups (1 to 59).
/// </summary>
public static class WeaponCatalog
{
    /// <summary>
    /// Written by hand rather than taken from the table, so it must change together with the rows,
    /// which number 68 (0 to 67). It bounds stored numbers: the shop panel passes it to
    /// ShopStock.Choice, which accepts a stored 67 but logs a 68 and reads it as 0, and the weapon
    /// page checks the unlock flags of this many weapons.
    /// </summary>
    public const int Count = 68;

    /// <summary>
    /// Row order is the weapon number, counted from 0, so "Mega Chopper" is weapon 11 and is in
    /// Growing for that reason. A row inserted above it would make it 12, while Growing, the
    /// pictures and the saved unlock flags would still say 11; new rows therefore belong at the
    /// end. Ratings are fractions up to 1, which the weapon page puts straight into the fill of its
    /// bars.
    /// </summary>
    private static readonly (string Name, float Sharpness, float Smoothness, float Strength, float Grip)[] _table =
    [
        ("Steel Fang", 0.50f, 0.45f, 0.40f, 0.50f),
        ("Crust Biter", 0.55f, 0.35f, 0.40f, 0.50f),
        ("Table Fork", 0.30f, 0.60f, 0.35f, 0.55f),
        ("Flip Master", 0.20f, 0.70f, 0.45f, 0.60f),
        ("Santoku Swift", 0.65f, 0.60f, 0.45f, 0.50f),
        ("Bullseye Dart", 0.60f, 0.55f, 0.35f, 0.45f),
        ("Ninja Star", 0.65f, 0.50f, 0.50f, 0.30f),
        ("Butcher Block", 0.55f, 0.40f, 0.65f, 0.55f),
        ("Filet Whisper", 0.70f, 0.65f, 0.35f, 0.60f),
        ("Juice Blaster", 0.45f, 0.75f, 0.50f, 0.70f),
        ("Granny's Spoon", 0.15f, 0.80f, 0.30f, 0.65f),
        ("Mega Chopper", 0.60f, 0.45f, 0.80f, 0.60f),
        ("Camp Hatchet", 0.60f, 0.45f, 0.60f, 0.55f),
        ("Jungle Runner", 0.65f, 0.50f, 0.55f, 0.60f),
        ("Shadow Kunai", 0.70f, 0.60f, 0.55f, 0.60f),
        ("Ember Fang", 0.75f, 0.60f, 0.60f, 0.55f),
        ("Rogue Dagger", 0.65f, 0.55f, 0.55f, 0.60f),
        ("Icicle Shiv", 0.75f, 0.70f, 0.50f, 0.55f),
        ("Harvest Moon", 0.70f, 0.50f, 0.50f, 0.55f),
        ("Royal Star", 0.70f, 0.70f, 0.65f, 0.40f),
        ("Grill Fork", 0.50f, 0.45f, 0.60f, 0.65f),
        ("Splash Pistol", 0.50f, 0.80f, 0.55f, 0.75f),
        ("Peach Parer", 0.60f, 0.65f, 0.45f, 0.55f),
        ("Giant Labrys", 0.70f, 0.50f, 0.85f, 0.65f),
        ("Knight's Edge", 0.70f, 0.60f, 0.70f, 0.65f),
        ("Moon Katana", 0.85f, 0.75f, 0.65f, 0.70f),
        ("Hex Star", 0.70f, 0.65f, 0.60f, 0.40f),
        ("Kukri Claw", 0.75f, 0.55f, 0.65f, 0.65f),
        ("Inferno Axe", 0.80f, 0.55f, 0.80f, 0.65f),
        ("Dragon Spear", 0.75f, 0.65f, 0.65f, 0.70f),
        ("Frost Gladius", 0.80f, 0.75f, 0.70f, 0.65f),
        ("Jade Kunai", 0.75f, 0.70f, 0.60f, 0.65f),
        ("Robin Arrow", 0.70f, 0.75f, 0.45f, 0.50f),
        ("Pulp Ray", 0.60f, 0.85f, 0.65f, 0.80f),
        ("Desert Wind", 0.80f, 0.70f, 0.65f, 0.65f),
        ("Titan Blade", 0.80f, 0.55f, 0.90f, 0.70f),
        ("Night Tanto", 0.80f, 0.70f, 0.70f, 0.70f),
        ("Rose Stiletto", 0.85f, 0.80f, 0.55f, 0.60f),
        ("Sultan's Dagger", 0.80f, 0.80f, 0.75f, 0.70f),
        ("Reaper's Hook", 0.85f, 0.60f, 0.70f, 0.65f),
        ("Phoenix Flamberge", 0.85f, 0.70f, 0.80f, 0.70f),
        ("Pancake Flipper", 0.30f, 0.85f, 0.60f, 0.80f),
        ("Snowflake Star", 0.80f, 0.80f, 0.70f, 0.50f),
        ("Blue Chopper", 0.70f, 0.65f, 0.80f, 0.70f),
        ("Lumber Jack", 0.75f, 0.55f, 0.80f, 0.70f),
        ("Berry Revolver", 0.65f, 0.85f, 0.75f, 0.80f),
        ("Sea Trident", 0.80f, 0.70f, 0.75f, 0.75f),
        ("Colossus Axe", 0.85f, 0.55f, 0.95f, 0.75f),
        ("Sakura Katana", 0.90f, 0.85f, 0.75f, 0.80f),
        ("Venom Kunai", 0.85f, 0.80f, 0.75f, 0.75f),
        ("King's Glory", 0.90f, 0.85f, 0.90f, 0.80f),
        ("Ruby Machete", 0.85f, 0.75f, 0.80f, 0.80f),
        ("Blaze Kunai", 0.90f, 0.80f, 0.80f, 0.75f),
        ("Void Spinner", 0.90f, 0.80f, 0.80f, 0.55f),
        ("Glacier Rapier", 0.95f, 0.90f, 0.75f, 0.80f),
        ("Emerald Scimitar", 0.90f, 0.80f, 0.85f, 0.80f),
        ("Poseidon's Pride", 0.90f, 0.85f, 0.90f, 0.85f),
        ("Melon Launcher", 0.75f, 0.90f, 0.85f, 0.90f),
        ("Storm Halberd", 0.90f, 0.75f, 0.90f, 0.85f),
        ("Golden Labrys", 0.90f, 0.75f, 1.00f, 0.85f),
        ("Golden Chef", 0.90f, 0.90f, 0.85f, 0.85f),
        ("Serpent Kris", 0.90f, 0.85f, 0.85f, 0.80f),
        ("Cupid Dart", 0.90f, 0.95f, 0.80f, 0.85f),
        ("Night Scimitar", 0.95f, 0.85f, 0.90f, 0.85f),
        ("Sky Nodachi", 1.00f, 0.90f, 0.90f, 0.85f),
        ("Diner Turner", 0.60f, 1.00f, 0.90f, 0.95f),
        ("Emperor Spear", 0.95f, 0.90f, 0.95f, 0.90f),
        ("Smoky Kukri", 1.00f, 0.90f, 0.95f, 0.95f),
    ];

    /// <summary>Blade pictures by weapon number, as thrown and as shown on the weapon page.</summary>
    public static IReadOnlyList<Sprite> Blades => BladeArt.Blades;

    /// <summary>
    /// Built once, and it must stay below the table: static initialisers run in textual order, so
    /// placed above it this would find the table still null and throw. BladeArt.Blades needs a
    /// picture for each row, since a missing index fails the initialisation of the whole class. The
    /// four ratings are passed by position and are all floats, so a swapped pair would still
    /// compile.
    /// </summary>
    public static IReadOnlyList<WeaponData> Weapons { get; } =
        [.. _table.Select((w, i) => new WeaponData(w.Name, BladeArt.Blades[i], w.Sharpness, w.Smoothness, w.Strength, w.Grip))];

    /// <summary>Growing weapons: the huge cleaver, axes and great sword.</summary>
    public static IReadOnlyList<int> Growing { get; } = [11, 23, 35, 47, 59];

    /// <summary>Triple weapons: the jewelled star, dagger, sword and trident.</summary>
    public static IReadOnlyList<int> Triple { get; } = [19, 38, 50, 56];

    /// <summary>Guns: the toy fruit blasters.</summary>
    public static IReadOnlyList<int> Gun { get; } = [9, 21, 33, 45, 57];

    /// <summary>Hot weapons: the flaming knife, axe, flamberge and kunai.</summary>
    public static IReadOnlyList<int> Hot { get; } = [15, 28, 40, 52];

    /// <summary>Cold weapons: the icicle dagger, frost gladius, snowflake star and glacier rapier.</summary>
    public static IReadOnlyList<int> Cold { get; } = [17, 30, 42, 54];
}
