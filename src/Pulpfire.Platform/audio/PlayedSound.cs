namespace Pulpfire.Platform;

/// <summary>A record of one sound started: which clip, from which audio source object, looping or not, and at what volume.</summary>
public readonly record struct PlayedSound(AudioClip Clip, string Source, bool Loop, float Volume);
