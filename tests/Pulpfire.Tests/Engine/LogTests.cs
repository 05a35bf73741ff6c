/*
 * Checks that the log keeps every line, whole and in order, whether its file opens late, several
 * threads write at once or the disk is full. Lines go to Recent in memory, to the file and, for
 * Tell or when ToStandardOutput is set, to the terminal. FullDisk stands under the file or the
 * terminal to make writes fail on demand, and the last test plays a game over such a log to see
 * that its progress is still saved.
 */
using Pulpfire.Platform;
using Pulpfire.Tests.Progress;

namespace Pulpfire.Tests.Engine;

/// <summary>
/// Some tests here swap Console.Out, which the whole process shares, so tests running beside them
/// would print into the captured text.
/// </summary>
[Collection(ProcessWide.Name)]
public sealed class LogTests : IDisposable
{
    /// <summary>
    /// xUnit builds the class anew for each test case, so each case has its own folder object and
    /// disposes of it at the end.
    /// </summary>
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void A_log_file_opened_late_starts_with_the_lines_written_before_it()
    {
        var log = new Log { ToStandardOutput = false };
        var path = _folder.File("pulpfire.log");
        // Opening must replace what an earlier run left, so this line may not show up in the file
        // below.
        File.WriteAllText(path, "the last run's log\n");
        log.Write("Progress will not be saved: the store is read-only");

        log.OpenFile(path);
        log.Write("Screenshot saved");
        log.CloseFile();

        Assert.Equal(["Progress will not be saved: the store is read-only", "Screenshot saved"], File.ReadAllLines(path));
    }

    [Fact]
    public void Lines_from_several_threads_at_once_are_each_written_whole_and_none_is_lost()
    {
        const int Threads = 8;
        const int Lines = 2000;
        var log = new Log { ToStandardOutput = false };
        var path = _folder.File("pulpfire.log");
        log.OpenFile(path);

        Parallel.For(0, Threads, t =>
        {
            for (var i = 0; i < Lines; i++)
            {
                log.Write("thread " + t + " line " + i);
                log.WriteOnce("once from any thread");
            }
        });
        log.CloseFile();

        var written = File.ReadAllLines(path);
        // 8 threads of 2000 lines give 16000, and the 16000 calls of WriteOnce add one more:
        // 16001.
        Assert.Equal((Threads * Lines) + 1, written.Length);
        Assert.Single(written, line => line == "once from any thread");
        Assert.All(written, line => Assert.Matches("^(thread [0-7] line [0-9]+|once from any thread)$", line));
        // The file has them all, but memory keeps no more than 500 lines.
        Assert.Equal(500, log.Recent.Count);
    }

    [Theory]
    [InlineData(false, "Screenshot saved to a.png\n")]
    [InlineData(true, "Daily reward ready\nScreenshot saved to a.png\n")]
    public void The_terminal_gets_the_players_lines_and_the_rest_only_when_verbose(bool verbose, string terminal)
    {
        var log = new Log { ToStandardOutput = verbose };
        var path = _folder.File("pulpfire.log");
        log.OpenFile(path);
        var console = Console.Out;
        using var printed = new StringWriter { NewLine = "\n" };
        Console.SetOut(printed);
        try
        {
            log.Write("Daily reward ready");
            log.Tell("Screenshot saved to a.png");
        }
        finally
        {
            Console.SetOut(console);
            log.CloseFile();
        }

        Assert.Equal(terminal, printed.ToString());
        Assert.Equal(["Daily reward ready", "Screenshot saved to a.png"], File.ReadAllLines(path));
    }

    /// <summary>
    /// Made of the name given to WriteTo and the message of FullDisk's exception, so a change to
    /// either must be made here too.
    /// </summary>
    private const string Refused = "Log file pulpfire.log cannot be written now (No space left on device); its lines are kept and written when it takes them";

    [Fact]
    public void A_full_disk_under_the_log_and_the_terminal_throws_nothing_and_the_lines_land_in_order_once_space_returns()
    {
        var log = new Log { ToStandardOutput = false };
        var disk = new FullDisk { Full = true };
        var terminal = new FullDisk();
        log.Write("started");
        var console = Console.Out;
        using var printed = new StringWriter { NewLine = "\n" };
        try
        {
            Console.SetOut(printed);
            // The line already waiting is tried at once and refused, which is why the refusal
            // comes second in the log, after "started" and before "Win 1".
            log.WriteTo(disk, "pulpfire.log");
            log.Write("Win 1");
            log.Write("Win 2");
            // AutoFlush sends each line on at once, so the failure comes up inside the log's own
            // call and not later from the writer's buffer.
            Console.SetOut(new StreamWriter(terminal) { AutoFlush = true });
            terminal.Full = true;
            log.Tell("Screenshot saved to a.png");
            log.ToStandardOutput = true;
            log.Write("Win 3");
        }
        finally
        {
            Console.SetOut(console);
        }
        disk.Full = false;
        // This write finds space again and first brings out the lines kept so far, so the file
        // ends up the same as Recent.
        log.Write("Win 4");

        string[] lines = ["started", Refused, "Win 1", "Win 2", "Screenshot saved to a.png", "Win 3", "Win 4"];
        // Several writes to the disk failed, yet the player was told once.
        Assert.Equal(Refused + "\n", printed.ToString());
        Assert.Equal(lines, log.Recent);
        Assert.Equal(lines, disk.Lines());
    }

    [Fact]
    public void A_game_whose_log_file_fills_the_disk_plays_on_and_keeps_saving_its_wins()
    {
        using var store = ProgressStore.Open(_folder.Path, new Log { ToStandardOutput = false });
        using var run = TestScenes.Run(scene => scene.CreateObject("Level").AddComponent<Winner>(), store: store);
        var disk = new FullDisk { Full = true };
        run.Log.WriteTo(disk, "pulpfire.log");

        run.Step(24);

        Assert.Null(run.Game.LastFault);
        // Read while the game and its store are still open, so the wins were saved during play and
        // not on closing.
        Assert.Equal(24, StoreFileProbe.Values(_folder.File("progress.db"))["Wins"]);
        Assert.Single(run.Log.Recent, line => line == Refused);
    }

    private sealed class Winner : Component
    {
        protected internal override void FrameUpdate()
        {
            var wins = Store.GetInt("Wins") + 1;
            // Logged before the win is stored, so a log that threw here would stop the save and
            // the count would fall short of 24.
            Log.Write("Win " + wins);
            Store.SetInt("Wins", wins);
        }
    }
}
