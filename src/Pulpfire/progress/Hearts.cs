using Pulpfire.Platform;

namespace Pulpfire.Progress;

/// <summary>
/// The map run's hearts under "Heart": every reader and writer goes through here, so a count stored out of
/// its range (below zero, above the full set) reads and refills from where it is held, never from the stored figure.
/// </summary>
public sealed class Hearts(ProgressStore store)
{
    /// <summary>A full set of hearts; a player who has never lost one has it.</summary>
    public const int Full = Keys.HeartDefault;

    public int Count => Math.Clamp(store.GetInt(Keys.Heart, Full), 0, Full);

    public bool IsFull => Count == Full;

    public void LoseOne() => Set(Count - 1);

    public void GainOne() => Set(Count + 1);

    public void Fill() => Set(Full);

    private void Set(int count) => store.SetInt(Keys.Heart, Math.Clamp(count, 0, Full));
}
