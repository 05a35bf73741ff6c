/*
 * Checks which addresses count as real places to send the player and what a store is called on
 * screen. IsReal turns down reserved example and test hosts, localhost, other schemes and text
 * that is no address.
 */
using Pulpfire.Services;

namespace Pulpfire.Tests.Services;

public class OutsideAddressTests
{
    /// <summary>
    /// The name doesn't depend on the address being real: a refused ftp address still gives its
    /// host, known stores give their own name, a leading www is dropped, and text without a host
    /// gives "the store".
    /// </summary>
    [Theory]
    [InlineData("https://play.google.com/store/apps/details?id=pulpfire", true, "Google Play Store")]
    [InlineData("https://store.steampowered.com/app/1/Pulpfire/", true, "Steam")]
    [InlineData("https://pulpfire.itch.io/pulpfire", true, "itch.io")]
    [InlineData("https://www.pulpfire.games/store", true, "pulpfire.games")]
    [InlineData("https://pulpfire.example/store", false, "pulpfire.example")]
    [InlineData("https://example.com/store", false, "example.com")]
    [InlineData("https://shop.example.org/x", false, "shop.example.org")]
    [InlineData("http://localhost/store", false, "localhost")]
    [InlineData("https://store.test/", false, "store.test")]
    [InlineData("ftp://files.pulpfire.games/", false, "files.pulpfire.games")]
    [InlineData("", false, "the store")]
    [InlineData("store page", false, "the store")]
    public void Only_a_web_address_on_a_real_host_leads_anywhere_and_a_store_goes_by_its_own_name(string address, bool real, string store)
    {
        Assert.Equal(real, OutsideAddress.IsReal(address));
        Assert.Equal(store, OutsideAddress.StoreName(address));
    }
}
