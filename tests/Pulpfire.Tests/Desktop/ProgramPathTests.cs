/*
 * Checks the search for helper programs, first directly through ProgramPath.Find and then through
 * a real start of the game. Plant writes small scripts into a temporary folder, which serve as
 * decoys or as the one proper program. The direct test changes the process-wide current folder and
 * must put it back.
 */
using System.Runtime.Versioning;
using Pulpfire.Desktop;
using Pulpfire.Tests.Engine;
using Pulpfire.Tests.Progress;

namespace Pulpfire.Tests.Desktop;

/// <summary>Helper programs come from the absolute folders of PATH only, never from the folder the game starts in.</summary>
[Collection(ProcessWide.Name)]
[UnsupportedOSPlatform("windows")]
public sealed class ProgramPathTests : IDisposable
{
    private const UnixFileMode Runnable = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;

    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    /// <summary>
    /// Sets the mode after writing, because a newly written file has no execute permission; leaving
    /// out that permission makes the decoy that must be passed over.
    /// </summary>
    private string Plant(string folder, string name, string script = "#!/bin/sh\n", UnixFileMode mode = Runnable)
    {
        Directory.CreateDirectory(_folder.File(folder));
        var path = Path.Combine(_folder.File(folder), name);
        File.WriteAllText(path, script);
        File.SetUnixFileMode(path, mode);
        return path;
    }

    [Theory]
    [InlineData("", true)]
    [InlineData(".", true)]
    [InlineData("planted", true)]
    [InlineData("./planted", false)]
    public void Only_an_absolute_path_folder_holding_a_runnable_program_is_taken(string relativeEntry, bool installed)
    {
        Plant("", "xdg-open");
        Plant("planted", "xdg-open");
        Plant("plain", "xdg-open", mode: UnixFileMode.UserRead | UnixFileMode.UserWrite);
        var real = installed ? Plant("bin", "xdg-open") : null;
        // The proper folder comes last, so the search must step over the relative entry, a missing
        // folder and a file that cannot be run. Without an installed program the list ends in
        // another empty entry and the expected result is null.
        var entries = string.Join(Path.PathSeparator, relativeEntry, _folder.File("missing"), _folder.File("plain"), installed ? _folder.File("bin") : "");
        var started = Environment.CurrentDirectory;
        // Makes the relative entries lead to the planted programs, so a search that accepted them
        // would return a wrong path.
        Environment.CurrentDirectory = _folder.Path;
        try
        {
            Assert.Equal(real, ProgramPath.Find("xdg-open", entries));
        }
        finally
        {
            Environment.CurrentDirectory = started;
        }
    }

    [Fact]
    public void The_game_started_from_a_folder_holding_a_font_lookup_of_that_name_does_not_run_it()
    {
        var ran = _folder.File("planted-ran");
        // If the game runs this script, it leaves a marker file behind, and that is all the test
        // looks at.
        Plant("start-here", "fc-match", "#!/bin/sh\ntouch '" + ran + "'\n");

        DesktopProcess.RunIn(_folder.File("start-here"), "--data-dir", _folder.File("data"), "--frames", "1");

        Assert.False(File.Exists(ran));
    }
}
