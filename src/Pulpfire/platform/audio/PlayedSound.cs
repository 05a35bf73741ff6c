namespace Pulpfire.Platform;

/// <summary>A record of one sound started: which clip, from which audio source object, looping or not.</summary>
public readonly record struct PlayedSound(AudioClip Clip, string Source, bool Loop);
