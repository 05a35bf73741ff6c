namespace Pulpfire.Services;

/// <summary>
/// What the game makes of an address from the settings: whether it leads anywhere a player could go,
/// and by what name a player knows the store it leads to.
/// </summary>
public static class OutsideAddress
{
    // Names kept for examples and tests; an address under them is a placeholder, never a page.
    private static readonly string[] _placeholderEnds = ["example", "invalid", "test", "localhost", "example.com", "example.net", "example.org"];

    private static readonly (string Host, string Name)[] _stores =
    [
        ("play.google.com", "Google Play Store"),
        ("apps.apple.com", "App Store"),
        ("store.steampowered.com", "Steam"),
        ("itch.io", "itch.io"),
        ("apps.microsoft.com", "Microsoft Store"),
        ("galaxy.store", "Galaxy Store"),
    ];

    /// <summary>An absolute web address whose host is a real one: a link a player can be shown.</summary>
    public static bool IsReal(string? address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri)
        && (uri.Scheme == Uri.UriSchemeHttps || uri.Scheme == Uri.UriSchemeHttp)
        && uri.Host.Contains('.', StringComparison.Ordinal)
        && !_placeholderEnds.Any(end => Under(uri.Host, end));

    /// <summary>The store a page is on, by the name its players know it: a known store's own name, else the site.</summary>
    public static string StoreName(string address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri))
        {
            return "the store";
        }
        foreach (var (host, name) in _stores)
        {
            if (Under(uri.Host, host))
            {
                return name;
            }
        }
        return uri.Host.StartsWith("www.", StringComparison.OrdinalIgnoreCase) ? uri.Host[4..] : uri.Host;
    }

    private static bool Under(string host, string name) =>
        host.Equals(name, StringComparison.OrdinalIgnoreCase) || host.EndsWith("." + name, StringComparison.OrdinalIgnoreCase);
}
