using System.Globalization;

namespace Pulpfire.Art.Sounds;

/// <summary>
/// A run of notes written as text: tokens "pitch:beats" separated by spaces, where pitch is a note
/// name ("E5"), a chord ("C4+E4+G4"), "x" for a drum hit or "r" for a rest. A token without a length
/// keeps the one before it, so "x:0.5 r x r" is four half-beats.
/// </summary>
public sealed class NotePattern
{
    private static readonly float[] _hit = [0];

    private NotePattern(IReadOnlyList<Note> notes, float beats)
    {
        Notes = notes;
        Beats = beats;
    }

    public IReadOnlyList<Note> Notes { get; }

    /// <summary>The length of the whole pattern in beats, rests included.</summary>
    public float Beats { get; }

    public static NotePattern Parse(string text)
    {
        var notes = new List<Note>();
        var beat = 0f;
        var length = 1f;
        foreach (var token in text.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var parts = token.Split(':');
            if (parts.Length > 2 || (parts.Length == 2 && !TryBeats(parts[1], out length)))
            {
                throw new FormatException("Bad note \"" + token + "\" in pattern \"" + text + "\"");
            }
            var pitch = parts[0];
            if (pitch != "r")
            {
                var frequencies = pitch == "x" ? _hit : pitch.Split('+').Select(Pitch.Of).ToArray();
                notes.Add(new Note(beat, length, frequencies));
            }
            beat += length;
        }
        return new NotePattern(notes, beat);
    }

    private static bool TryBeats(string text, out float beats) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out beats) && beats > 0;
}
