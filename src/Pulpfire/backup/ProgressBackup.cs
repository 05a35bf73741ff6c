using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using Pulpfire.Platform;
using Pulpfire.Progress;

namespace Pulpfire.Backup;

/// <summary>
/// The progress backup file: plain JSON a person can read, with the file's kind, its version, when it was
/// saved and by which game, every value, and a SHA-256 check over the values. Reading refuses, with the reason, a file of
/// another kind, a newer version, one whose values do not match their check (changed or cut short), and
/// one holding a key or value the game itself never writes (see <see cref="StoredKeys"/>).
/// </summary>
public static class ProgressBackup
{
    public const string Format = "Pulpfire progress backup";

    public const int Version = 1;

    /// <summary>A backup of the largest progress the game can hold is some tens of kilobytes; past this a file is not one.</summary>
    public const long MaxBytes = 1024 * 1024;

    private const string FormatField = "format";
    private const string VersionField = "version";
    private const string SavedField = "saved";

    // Which game wrote the file, for a player reporting a fault; reading does not need it.
    private const string GameField = "game";
    private const string ValuesField = "values";
    private const string CheckField = "sha256";

    // The file is read by people and by this game, never placed in a web page, so a stamp's "+09:00" stays as
    // it is instead of the default escape.
    private static readonly JsonWriterOptions _writing = new()
    {
        Indented = true,
        NewLine = "\n",
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public static string Write(ProgressValues values, DateTimeOffset saved)
    {
        using var buffer = new MemoryStream();
        using (var json = new Utf8JsonWriter(buffer, _writing))
        {
            json.WriteStartObject();
            json.WriteString(FormatField, Format);
            json.WriteNumber(VersionField, Version);
            json.WriteString(SavedField, DateText.Format(saved));
            json.WriteString(GameField, GameVersion.Title);
            json.WriteStartObject(ValuesField);
            foreach (var key in values.Ints.Keys.Concat(values.Texts.Keys).Order(StringComparer.Ordinal))
            {
                if (values.Ints.TryGetValue(key, out var number))
                {
                    json.WriteNumber(key, number);
                }
                else
                {
                    json.WriteString(key, values.Texts[key]);
                }
            }
            json.WriteEndObject();
            json.WriteString(CheckField, Check(values));
            json.WriteEndObject();
        }
        return Encoding.UTF8.GetString(buffer.ToArray()) + "\n";
    }

    public static BackupReading Read(string text)
    {
        JsonDocument document;
        try
        {
            document = JsonDocument.Parse(text, new JsonDocumentOptions { MaxDepth = 4 });
        }
        catch (JsonException e)
        {
            // A file that names itself a backup but does not parse was cut short or changed; anything else is not ours.
            return text.Contains('"' + Format + '"', StringComparison.Ordinal)
                ? Refused("is damaged: it is not whole JSON (" + e.Message + ")")
                : Refused("is not a Pulpfire progress backup");
        }
        using (document)
        {
            return Read(document.RootElement);
        }
    }

    private static BackupReading Read(JsonElement root)
    {
        if (root.ValueKind != JsonValueKind.Object || Field(root, FormatField) is not { ValueKind: JsonValueKind.String } format
            || format.GetString() != Format)
        {
            return Refused("is not a Pulpfire progress backup");
        }
        if (Field(root, VersionField) is not { ValueKind: JsonValueKind.Number } versionField || !versionField.TryGetInt32(out var version) || version < 1)
        {
            return Refused("is damaged: it has no version");
        }
        if (version > Version)
        {
            return Refused("was saved by a newer Pulpfire (backup version " + version + "; this game reads up to version " + Version + ")");
        }
        if (Field(root, ValuesField) is not { ValueKind: JsonValueKind.Object } valuesField
            || Field(root, CheckField) is not { ValueKind: JsonValueKind.String } check)
        {
            return Refused("is damaged: its values or their check are missing");
        }
        var ints = new Dictionary<string, int>();
        var texts = new Dictionary<string, string>();
        foreach (var value in valuesField.EnumerateObject())
        {
            if (Whole(() => value.Name) is not { } key)
            {
                return Refused(HalfCharacter("a key"));
            }
            if (key.Length == 0 || ints.ContainsKey(key) || texts.ContainsKey(key))
            {
                return Refused("is damaged: a key is empty or given twice");
            }
            if (value.Value.ValueKind == JsonValueKind.Number && value.Value.TryGetInt32(out var number))
            {
                ints[key] = number;
            }
            else if (value.Value.ValueKind == JsonValueKind.String)
            {
                if (Whole(value.Value.GetString) is not { } text)
                {
                    return Refused(HalfCharacter("the text of " + StoredKeys.Shown(key)));
                }
                texts[key] = text;
            }
            else
            {
                return Refused("is damaged: " + StoredKeys.Shown(key) + " is neither a whole number nor a text");
            }
        }
        var values = new ProgressValues(ints, texts);
        if (!string.Equals(check.GetString(), Check(values), StringComparison.OrdinalIgnoreCase))
        {
            return Refused("is damaged: its values do not match their check (the file was changed)");
        }
        return StoredKeys.Fault(values) is { } fault
            ? Refused("holds what the game cannot: " + fault)
            : new BackupReading(values, null);
    }

    /// <summary>A JSON text read whole, or null when an escape leaves half of a UTF-16 pair (a lone surrogate), which no text can hold.</summary>
    private static string? Whole(Func<string?> read)
    {
        try
        {
            return read();
        }
        catch (InvalidOperationException)
        {
            return null;
        }
    }

    private static string HalfCharacter(string what) => "is damaged: " + what + " holds half of a character (a lone surrogate escape)";

    /// <summary>The values' check: SHA-256 over each key with its kind and value, in key order, so layout and order do not count.</summary>
    private static string Check(ProgressValues values)
    {
        var canonical = new StringBuilder();
        foreach (var key in values.Ints.Keys.Concat(values.Texts.Keys).Order(StringComparer.Ordinal))
        {
            canonical.Append(key).Append('\0');
            if (values.Ints.TryGetValue(key, out var number))
            {
                canonical.Append('i').Append(number.ToString(CultureInfo.InvariantCulture));
            }
            else
            {
                canonical.Append('t').Append(values.Texts[key]);
            }
            canonical.Append('\0');
        }
        return Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(canonical.ToString())));
    }

    private static JsonElement? Field(JsonElement root, string name) => root.TryGetProperty(name, out var field) ? field : null;

    private static BackupReading Refused(string reason) => new(null, reason);
}
