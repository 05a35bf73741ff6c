/*
 * Checks how toast messages are broken into lines, first on the breaking function alone and then
 * on the toast as the main menu scene shows it. The second test goes through the languages, starts
 * a fresh run in each and shows the collected messages one after another. It compares the label's
 * text with the language's word list and measures its widest line against the label's width.
 */
using Pulpfire.Desktop;
using Pulpfire.Platform;
using Pulpfire.Progress;
using Pulpfire.Scenes;
using Pulpfire.Tests.Progress;
using Pulpfire.Tests.Words;
using Pulpfire.Words;

namespace Pulpfire.Tests.Services;

/// <summary>A toast's message on as many lines as it needs, at the toast's own size, in every language.</summary>
public sealed class ToastLinesTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so each has its own folder,
    /// removed by Dispose.
    /// </summary>
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    /// <summary>
    /// The limit counts characters and may be reached exactly: "Hearts are" is 10 long and fits in
    /// 10, and the whole message is 16 and fits in 16. A line break already in the text is kept,
    /// and the path is left whole although it is longer than 12.
    /// </summary>
    [Theory]
    [InlineData("Hearts are Empty", 10, "Hearts are\nEmpty")]
    [InlineData("Hearts are Empty", 16, "Hearts are Empty")]
    [InlineData("Not imported: /a/very/long/path.json does not exist", 12, "Not\nimported:\n/a/very/long/path.json\ndoes not\nexist")]
    [InlineData("Thanks!\nTell others on the store page.", 15, "Thanks!\nTell others on\nthe store page.")]
    public void A_message_breaks_at_spaces_and_a_word_too_long_keeps_a_line_of_its_own(string text, int most, string lines) =>
        Assert.Equal(lines, ToastLines.Break(text, most));

    [Fact]
    public void Every_toast_reads_in_the_language_at_its_own_size()
    {
        var glyphs = GlyphCache.Open(GameFont.Bytes, new Log())!;
        var messages = MessageWordsTests.Toasts().Concat(MessageWordsTests.BackupOutcomes(_folder)).ToList();
        var faults = new List<string>();
        foreach (var language in Languages.All)
        {
            // The language is stored before the run is made, so the game starts in it. The privacy
            // value is set so that the store is not that of a first run.
            var store = ProgressStore.InMemory();
            store.SetInt(Keys.PrivacyAge, 1);
            store.SetString(Keys.Language, language);
            using var run = new HeadlessRun(AllScenes.Catalog(), GameScenes.MainMenu, store: store);
            // English has no list to read, so its messages are expected as they are.
            var list = language == Languages.English ? null : Languages.Read(language);
            foreach (var message in messages)
            {
                run.Game.Services.Toasts.Show(message);
                run.Step();
                var text = run.Scene.FindShown(ServiceOverlay.Root + "/Toast/Text")!.RequireComponent<Label>();
                // Breaking turns spaces into line ends, so both sides are compared on one line. A
                // message missing from the list is expected in English.
                if (OneLine(text.Shown) != OneLine(list?.Find(message) ?? message))
                {
                    faults.Add(language + ": \"" + message + "\" shows as \"" + text.Shown + "\"");
                }
                var size = GlyphCache.SizeFor(text.FontSize);
                // UnitWidth is the width at font size 1, so multiplying by the font size gives
                // units that compare with the label's scaled width.
                var widest = text.Shown.Split('\n').Max(line => glyphs.UnitWidth(line, size) * text.FontSize);
                // A path is one word and may be shrunk to fit; every other line keeps the toast's size.
                if (widest > text.ScaledSize.X && !text.Shown.Split('\n').Any(line => line.Contains('/', StringComparison.Ordinal)))
                {
                    faults.Add(language + ": \"" + text.Shown.Replace("\n", "\\n", StringComparison.Ordinal) + "\" is " + widest.ToString("0") + " wide in " + text.ScaledSize.X.ToString("0"));
                }
            }
        }

        // Faults are gathered over the whole loop, so one failure lists every language and message
        // that needs work.
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    private static string OneLine(string text) => text.Replace('\n', ' ');
}
