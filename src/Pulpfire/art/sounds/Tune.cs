namespace Pulpfire.Art.Sounds;

/// <summary>
/// A looping piece of music: tracks of note patterns, each played by an instrument, at a tempo.
/// A pattern shorter than the loop repeats; notes ringing past the end carry into the start.
/// </summary>
public sealed class Tune(float tempo, int beats)
{
    private const int EchoRepeats = 3;

    private readonly List<(Instrument Instrument, NotePattern Pattern, float Volume, float EchoBeats, float EchoFeedback)> _tracks = [];

    public float SecondsPerBeat => 60f / tempo;

    public float Seconds => beats * SecondsPerBeat;

    /// <summary>Adds a track; an echo repeats it a number of beats later, fading by the feedback each time.</summary>
    public Tune Track(Instrument instrument, string pattern, float volume = 1, float echoBeats = 0, float echoFeedback = 0)
    {
        var notes = NotePattern.Parse(pattern);
        var repeats = beats / notes.Beats;
        if (notes.Beats <= 0 || MathF.Abs(repeats - MathF.Round(repeats)) > 1e-3f)
        {
            throw new ArgumentException("A pattern of " + notes.Beats + " beats does not fill a loop of " + beats + " beats: \"" + pattern + "\"");
        }
        _tracks.Add((instrument, notes, volume, echoBeats, echoFeedback));
        return this;
    }

    public float[] Render(float peak = SoundBuffer.DefaultPeak)
    {
        var mix = SoundBuffer.Loop(Seconds);
        // Tracks with an echo are played apart, one after another in the same buffer, and echoed into the mix.
        SoundBuffer? echoed = null;
        foreach (var track in _tracks)
        {
            var part = mix;
            if (track.EchoBeats > 0)
            {
                part = echoed ??= SoundBuffer.Loop(Seconds);
                part.Clear();
            }
            for (var start = 0f; start < beats - 1e-3f; start += track.Pattern.Beats)
            {
                foreach (var note in track.Pattern.Notes)
                {
                    foreach (var frequency in note.Frequencies)
                    {
                        track.Instrument(part, (start + note.Beat) * SecondsPerBeat, frequency, note.Beats * SecondsPerBeat, track.Volume);
                    }
                }
            }
            if (part != mix)
            {
                part.Echo(track.EchoBeats * SecondsPerBeat, track.EchoFeedback, EchoRepeats);
                mix.Mix(part);
            }
        }
        return mix.Finish(peak);
    }
}
