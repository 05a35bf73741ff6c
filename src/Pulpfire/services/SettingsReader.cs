using System.Globalization;
using System.Text.Json;
using Pulpfire.Platform;

namespace Pulpfire.Services;

/// <summary>Takes the values of a settings file one by one, each checked, with one log line for every value it cannot use.</summary>
internal sealed class SettingsReader(JsonElement root, Log log, string prefix = "")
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

    /// <summary>A number from min to max.</summary>
    public float Number(string name, float fallback, float min, float max)
    {
        if (!Take(name, out var value))
        {
            return fallback;
        }
        if (value.ValueKind == JsonValueKind.Number && value.TryGetDouble(out var number) && number >= min && number <= max)
        {
            return (float)number;
        }
        log.Write("Setting " + prefix + name + " is not a number from " + Count(min) + " to " + Count(max) + ": " + value.GetRawText() + "; using " + Count(fallback));
        return fallback;
    }

    /// <summary>A whole number of at least 0.</summary>
    public int Whole(string name, int fallback)
    {
        if (!Take(name, out var value))
        {
            return fallback;
        }
        if (value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out var number) && number >= 0)
        {
            return number;
        }
        log.Write("Setting " + prefix + name + " is not a whole number of at least 0: " + value.GetRawText() + "; using " + Count(fallback));
        return fallback;
    }

    /// <summary>One of the named choices.</summary>
    public T Choice<T>(string name, T fallback, IReadOnlyDictionary<string, T> choices)
    {
        if (!Take(name, out var value))
        {
            return fallback;
        }
        if (value.ValueKind == JsonValueKind.String && choices.TryGetValue(value.GetString()!, out var chosen))
        {
            return chosen;
        }
        log.Write("Setting " + prefix + name + " is not one of " + string.Join(", ", choices.Keys) + ": " + value.GetRawText() + "; using its default");
        return fallback;
    }

    /// <summary>A group of settings of its own; none when the file lacks it or it is not a group.</summary>
    public SettingsReader? Section(string name)
    {
        if (!Take(name, out var value))
        {
            return null;
        }
        if (value.ValueKind == JsonValueKind.Object)
        {
            return new SettingsReader(value, log, prefix + name + ".");
        }
        log.Write("Setting " + prefix + name + " is not a group of settings; using its defaults");
        return null;
    }

    /// <summary>A misspelt name would otherwise leave its default in place without a word.</summary>
    public void ReportUnknown()
    {
        foreach (var entry in root.EnumerateObject())
        {
            if (!_asked.Contains(entry.Name))
            {
                log.Write("Setting " + prefix + entry.Name + " is not known; ignored");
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

    private static string Count(float n) => n.ToString(CultureInfo.InvariantCulture);
}
