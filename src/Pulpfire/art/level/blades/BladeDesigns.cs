/*
 * Lists the look of weapons 0 to 67, one BladeDesign each. BladeArt walks the list in order and
 * makes one sprite per entry, whose callback passes the design back to its own Shape to paint. A
 * shape object holds no choice of look: the variant, metal, grip, pattern and aura all travel in
 * the design, so one object serves many weapons. Knife variant 0, for example, appears as weapons
 * 0, 15 and 60 in different metals.
 */
namespace Pulpfire.Art;

/// <summary>
/// Every weapon's look by weapon number. Groups of twelve climb from kitchen tools to jewelled blades; the super
/// weapons look their kind: fiery for hot, icy for cold, huge for growing, jewelled for triple, and toy blasters for guns.
/// </summary>
internal static class BladeDesigns
{
    /// <summary>
    /// Static initialisers run in the order they are written, so these shape fields must stay above
    /// All. Placed below it, they would still be null when the list is built, and the designs would
    /// keep those nulls.
    /// </summary>
    private static readonly KitchenKnife _knife = new();
    private static readonly Cleaver _cleaver = new();
    private static readonly Axe _axe = new();
    /// <summary>
    /// The sword entries use variants 0 to 5, once each, so its looks differ in outline as well as
    /// in metal.
    /// </summary>
    private static readonly Sword _sword = new();
    private static readonly Dagger _dagger = new();
    private static readonly Dart _dart = new();
    /// <summary>
    /// The throwing star entries pass GripPattern.Plain.
    /// </summary>
    private static readonly ThrowingStar _star = new();
    private static readonly Kunai _kunai = new();
    private static readonly Fork _fork = new();
    private static readonly Spatula _spatula = new();
    private static readonly Machete _machete = new();
    private static readonly Sickle _sickle = new();
    private static readonly Katana _katana = new();
    private static readonly Spear _spear = new();
    private static readonly Scimitar _scimitar = new();
    /// <summary>
    /// The blasters stand at 9, 21, 33, 45 and 57, the tenth place in each full group of twelve,
    /// with variants 0 to 4 in that order. The short last group has none.
    /// </summary>
    private static readonly Blaster _blaster = new();

