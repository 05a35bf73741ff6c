using Pulpfire.Platform;
using Pulpfire.Progress;

namespace Pulpfire.Level;

/// <summary>A boss level's entrance: a drum roll and a gong as it starts (its target swells in on its own animator).</summary>
public sealed class BossEntrance : Component
{
    public AudioClip? EntranceClip;

    protected internal override void Started() => SoundManager.instance?.PlayGeneraClip(EntranceClip);
}
