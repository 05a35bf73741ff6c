/*
 * Reads the constants of Keys by reflection, so a constant added later is checked without a new
 * test. One test pins how a family key is put together, and the other two compare each string
 * constant with its own name and with the keys and prefixes that StoredKeys accepts.
 */
using System.Reflection;
using Pulpfire.Backup;
using Pulpfire.Progress;

namespace Pulpfire.Tests.Progress;

public sealed class KeysTests
{
    [Theory]
    [InlineData(Keys.UnlockWeapon, 0, "UnlockWeapon0")]
    [InlineData(Keys.UnlockWeapon, 5, "UnlockWeapon5")]
    [InlineData(Keys.UnlockWeapon, 12, "UnlockWeapon12")]
    [InlineData(Keys.Bg_unlocked, 59, "Bg_unlocked59")]
    [InlineData(Keys.Pack, 2, Keys.Pack2)]
    public void A_family_key_is_the_prefix_and_the_bare_decimal_index(string prefix, int index, string expected)
    {
        Assert.Equal(expected, Keys.Family(prefix, index));
    }

    [Fact]
    public void Every_key_constant_is_named_after_its_stored_text()
    {
        // IsLiteral keeps only const fields. Names ending in Default are dropped because such a
        // text is a value to fall back on, not a key.
        var misnamed = typeof(Keys).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(f => f.IsLiteral && f.FieldType == typeof(string) && !f.Name.EndsWith("Default", StringComparison.Ordinal))
            .Where(f => (string)f.GetRawConstantValue()! != f.Name)
            .Select(f => f.Name);

        Assert.Empty(misnamed);
    }

    /// <summary>A key added to the game but not to what a backup may hold would make every backup holding it refused.</summary>
    [Fact]
    public void Every_key_constant_is_a_key_a_backup_may_hold_or_the_prefix_of_such_keys()
    {
        // A constant is listed only if it fails both ways in: RuleOf has no rule for it and it
        // equals no family prefix.
        var unknown = typeof(Keys).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(f => f.IsLiteral && f.FieldType == typeof(string) && !f.Name.EndsWith("Default", StringComparison.Ordinal))
            .Select(f => (string)f.GetRawConstantValue()!)
            .Where(key => StoredKeys.RuleOf(key) is null && StoredKeys.Families.All(family => family.Prefix != key));

        Assert.Empty(unknown);
    }
}
