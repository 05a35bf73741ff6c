using Pulpfire.Platform;
using Pulpfire.Progress;
using Pulpfire.Words;
using Raylib_cs;

namespace Pulpfire.Desktop;

/// <summary>Starts the game in its window with its store, log, sound and address opener, runs it, and closes it all cleanly.</summary>
internal static class DesktopGame
{
    /// <summary>The exit code of a copy that found the data folder taken by a running game.</summary>
    public const int AlreadyRunningExitCode = 3;

    /// <summary>What the notice window tells a player who started a second copy on the same data folder.</summary>
    public static string AlreadyRunningNotice(string folder) => "Pulpfire is already running\nwith this data folder:\n" + folder;

    public static int Run(DesktopOptions options, Log log)
    {
        // The menu's tune takes longer to make than anything else of its first frame, so it is begun before all else.
        Pulpfire.Art.Sounds.GameSounds.PrepareFirstScreen();
        var folder = DataFolder.Resolve(options.DataDir);
        // The store comes first: it takes the folder for this run, and another run's log must not be cut short.
        using var store = ProgressStore.Open(folder, log);
        if (store.State == StoreState.RunningElsewhere)
        {
            log.Tell("Pulpfire is already running with the data folder " + folder + "; this copy leaves its progress alone");
            return NoticeWindow.Show(options, log, new GameTexts(store, SystemLocale.Read()), AlreadyRunningNotice(folder), AlreadyRunningExitCode);
        }
        log.OpenFile(Path.Combine(folder, "pulpfire.log"));
        var kept = options.IsCountedRun ? null : KeptWindow.Read(store);
        // Opening the window keeps this thread busy for a while: the first screen is made meanwhile.
        var making = Task.Run(() => FirstScreen.Make(options, log, store));
        // A counted run opens as asked, the same every time; a player's run opens where the window was left.
        var opened = options.IsCountedRun
            ? DesktopWindow.Open(options.Window ?? (DesktopWindow.Width, DesktopWindow.Height))
            : DesktopWindow.Open(options.Window, kept);
        if (!opened)
        {
            making.GetAwaiter().GetResult().Audio?.Dispose();
            log.Tell("Could not open a window; is there a display?");
            return 1;
        }
        try
        {
            return RunInWindow(options, log, store, making.GetAwaiter().GetResult());
        }
        finally
        {
            Raylib.CloseWindow();
        }
    }

    private static int RunInWindow(DesktopOptions options, Log log, ProgressStore store, FirstScreen first)
    {
        var (audio, game) = (first.Audio, first.Game);
        using var fonts = new FontBook(log, first.Glyphs is null ? null : GameFont.Bytes);
        using var atlas = new SpriteAtlas(log, new RaylibTextures());
        try
        {
            // A counted run must come out the same whatever the window manager and the last run did:
            // it follows no focus, keeps no window place and opens windowed.
            var keeper = options.IsCountedRun ? null : new WindowKeeper(store);
            if (!options.IsCountedRun)
            {
                DesktopWindow.SetFullScreen(game.FullScreen.On);
            }
            game.FullScreen.Changed += DesktopWindow.SetFullScreen;
            var renderer = new DrawListRenderer(atlas, new TextPainter(fonts, first.Glyphs, atlas));
            var list = new DrawList();
            var watcher = new WindowWatcher();
            var taps = new ScriptedTaps(options.Taps, log);
            using var buttons = X11RawButtons.TryOpen(log);
            var feeder = new InputFeeder(buttons);
            var framesRun = 0;
            var exitCode = new FrameLoop(options, log).Run(
                () => game.QuitRequested,
                (seconds, box) =>
                {
                    if (!options.IsCountedRun)
                    {
                        watcher.Update(game);
                    }
                    keeper?.Update(seconds);
                    // The sounds no one has asked for yet are made once the first frame is on screen: until
                    // then the first screen has every core but what its tune takes.
                    if (++framesRun == 2)
                    {
                        _ = Pulpfire.Art.Sounds.GameSounds.PrepareInBackground();
                    }
                    else if (framesRun == LevelRehearsal.FramesBeforeStart)
                    {
                        LevelRehearsal.Start(log);
                    }
                    // A minimised game is paused, as an app in the background would be.
                    if (watcher.Minimised)
                    {
                        feeder.Forget();
                    }
                    else
                    {
                        taps.Apply(game.Input, game);
                        feeder.Feed(game.Input, box);
                        game.Frame(seconds);
                    }
                    audio?.Update();
                },
                box => renderer.Draw(game.Draw(list), box));
            // Closing the window ends the scene with its calls, so whatever was under way (a spin) lands and is stored.
            game.Stop();
            keeper?.Keep();
            if (options.Stats)
            {
                Console.WriteLine(MemoryStats.Summary(atlas));
            }
            return exitCode;
        }
        finally
        {
            audio?.Dispose();
        }
    }
}
