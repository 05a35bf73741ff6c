using System.Text;

namespace Pulpfire.Platform;

/// <summary>
/// Breaks a toast's text into lines at spaces, so a long message (a backup's outcome with its path) reads at
/// the toast's own size on a taller plate instead of shrinking to one unreadable line.
/// </summary>
internal static class ToastLines
{
    /// <summary>The text in lines of at most <paramref name="most"/> characters, but for a word longer than that alone.</summary>
    public static string Break(string text, int most)
    {
        var lines = new StringBuilder();
        foreach (var given in text.Split('\n'))
        {
            var line = 0;
            foreach (var word in given.Split(' '))
            {
                if (line > 0 && line + 1 + word.Length > most)
                {
                    lines.Append('\n');
                    line = 0;
                }
                else if (line > 0)
                {
                    lines.Append(' ');
                    line++;
                }
                lines.Append(word);
                line += word.Length;
            }
            lines.Append('\n');
        }
        return lines.ToString(0, lines.Length - 1);
    }
}
