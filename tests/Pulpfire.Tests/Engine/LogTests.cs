using Pulpfire.Platform;
using Pulpfire.Tests.Progress;

namespace Pulpfire.Tests.Engine;

public sealed class LogTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void A_log_file_opened_late_starts_with_the_lines_written_before_it()
    {
        var log = new Log { ToStandardOutput = false };
        var path = _folder.File("pulpfire.log");
        File.WriteAllText(path, "the last run's log\n");
        log.Write("Progress will not be saved: the store is read-only");

        log.OpenFile(path);
        log.Write("Screenshot saved");
        log.CloseFile();

        Assert.Equal(["Progress will not be saved: the store is read-only", "Screenshot saved"], File.ReadAllLines(path));
    }
}
