/*
 * Collects the text of each enabled label on the screens of ScreenLayoutTests.Screens, then looks
 * it up in the word list of each language but English and reports what is lacking.
 */
using Pulpfire.Platform;
using Pulpfire.Words;

namespace Pulpfire.Tests.Ui.Layout;

/// <summary>Every text a player reads on every screen, in every language the game speaks.</summary>
public class ScreenWordsTests
{
    [Fact]
    public void Every_text_shown_on_every_screen_has_its_words_in_every_language()
    {
        var shown = new SortedSet<string>(StringComparer.Ordinal);
        foreach (var screen in ((IEnumerable<object[]>)ScreenLayoutTests.Screens()).Select(row => (ScreenState)row[0]))
        {
            using var run = screen.Reach();
            foreach (var label in run.Scene.AllObjects().Where(o => o.ActiveInHierarchy).Select(o => o.GetComponent<Label>()).OfType<Label>())
            {
                // Texts without a letter, such as a bare number, need no translation.
                if (label.Enabled && label.Text.Any(char.IsLetter))
                {
                    shown.Add(label.Text);
                }
            }
        }
        // English is filtered out before the index is counted, so i + 1 names the right language
        // only while English stands first in Languages.All.
        var lacking = Languages.All.Where(l => l != Languages.English).Select(Languages.Read).Select(
            (list, i) => Languages.All[i + 1] + ": " + string.Join(" | ", shown.Where(t => list.Find(t) is null).Select(t => t.Replace("\n", "\\n", StringComparison.Ordinal)))).ToList();

        // A language that lacks nothing leaves just its name and ": ".
        Assert.True(lacking.All(l => l.EndsWith(": ", StringComparison.Ordinal)), string.Join("\n", lacking));
    }
}
