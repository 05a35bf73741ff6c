using Pulpfire.Platform;

namespace Pulpfire.Desktop;

/// <summary>How the desktop game was asked to run, from its command line.</summary>
public sealed record DesktopOptions
{
    public string? DataDir { get; init; }

    public string? Scene { get; init; }

    public int? Seed { get; init; }

    /// <summary>Where to save the window as a PNG after the last frame of a counted run.</summary>
    public string? Screenshot { get; init; }

    /// <summary>A counted run: this many frames with a fixed 1/60 s step, as fast as they go, then exit.</summary>
    public int? Frames { get; init; }

    /// <summary>The demo flag, passed on for the game to use.</summary>
    public bool Demo { get; init; }

    public bool Stats { get; init; }

    /// <summary>Where to write every frame's time and quad count at exit, one line a frame.</summary>
    public string? FrameTimes { get; init; }

    /// <summary>The game's own log lines go to the terminal too, not only to the log file.</summary>
    public bool Verbose { get; init; }

    /// <summary>Save the whole progress to this file and exit.</summary>
    public string? Export { get; init; }

    /// <summary>Replace the progress with the one in this file and exit.</summary>
    public string? Import { get; init; }

    /// <summary>Draws the game's icon files into this folder instead of running the game.</summary>
    public string? Icons { get; init; }

    /// <summary>Prints the levels' difficulty table instead of running the game.</summary>
    public bool DifficultyReport { get; init; }

    /// <summary>Prints the sort puzzles' level curve instead of running the game.</summary>
    public bool SortReport { get; init; }

    /// <summary>Prints every clip measured with the loudness meter instead of running the game.</summary>
    public bool SoundReport { get; init; }

    /// <summary>Makes the colour sort's stored levels and writes them to this file instead of running the game.</summary>
    public string? WriteSortLevels { get; init; }

    /// <summary>
    /// The window's size in pixels when it opens, over the size kept from the last run; none asked, the
    /// kept size or 540x960. The view keeps its aspect inside it.
    /// </summary>
    public (int Width, int Height)? Window { get; init; }

    /// <summary>Draws this many textured quads in a bare loop instead of running the game, to compare frame times.</summary>
    public int? BareQuads { get; init; }

    /// <summary>Buttons to press by name at given frames of the run, for screenshots of screens further in.</summary>
    public IReadOnlyList<(string Name, int Frame)> Taps { get; init; } = [];

    /// <summary>The simulated ad network's profile named by --ads; none, the one in settings.json.</summary>
    public AdProfile? Ads { get; init; }

    public bool IsCountedRun => Frames is not null;
}
