namespace Pulpfire.Art.Sounds;

/// <summary>Note names to hertz, in equal temperament with A4 at 440.</summary>
public static class Pitch
{
    private static readonly int[] _semitones = [9, 11, 0, 2, 4, 5, 7];

    /// <summary>The frequency of a name such as "C4", "F#5" or "Bb3".</summary>
    public static float Of(string name)
    {
        if (name.Length < 2 || name[0] is < 'A' or > 'G')
        {
            throw new FormatException("Not a note name: \"" + name + "\"");
        }
        var semitone = _semitones[name[0] - 'A'];
        var rest = name[1..];
        if (rest[0] is '#' or 'b')
        {
            semitone += rest[0] == '#' ? 1 : -1;
            rest = rest[1..];
        }
        if (!int.TryParse(rest, out var octave))
        {
            throw new FormatException("Not a note name: \"" + name + "\"");
        }
        var midi = (12 * (octave + 1)) + semitone;
        return 440f * MathF.Pow(2, (midi - 69) / 12f);
    }
}
