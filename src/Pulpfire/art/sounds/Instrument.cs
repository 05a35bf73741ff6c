namespace Pulpfire.Art.Sounds;

/// <summary>Plays one note into a buffer: its start in seconds, pitch in hertz (0 for a drum hit), length in seconds and loudness.</summary>
public delegate void Instrument(SoundBuffer into, float at, float frequency, float seconds, float volume);
