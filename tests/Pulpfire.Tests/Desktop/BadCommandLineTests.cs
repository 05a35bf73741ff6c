/*
 * Starts the real game with arguments it must refuse and checks what a terminal would show: exit
 * code 2 and a single line without an exception name. Rows give the start of the expected line and
 * then the arguments. Sharing a test collection with the other process tests keeps them from
 * running at the same time.
 */
using Pulpfire.Tests.Engine;
using Pulpfire.Tests.Progress;

namespace Pulpfire.Tests.Desktop;

/// <summary>The desktop game started with a bad command line: one line on what is wrong, exit code 2, no trace.</summary>
[Collection(ProcessWide.Name)]
public sealed class BadCommandLineTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Theory]
    [InlineData("Unknown option: --fast.", "--fast")]
    [InlineData("Unknown scene: Nope. The scenes are: MainMenu, ", "--scene", "Nope")]
    [InlineData("--frames needs a whole number of at least 1.", "--frames", "-1")]
    [InlineData("--seed needs a whole number.", "--seed", "abc")]
    [InlineData("--window needs a size such as 720x1280", "--window", "0x0")]
    [InlineData("--tap needs an object name and a frame", "--tap", "Settings")]
    [InlineData("--tap Settings@90 comes after the last frame of --frames 60.", "--frames", "60", "--tap", "Settings@90")]
    [InlineData("--data-dir {file}/data cannot be made: ", "--data-dir", "{file}/data", "--frames", "1")]
    public void Each_gets_one_clear_line_and_exit_code_2(string expected, params string[] args)
    {
        // An ordinary file where a folder is wanted makes {file}/data impossible to create. Its
        // path is known only at run time, so the rows carry {file} and it is replaced in both
        // arguments and expectation.
        var file = _folder.File("a-file");
        File.WriteAllText(file, "not a folder");

        var (exitCode, output) = DesktopProcess.Run([.. args.Select(a => a.Replace("{file}", file, StringComparison.Ordinal))]);

        Assert.Equal(2, exitCode);
        // Empty pieces are dropped, so the closing newline does not count as a second line.
        var line = Assert.Single(output.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.StartsWith(expected.Replace("{file}", file, StringComparison.Ordinal), line);
        Assert.DoesNotContain("Exception", line, StringComparison.Ordinal);
    }
}
