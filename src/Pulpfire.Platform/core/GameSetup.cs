namespace Pulpfire.Platform;

/// <summary>What a game is started with: its scenes, store, clock, seed and the backend's outlets.</summary>
public sealed class GameSetup
{
    public required SceneCatalog Scenes { get; init; }

    public required ProgressStore Store { get; init; }

    public IClock Clock { get; init; } = new SystemClock();

    public Log Log { get; init; } = new();

    public int Seed { get; init; } = Environment.TickCount;

    public IAudioOutput AudioOutput { get; init; } = new SilentAudio();

    public IAddressOpener Opener { get; init; } = new NoAddressOpener();

    /// <summary>Where the game's ads come from; none given, a simulated network that fills every request at once.</summary>
    public IAdNetwork? AdNetwork { get; init; }

    /// <summary>The ad unit ids and the ad service's pacing.</summary>
    public AdUnits AdUnits { get; init; } = AdUnits.Defaults;

    /// <summary>The language the system runs in, as a culture name ("de-DE"); empty when it tells none.</summary>
    public string SystemLanguage { get; init; } = "";

    /// <summary>The game plays itself (scenes that can, add their self-playing component).</summary>
    public bool Demo { get; init; }
}
