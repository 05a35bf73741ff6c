using System.Xml.Linq;
using Pulpfire.Tests.Engine;
using Pulpfire.Tests.Progress;

namespace Pulpfire.Tests.Desktop;

/// <summary>The game's one version, as the terminal and the log give it, and a start that keeps the terminal quiet.</summary>
[Collection(ProcessWide.Name)]
public sealed class VersionTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void Version_prints_the_build_s_one_number_and_exits()
    {
        var (exitCode, output) = DesktopProcess.Run("--version");

        Assert.Equal(0, exitCode);
        Assert.Equal("Pulpfire " + BuildVersion(), output.Trim());
        Assert.Equal("Pulpfire " + BuildVersion(), GameVersion.Title);
    }

    [Fact]
    public void A_start_writes_the_version_first_in_the_log_and_nothing_of_the_sound_library_on_the_terminal()
    {
        // No display: the game makes its first screen, sound device and all, then says it has no window.
        var (_, output) = DesktopProcess.Run("--data-dir", _folder.Path, "--frames", "1");

        var log = File.ReadAllLines(_folder.File("pulpfire.log"));
        Assert.StartsWith(GameVersion.Title + " on ", log[0]);
        Assert.DoesNotContain("ALSA", output);
        Assert.True(log.Count(l => l.StartsWith("The sound library", StringComparison.Ordinal)) <= 1, string.Join("\n", log));
    }

    /// <summary>The version the build sets, read from the repository's build settings.</summary>
    private static string BuildVersion()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(folder.FullName, "Directory.Build.props")))
        {
            folder = folder.Parent ?? throw new InvalidOperationException("No Directory.Build.props above " + AppContext.BaseDirectory);
        }
        return XDocument.Load(Path.Combine(folder.FullName, "Directory.Build.props")).Descendants("Version").Single().Value;
    }
}
