using System.Text;

namespace Pulpfire.Words;

/// <summary>The languages the game speaks, English first, each other one's texts in a file built into the game.</summary>
public static class Languages
{
    public const string English = "en";

    /// <summary>The languages in the order the settings card steps through them.</summary>
    public static string[] All { get; } = [English, "es", "pt", "fr", "de", "it"];

    // A language's file is some kilobytes; anything far bigger is not one of ours.
    private const int MostFileBytes = 256 * 1024;

    /// <summary>The game's language closest to a culture name ("pt-BR" reads Portuguese); English when it speaks none of it.</summary>
    public static string Closest(string culture)
    {
        var language = culture.Split('-', '_')[0].ToLowerInvariant();
        return All.Contains(language) ? language : English;
    }

    /// <summary>The texts of a language other than English, read from the game's own file.</summary>
    public static WordList Read(string language)
    {
        using var file = typeof(Languages).Assembly.GetManifestResourceStream("words." + language + ".txt")
            ?? throw new InvalidOperationException("The game has no texts for " + language);
        if (file.Length > MostFileBytes)
        {
            throw new InvalidDataException("The texts for " + language + " are " + file.Length + " bytes, more than a language takes");
        }
        using var reader = new StreamReader(file, Encoding.UTF8);
        return WordList.Read(reader.ReadToEnd());
    }
}
