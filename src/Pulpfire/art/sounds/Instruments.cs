namespace Pulpfire.Art.Sounds;

/// <summary>The instruments of the game's music and jingles, each fitting <see cref="Instrument"/>, and the sparkle of its rewards.</summary>
public static class Instruments
{
    /// <summary>Wooden bars: a round tone with a bright, quickly fading overtone.</summary>
    public static void Marimba(SoundBuffer into, float at, float frequency, float seconds, float volume)
    {
        var ring = Math.Clamp(seconds * 1.5f, 0.25f, 0.8f);
        into.Add(at, new Tone(frequency, ring) { Envelope = Envelope.Struck(ring), Volume = volume });
        into.Add(at, new Tone(frequency * 3.93f, 0.15f) { Envelope = Envelope.Struck(0.1f, 0.001f), Volume = volume * 0.2f });
    }

    /// <summary>A glassy chime that rings on after the note.</summary>
    public static void Bell(SoundBuffer into, float at, float frequency, float seconds, float volume)
    {
        var ring = Math.Clamp(seconds * 2, 0.4f, 1.4f);
        into.Add(at, new Tone(frequency, ring) { Envelope = Envelope.Struck(ring), Volume = volume });
        into.Add(at, new Tone(frequency * 2, ring * 0.6f) { Envelope = Envelope.Struck(ring * 0.5f), Volume = volume * 0.3f });
        into.Add(at, new Tone(frequency * 3.01f, ring * 0.3f) { Envelope = Envelope.Struck(ring * 0.25f), Volume = volume * 0.12f });
    }

    /// <summary>A soft square lead, filtered so it is bright without buzzing.</summary>
    public static void Pluck(SoundBuffer into, float at, float frequency, float seconds, float volume)
    {
        var length = seconds + 0.1f;
        var envelope = new Envelope(0.004f, 0.25f, 0.35f, 0.1f);
        into.Add(at, new Tone(frequency, length) { Wave = Wave.Square, LowPass = 2600, Envelope = envelope, Volume = volume * 0.6f });
        into.Add(at, new Tone(frequency, length) { Envelope = envelope, Volume = volume * 0.5f });
    }

    /// <summary>A round bass with a touch of its octave, so small speakers still carry it.</summary>
    public static void Bass(SoundBuffer into, float at, float frequency, float seconds, float volume)
    {
        var length = (seconds * 0.9f) + 0.04f;
        var envelope = new Envelope(0.006f, 0.2f, 0.6f, 0.04f);
        into.Add(at, new Tone(frequency, length) { Wave = Wave.Triangle, Envelope = envelope, Volume = volume });
        into.Add(at, new Tone(frequency * 2, length) { Envelope = envelope, Volume = volume * 0.25f });
    }

    /// <summary>Warm held chords: two slightly detuned saws behind a low-pass.</summary>
    public static void Pad(SoundBuffer into, float at, float frequency, float seconds, float volume) =>
        into.Add(at, new Tone(frequency, seconds + 0.3f)
        {
            Wave = Wave.Saw,
            Detune = 9,
            LowPass = 1400,
            Envelope = Envelope.Held(0.15f, 0.35f, 0.85f),
            Volume = volume,
        });

    /// <summary>Bright brass: a chorused saw behind a low-pass, wavering on long notes.</summary>
    public static void Brass(SoundBuffer into, float at, float frequency, float seconds, float volume) =>
        into.Add(at, new Tone(frequency, seconds + 0.25f)
        {
            Wave = Wave.Saw,
            Detune = 7,
            LowPass = 2200,
            Vibrato = seconds > 0.5f ? 0.08f : 0,
            Envelope = new Envelope(0.02f, 0.2f, 0.7f, 0.25f),
            Volume = volume,
        });

    /// <summary>Tiny high glints scattered over a stretch of time.</summary>
    public static void Sparkle(SoundBuffer into, float from, float span, int count, uint seed, float volume)
    {
        var pick = new NoiseSource(seed);
        for (var i = 0; i < count; i++)
        {
            var at = from + pick.Range(0, span);
            into.Add(at, new Tone(pick.Range(3500, 6500), 0.12f) { Envelope = Envelope.Struck(0.1f, 0.002f), Volume = volume * pick.Range(0.5f, 1) });
        }
    }

    // Drums ignore the pitch and length of their notes.

    public static readonly Instrument Kick = (into, at, _, _, volume) =>
    {
        into.Add(at, new Tone(160, 0.3f) { EndFrequency = 48, Glide = 0.09f, Envelope = Envelope.Struck(0.26f, 0.001f), Volume = volume });
        into.Add(at, new Hiss(0.012f, Seed(at)) { HighPass = 2000, Envelope = Envelope.Struck(0.01f, 0.0005f), Volume = volume * 0.15f });
    };

    /// <summary>A hand clap: a few quick bursts of noise and a short tail.</summary>
    public static readonly Instrument Clap = (into, at, _, _, volume) =>
    {
        for (var i = 0; i < 3; i++)
        {
            into.Add(at + (i * 0.009f), new Hiss(0.012f, Seed(at) + (uint)i) { HighPass = 900, LowPass = 5000, Envelope = Envelope.Struck(0.01f, 0.0005f), Volume = volume * 0.7f });
        }
        into.Add(at + 0.027f, new Hiss(0.16f, Seed(at) + 5) { HighPass = 1000, LowPass = 4500, Envelope = Envelope.Struck(0.13f, 0.001f), Volume = volume });
    };

    public static readonly Instrument Hat = (into, at, _, _, volume) =>
        into.Add(at, new Hiss(0.06f, Seed(at)) { HighPass = 7000, Envelope = Envelope.Struck(0.045f, 0.0008f), Volume = volume });

    /// <summary>A shaker: a softer, slower hiss than the hat.</summary>
    public static readonly Instrument Shaker = (into, at, _, _, volume) =>
        into.Add(at, new Hiss(0.09f, Seed(at)) { HighPass = 4500, LowPass = 11000, Envelope = new Envelope(0.02f, 0.05f, 0, 0.03f), Volume = volume });

    // Each hit gets its own noise, picked by where it falls, so the same loop renders the same way.
    private static uint Seed(float at) => (uint)(at * 44100) + 7;
}
