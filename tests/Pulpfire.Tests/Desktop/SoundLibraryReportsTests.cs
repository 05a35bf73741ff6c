/*
 * Checks how SoundLibraryReports fills in the library's printf-style messages and gathers them for
 * the log. The first test calls Format with hand-made native values; the second installs the
 * handler with Catch, provokes errors in libasound and collects them with Take. Catch has to come
 * before the failing calls.
 */
using System.Runtime.InteropServices;
using Pulpfire.Desktop;
using Pulpfire.Tests.Engine;

namespace Pulpfire.Tests.Desktop;

/// <summary>The sound library's own error lines, caught through its handler instead of printed to the terminal.</summary>
[Collection(ProcessWide.Name)]
public class SoundLibraryReportsTests
{
    /// <summary>
    /// Formatting stops at the first placeholder it cannot fill: %5.1f is copied as it stands
    /// together with all that follows, and a third %s without a value stays in the text.
    /// </summary>
    [Theory]
    [InlineData("cannot find card '%s'", "cannot find card '0'", "0")]
    [InlineData("function %s returned error: %s", "function snd_func_card_id returned error: gone", "snd_func_card_id", "gone")]
    [InlineData("%d of %u at %lx, %c", "-2 of 5 at ff, A", -2, 5, 255, 65)]
    [InlineData("100%% %5.1f %s", "100% %5.1f %s", "never read")]
    [InlineData("%s %s %s", "a b %s", "a", "b")]
    public void A_line_takes_its_values_as_far_as_they_are_known(string format, string expected, params object[] values)
    {
        var texts = new List<nint>();
        try
        {
            // Strings become pointers to native UTF-8 text and integers are widened to pointer
            // size. ToArray runs the conversion inside the try, and Keep records each pointer at
            // once, so the finally block frees them.
            var raw = values.Select(v => v is string s ? Keep(texts, Marshal.StringToCoTaskMemUTF8(s)) : (nint)(int)v).ToArray();

            Assert.Equal(expected, SoundLibraryReports.Format(format, raw));
        }
        finally
        {
            texts.ForEach(Marshal.FreeCoTaskMem);
        }
    }

    [Fact]
    public void The_library_s_complaints_are_gathered_into_one_line_and_taken_once()
    {
        Assert.True(SoundLibraryReports.Catch());

        Assert.NotEqual(0, OpenDevice(out _, "no_such_pcm_here", 0, 0));
        Assert.NotEqual(0, OpenDevice(out _, "no_such_pcm_here", 0, 0));

        var line = SoundLibraryReports.Take();
        Assert.NotNull(line);
        Assert.StartsWith("The sound library reported 2 problems", line);
        Assert.Contains("Unknown PCM no_such_pcm_here", line);
        Assert.DoesNotContain('\n', line);
        // Take empties what was gathered, so a second call has nothing to return.
        Assert.Null(SoundLibraryReports.Take());
    }

    [DllImport("libasound.so.2", EntryPoint = "snd_pcm_open")]
    private static extern int OpenDevice(out nint device, [MarshalAs(UnmanagedType.LPUTF8Str)] string name, int stream, int mode);

    private static nint Keep(List<nint> texts, nint text)
    {
        texts.Add(text);
        return text;
    }
}
