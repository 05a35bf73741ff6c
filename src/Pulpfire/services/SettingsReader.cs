using System.Globalization;
using System.Text.Json;
using Pulpfire.Platform;

namespace Pulpfire.Services;

/// <summary>Takes the values of a settings file one by one, each checked, with one log line for every value it cannot use.</summary>
internal sealed class SettingsReader(JsonElement root, Log log)
{
    private readonly HashSet<string> _asked = [];

    /// <summary>An http or https address; a value missing from the file keeps its default quietly.</summary>
    public string Address(string name, string fallback) =>
        Take(name, out var value) ? CheckedAddress(name, value, fallback) : fallback;

    /// <summary>A list of addresses, one per number from 1; entries the file lacks keep their defaults.</summary>
    public IReadOnlyList<string> Addresses(string name, IReadOnlyList<string> fallback)
    {
        if (!Take(name, out var value))
        {
            return fallback;
        }
        if (value.ValueKind != JsonValueKind.Array)
        {
            log.Write("Setting " + name + " is not a list of addresses; using its defaults");
            return fallback;
        }
        var given = value.EnumerateArray().ToArray();
        if (given.Length != fallback.Count)
        {
            log.Write("Setting " + name + " holds " + Count(given.Length) + " addresses, not " + Count(fallback.Count) + "; the missing ones keep their defaults and extra ones are ignored");
        }
        var pages = new string[fallback.Count];
        for (var i = 0; i < pages.Length; i++)
        {
            pages[i] = i < given.Length ? CheckedAddress(name + " item " + Count(i + 1), given[i], fallback[i]) : fallback[i];
        }
        return pages;
    }

    /// <summary>An ad unit id: any text that is not blank.</summary>
    public string Id(string name, string fallback)
    {
        if (!Take(name, out var value))
        {
            return fallback;
        }
        if (value.ValueKind == JsonValueKind.String && !string.IsNullOrWhiteSpace(value.GetString()))
        {
            return value.GetString()!;
        }
        log.Write("Setting " + name + " is not an ad unit id: " + value.GetRawText() + "; using " + fallback);
        return fallback;
    }

    /// <summary>A misspelt name would otherwise leave its default in place without a word.</summary>
    public void ReportUnknown()
    {
        foreach (var entry in root.EnumerateObject())
        {
            if (!_asked.Contains(entry.Name))
            {
                log.Write("Setting " + entry.Name + " is not known; ignored");
            }
        }
    }

    private bool Take(string name, out JsonElement value)
    {
        _asked.Add(name);
        return root.TryGetProperty(name, out value);
    }

    private string CheckedAddress(string name, JsonElement value, string fallback)
    {
        if (value.ValueKind == JsonValueKind.String && IsWebAddress(value.GetString()!))
        {
            return value.GetString()!;
        }
        log.Write("Setting " + name + " is not a web address: " + value.GetRawText() + "; using " + fallback);
        return fallback;
    }

    private static bool IsWebAddress(string text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var uri) && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps) && uri.Host.Length > 0;

    private static string Count(int n) => n.ToString(CultureInfo.InvariantCulture);
}
