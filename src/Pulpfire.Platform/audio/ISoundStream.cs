namespace Pulpfire.Platform;

/// <summary>A sound device's stream of blocks: it plays what it was given and asks for the next block when it has room.</summary>
public interface ISoundStream
{
    /// <summary>Whether the device has room for another block.</summary>
    bool WantsBlock { get; }

    void Write(float[] block);

    /// <summary>Starts playing what was written.</summary>
    void Play();
}
