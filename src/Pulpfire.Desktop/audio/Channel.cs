using Raylib_cs;

namespace Pulpfire.Desktop;

/// <summary>What an audio channel plays: its own voice on one clip, and whether it loops.</summary>
internal sealed class Channel(int clipId, Sound voice)
{
    public int ClipId { get; } = clipId;

    public Sound Voice { get; } = voice;

    public bool Loop { get; set; }

    public bool Stopped { get; set; }
}
