using System.Text;
using System.Text.RegularExpressions;

namespace Pulpfire.Words;

/// <summary>
/// One language's texts, read from its file: one text a line, the English text, " = ", the text shown.
/// "{0}", "{1}" stand for a number the game puts in ("LEVEL {0} = NIVEL {0}"), "{path}" and other words for
/// any text (a file's path), shown as it came; "{why}" for a text of the game's own, itself shown in this
/// language; "\n" is a line break; a line starting with "#" is a note.
/// </summary>
public sealed partial class WordList
{
    private const string Between = " = ";

    private readonly Dictionary<string, string> _texts = [];
    private readonly List<(string English, Regex Match, string Shown)> _patterns = [];

    private WordList()
    {
    }

    /// <summary>The English texts this list has, patterns as written.</summary>
    public IEnumerable<string> English => _texts.Keys.Concat(_patterns.Select(p => p.English));

    /// <summary>Reads a list; a line it cannot read is named in the fault it throws, so a slip in a file fails its test.</summary>
    public static WordList Read(string file)
    {
        var list = new WordList();
        var number = 0;
        foreach (var raw in file.Split('\n'))
        {
            number++;
            var line = raw.TrimEnd('\r');
            if (line.Length == 0 || line.StartsWith('#'))
            {
                continue;
            }
            var at = line.IndexOf(Between, StringComparison.Ordinal);
            if (at <= 0 || at + Between.Length == line.Length)
            {
                throw new FormatException("Line " + number + " has no \"English = shown\": " + line);
            }
            var english = Unescape(line[..at]);
            var shown = Unescape(line[(at + Between.Length)..]);
            if (Placeholder().IsMatch(english))
            {
                list._patterns.Add((english, Pattern(english), shown));
            }
            else if (!list._texts.TryAdd(english, shown))
            {
                throw new FormatException("Line " + number + " gives \"" + english + "\" a second time");
            }
        }
        return list;
    }

    /// <summary>The text in this language, or null when the list lacks it.</summary>
    public string? Find(string english)
    {
        if (_texts.TryGetValue(english, out var shown))
        {
            return shown;
        }
        foreach (var (_, pattern, form) in _patterns)
        {
            var match = pattern.Match(english);
            if (!match.Success)
            {
                continue;
            }
            // A message that carries words of the game's own ("{why}", "{why2}") is whole only with those words in
            // this language too: otherwise it shows in English, never half in one language and half in another.
            var told = new Dictionary<string, string>();
            var whole = true;
            foreach (var name in Placeholder().Matches(form).Select(p => p.Groups[1].Value).Where(n => n.StartsWith(Reason, StringComparison.Ordinal)).Distinct())
            {
                if (Find(match.Groups[GroupName(name)].Value) is { } words)
                {
                    told[name] = words;
                }
                else
                {
                    whole = false;
                }
            }
            if (!whole)
            {
                continue;
            }
            return Placeholder().Replace(form, p => told.TryGetValue(p.Groups[1].Value, out var words) ? words : match.Groups[GroupName(p.Groups[1].Value)].Value);
        }
        return null;
    }

    private const string Reason = "why";

    // "{0}" takes a number, so a text the list lacks never passes for a pattern; "{path}", any text.
    private static Regex Pattern(string english)
    {
        var pattern = new StringBuilder("^");
        var at = 0;
        foreach (Match p in Placeholder().Matches(english))
        {
            pattern.Append(Regex.Escape(english[at..p.Index]));
            var name = p.Groups[1].Value;
            pattern.Append("(?<").Append(GroupName(name)).Append('>').Append(char.IsDigit(name[0]) ? Number : ".+?").Append(')');
            at = p.Index + p.Length;
        }
        pattern.Append(Regex.Escape(english[at..])).Append('$');
        return new Regex(pattern.ToString(), RegexOptions.Singleline | RegexOptions.CultureInvariant);
    }

    // No letters, and no space at either end.
    private const string Number = @"[^\p{L}\s](?:[^\p{L}]*[^\p{L}\s])?";

    private static string GroupName(string placeholder) => "p" + placeholder;

    [GeneratedRegex(@"\{(\w+)\}")]
    private static partial Regex Placeholder();

    private static string Unescape(string text) => text.Replace("\\n", "\n", StringComparison.Ordinal);
}