    /// <summary>
    /// The position is the weapon number, and BladeArt also puts it in the sprite's name, so the
    /// first entry is BladeArt.Blade0. Inserting, removing or swapping entries gives later weapons
    /// another picture; a new weapon belongs at the end unless the numbers are meant to move. Blank
    /// lines split the groups: five of twelve, starting at 0, 12, 24, 36 and 48, then eight from 60
    /// to 67. Entries that leave out the last argument have no aura. The Fire entries use Flame
    /// metal, the Frost ones Ice and the Royal ones Gold, though Gold also appears without an aura.
    /// </summary>
    public static IReadOnlyList<BladeDesign> All { get; } =
    [
        new(_knife, 0, Metals.Steel, Grips.Oak, GripPattern.Rivets),
        new(_knife, 1, Metals.Steel, Grips.Red, GripPattern.Plain),
        new(_fork, 0, Metals.Chrome, Grips.Blue, GripPattern.Dots),
        new(_spatula, 0, Metals.Steel, Grips.Ebony, GripPattern.Bands),
        new(_knife, 2, Metals.Chrome, Grips.Walnut, GripPattern.Rivets),
        new(_dart, 0, Metals.Gunmetal, Grips.Green, GripPattern.Bands),
        new(_star, 0, Metals.Gunmetal, Grips.Red, GripPattern.Plain),
        new(_cleaver, 0, Metals.Steel, Grips.Walnut, GripPattern.Rivets),
        new(_knife, 3, Metals.Steel, Grips.Teal, GripPattern.Grooves),
        new(_blaster, 0, Metals.Chrome, Grips.Orange, GripPattern.Plain),
        new(_spatula, 2, Metals.Wood, Grips.Oak, GripPattern.Bands),
        new(_cleaver, 2, Metals.Steel, Grips.Ebony, GripPattern.Rivets),

        new(_axe, 0, Metals.Steel, Grips.Oak, GripPattern.Bands),
        new(_machete, 0, Metals.Steel, Grips.Ebony, GripPattern.Grooves),
        new(_kunai, 0, Metals.Gunmetal, Grips.Crimson, GripPattern.Diamonds),
        new(_knife, 0, Metals.Flame, Grips.Ebony, GripPattern.Bands, BladeAura.Fire),
        new(_dagger, 0, Metals.Steel, Grips.Leather, GripPattern.Bands),
        new(_dagger, 3, Metals.Ice, Grips.Navy, GripPattern.Spiral, BladeAura.Frost),
        new(_sickle, 0, Metals.Steel, Grips.Oak, GripPattern.Plain),
        new(_star, 3, Metals.Gold, Grips.Purple, GripPattern.Plain, BladeAura.Royal),
        new(_fork, 1, Metals.Steel, Grips.Walnut, GripPattern.Bands),
        new(_blaster, 1, Metals.Gold, Grips.Teal, GripPattern.Dots),
        new(_knife, 4, Metals.Copper, Grips.Pink, GripPattern.Dots),
        new(_axe, 2, Metals.Steel, Grips.Walnut, GripPattern.Bands),

        new(_sword, 0, Metals.Steel, Grips.Leather, GripPattern.Diamonds),
        new(_katana, 0, Metals.Chrome, Grips.Ebony, GripPattern.Diamonds),
        new(_star, 1, Metals.Titanium, Grips.Blue, GripPattern.Plain),
        new(_machete, 1, Metals.Bronze, Grips.Walnut, GripPattern.Rivets),
        new(_axe, 3, Metals.Flame, Grips.Ebony, GripPattern.Spiral, BladeAura.Fire),
        new(_spear, 0, Metals.Steel, Grips.Red, GripPattern.Plain),
        new(_sword, 1, Metals.Ice, Grips.Blue, GripPattern.Bands, BladeAura.Frost),
        new(_kunai, 1, Metals.Jade, Grips.Green, GripPattern.Spiral),
        new(_dart, 1, Metals.Steel, Grips.Green, GripPattern.Plain),
        new(_blaster, 2, Metals.Chrome, Grips.Purple, GripPattern.Spiral),
        new(_scimitar, 0, Metals.Steel, Grips.Red, GripPattern.Bands),
        new(_sword, 3, Metals.Steel, Grips.Navy, GripPattern.Diamonds),

        new(_katana, 1, Metals.Obsidian, Grips.Purple, GripPattern.Diamonds),
        new(_dagger, 2, Metals.RoseGold, Grips.Bone, GripPattern.Bands),
        new(_dagger, 1, Metals.Gold, Grips.Crimson, GripPattern.Spiral, BladeAura.Royal),
        new(_sickle, 1, Metals.Obsidian, Grips.Ebony, GripPattern.Bands),
        new(_sword, 4, Metals.Flame, Grips.Crimson, GripPattern.Diamonds, BladeAura.Fire),
        new(_spatula, 1, Metals.Copper, Grips.Yellow, GripPattern.Checks),
        new(_star, 4, Metals.Ice, Grips.Teal, GripPattern.Plain, BladeAura.Frost),
        new(_cleaver, 1, Metals.Titanium, Grips.Navy, GripPattern.Plain),
        new(_axe, 1, Metals.Copper, Grips.Oak, GripPattern.Grooves),
        new(_blaster, 3, Metals.Gunmetal, Grips.Red, GripPattern.Plain),
        new(_fork, 2, Metals.Bronze, Grips.Teal, GripPattern.Spiral),
        new(_axe, 4, Metals.Gunmetal, Grips.Walnut, GripPattern.Bands),

        new(_katana, 0, Metals.RoseGold, Grips.Pink, GripPattern.Diamonds),
        new(_kunai, 2, Metals.Amethyst, Grips.Purple, GripPattern.Diamonds),
        new(_sword, 5, Metals.Gold, Grips.Crimson, GripPattern.Diamonds, BladeAura.Royal),
        new(_machete, 0, Metals.Ruby, Grips.Ebony, GripPattern.Checks),
        new(_kunai, 0, Metals.Flame, Grips.Ebony, GripPattern.Spiral, BladeAura.Fire),
        new(_star, 2, Metals.Obsidian, Grips.Purple, GripPattern.Plain),
        new(_sword, 2, Metals.Ice, Grips.Bone, GripPattern.Spiral, BladeAura.Frost),
        new(_scimitar, 1, Metals.Emerald, Grips.Walnut, GripPattern.Diamonds),
        new(_fork, 2, Metals.Gold, Grips.Navy, GripPattern.Bands, BladeAura.Royal),
        new(_blaster, 4, Metals.Chrome, Grips.Green, GripPattern.Plain),
        new(_spear, 1, Metals.Titanium, Grips.Navy, GripPattern.Spiral),
        new(_axe, 2, Metals.Gold, Grips.Crimson, GripPattern.Diamonds),

        new(_knife, 0, Metals.Gold, Grips.Ebony, GripPattern.Rivets),
        new(_dagger, 4, Metals.Bronze, Grips.Walnut, GripPattern.Spiral),
        new(_dart, 0, Metals.Ruby, Grips.Pink, GripPattern.Dots),
        new(_scimitar, 0, Metals.Obsidian, Grips.Purple, GripPattern.Checks),
        new(_katana, 2, Metals.Titanium, Grips.Navy, GripPattern.Diamonds),
        new(_spatula, 0, Metals.RoseGold, Grips.Pink, GripPattern.Checks),
        new(_spear, 0, Metals.Gold, Grips.Crimson, GripPattern.Bands),
        new(_machete, 1, Metals.Gunmetal, Grips.Bone, GripPattern.Grooves),
    ];
}
