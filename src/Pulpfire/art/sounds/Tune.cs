namespace Pulpfire.Art.Sounds;

/// <summary>
/// A looping piece of music: tracks of note patterns, each played by an instrument, at a tempo.
/// A pattern shorter than the loop repeats; notes ringing past the end carry into the start.
/// </summary>
public sealed class Tune(float tempo, int beats)
{
    private const int EchoRepeats = 3;

    // Each player mixes into a whole loop of its own, so a few of them are enough.
    private const int MostPlayersAtOnce = 4;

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

    /// <summary>The tune mixed and scaled to the peak; its notes are dealt out to a few players side by side.</summary>
    public float[] Render(float peak = SoundBuffer.DefaultPeak)
    {
        var players = Math.Clamp(Environment.ProcessorCount - 1, 1, MostPlayersAtOnce);
        var parts = new SoundBuffer[players];
        Parallel.For(0, players, p =>
        {
            var part = SoundBuffer.Loop(Seconds);
            // Tracks with an echo are played apart, one after another in the same buffer, and echoed into the
            // part; an echo only adds delayed copies, so each player may echo its own share of the notes.
            SoundBuffer? echoed = null;
            foreach (var track in _tracks)
            {
                var into = part;
                if (track.EchoBeats > 0)
                {
                    into = echoed ??= SoundBuffer.Loop(Seconds);
                    into.Clear();
                }
                Play(track, into, p, players);
                if (into != part)
                {
                    into.Echo(track.EchoBeats * SecondsPerBeat, track.EchoFeedback, EchoRepeats);
                    part.Mix(into);
                }
            }
            parts[p] = part;
        });
        var mix = parts[0];
        foreach (var part in parts.Skip(1))
        {
            mix.Mix(part);
        }
        return mix.Finish(peak);
    }

    // Plays every players-th note of the track, from the player's own.
    private void Play((Instrument Instrument, NotePattern Pattern, float Volume, float EchoBeats, float EchoFeedback) track, SoundBuffer into, int player, int players)
    {
        var dealt = 0;
        for (var start = 0f; start < beats - 1e-3f; start += track.Pattern.Beats)
        {
            foreach (var note in track.Pattern.Notes)
            {
                foreach (var frequency in note.Frequencies)
                {
                    if (dealt++ % players == player)
                    {
                        track.Instrument(into, (start + note.Beat) * SecondsPerBeat, frequency, note.Beats * SecondsPerBeat, track.Volume);
                    }
                }
            }
        }
    }
}
