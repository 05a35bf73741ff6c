using System.Globalization;

namespace Pulpfire.Backup;

/// <summary>Numbered keys: <see cref="Prefix"/> and a bare decimal index (no sign, no leading zero) below <see cref="Count"/>.</summary>
public sealed record KeyFamily(string Prefix, int Count, KeyRule Rule)
{
    public bool Holds(string key)
    {
        if (!key.StartsWith(Prefix, StringComparison.Ordinal))
        {
            return false;
        }
        var index = key.AsSpan(Prefix.Length);
        return index.Length > 0 && (index[0] != '0' || index.Length == 1) && !index.ContainsAnyExcept("0123456789")
            && int.TryParse(index, NumberStyles.None, CultureInfo.InvariantCulture, out var n) && n < Count;
    }
}
