/*
 * Guards the names under which progress is stored: a family key is its prefix followed by the
 * index without padding, and a key constant's text equals its own name.
 */
using System.Reflection;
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
        // IsLiteral keeps only constants. Names ending in "Default" are left out because they hold
        // fallback values, not keys; any mismatch is listed by name in the failure.
        var misnamed = typeof(Keys).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(f => f.IsLiteral && f.FieldType == typeof(string) && !f.Name.EndsWith("Default", StringComparison.Ordinal))
            .Where(f => (string)f.GetRawConstantValue()! != f.Name)
            .Select(f => f.Name);

        Assert.Empty(misnamed);
    }
}
