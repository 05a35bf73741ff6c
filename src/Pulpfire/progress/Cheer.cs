namespace Pulpfire.Progress;

/// <summary>The two cheers <see cref="SoundManager.CheerSound"/> plays.</summary>
public enum Cheer
{
    Good,
    Bad,
}
