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

    /// <summary>The window's size in pixels when it opens; the view keeps its aspect inside it.</summary>
    public (int Width, int Height) Window { get; init; } = (DesktopWindow.Width, DesktopWindow.Height);

    /// <summary>Draws this many textured quads in a bare loop instead of running the game, to compare frame times.</summary>
    public int? BareQuads { get; init; }

    /// <summary>Buttons to press by name at given frames of the run, for screenshots of screens further in.</summary>
    public IReadOnlyList<(string Name, int Frame)> Taps { get; init; } = [];

    /// <summary>The simulated ad network's profile named by --ads; none, the one in settings.json.</summary>
    public AdProfile? Ads { get; init; }

    public bool IsCountedRun => Frames is not null;
}
