using System.Globalization;

namespace Pulpfire.Art.Sounds;

/// <summary>The game's music: three bright level loops, the menu loop and a calm loop for the sort puzzles.</summary>
public static class Tunes
{
    /// <summary>C major at a sunny stroll: chimes over marimba off-beats.</summary>
    public static float[] LevelSunny() => new Tune(124, 32)
        .Track(Instruments.Bell, "E5:0.5 G5 C6:1 B5:0.5 G5 E5:1 D5:0.5 G5 B5:1 A5:0.5 G5 D5:1 "
            + "C5:0.5 E5 A5:1 G5:0.5 E5 C5:1 F5:0.5 A5 C6 A5 G5:2 "
            + "E5:0.5 G5 C6:1 D6:0.5 C6 G5:1 B5:0.5 D6 B5 G5 A5:1 B5 "
            + "C6:0.5 A5 F5 A5 G5 E5 D5:1 D5:0.5 E5 F5 G5 B4:1 r:1", 0.55f, 0.75f, 0.25f)
        .Track(Instruments.Marimba, PerBar("r:0.5 {0}:0.5 r {0} r {0} r {0}",
            "C4+E4+G4", "B3+D4+G4", "C4+E4+A4", "C4+F4+A4", "C4+E4+G4", "B3+D4+G4", "C4+F4+A4", "B3+D4+G4"), 0.18f)
        .Track(Instruments.Bass, PerBar("{0}:1 {0}:0.5 {1}:0.5 {0}:1 {1}:1",
            "C3 G2", "G2 D3", "A2 E3", "F2 C3", "C3 G2", "G2 D3", "F2 C3", "G2 D3"), 0.5f)
        .Track(Instruments.Kick, "x:1 r:1 x:0.5 x:0.5 r:1", 0.6f)
        .Track(Instruments.Clap, "r:1 x r x", 0.3f)
        .Track(Instruments.Hat, "r:0.5 x", 0.12f)
        .Render();

    /// <summary>F major, quick and bouncy: a plucked lead with an echo over warm chords and octave bass.</summary>
    public static float[] LevelBouncy() => new Tune(132, 32)
        .Track(Instruments.Pluck, "A5:0.75 A5:0.25 C6:0.5 A5 F5:1 G5 E5:0.75 E5:0.25 A5:0.5 E5 C5:1 E5 "
            + "D5:0.5 F5 Bb5:1 A5:0.5 G5 F5:1 E5:0.5 G5 C6:1.5 r:0.5 Bb5 A5 "
            + "A5:0.75 A5:0.25 F5:0.5 D5 A5:1 C6 D6:0.5 C6 Bb5 A5 F5:1 D5 "
            + "G5:0.5 Bb5 D6:1 C6:0.5 Bb5 G5:1 E5:0.5 G5 C6 G5 E5:1 C5", 0.4f, 0.75f, 0.3f)
        .Track(Instruments.Pad, PerBar("{0}:4",
            "F3+A3+C4", "E3+A3+C4", "F3+Bb3+D4", "E3+G3+C4", "F3+A3+D4", "F3+Bb3+D4", "G3+Bb3+D4", "E3+G3+C4"), 0.08f)
        .Track(Instruments.Bass, PerBar("{0}:0.5 {1} {0} {1} {0} {1} {0} {1}",
            "F2 F3", "A2 A3", "Bb2 Bb3", "C3 C4", "D3 D4", "Bb2 Bb3", "G2 G3", "C3 C4"), 0.4f)
        .Track(Instruments.Kick, "x:1", 0.55f)
        .Track(Instruments.Clap, "r:1 x r x", 0.3f)
        .Track(Instruments.Shaker, "x:0.25 x x x", 0.08f)
        .Render();

    /// <summary>G major with an island lilt: marimba lead, plucked off-beats and a skipping beat.</summary>
    public static float[] LevelTropical() => new Tune(116, 32)
        .Track(Instruments.Marimba, "B5:1 D6:0.5 B5 G5:1 A5:0.5 B5 G5:1 E5:0.5 G5 B5:1.5 r:0.5 "
            + "C6:0.5 B5 A5 G5 E5:1 G5 F#5:0.5 A5 D6:1 C6:0.5 A5 F#5:1 "
            + "G5:0.5 B5 D6 G6 F#6 D6 B5:1 F#5:1 B5:0.5 D6 F#6:1 D6 "
            + "E6:0.5 D6 C6 B5 A5 G5 E5:1 F#5:0.5 G5 A5 B5 A5:1 r", 0.6f, 0.5f, 0.3f)
        .Track(Instruments.Pluck, PerBar("r:0.5 {0}:0.5 r {0} r {0} r {0}",
            "B3+D4+G4", "B3+E4+G4", "C4+E4+G4", "A3+D4+F#4", "B3+D4+G4", "B3+D4+F#4", "C4+E4+G4", "A3+D4+F#4"), 0.1f)
        .Track(Instruments.Bass, PerBar("{0}:0.75 {0}:0.25 r:0.5 {1}:0.5 {0}:1 {1}:1",
            "G2 D3", "E2 B2", "C3 G2", "D3 A2", "G2 D3", "B2 F#2", "C3 G2", "D3 A2"), 0.5f)
        .Track(Instruments.Kick, "x:1", 0.5f)
        .Track(Instruments.Clap, "r:0.75 x:0.25 r:0.5 x:0.5", 0.25f)
        .Track(Instruments.Shaker, "x:0.25 x x x", 0.08f)
        .Render();

    /// <summary>D major, unhurried: chimes over soft chords, a rocking marimba and a light beat.</summary>
    public static float[] Menu() => new Tune(108, 32)
        .Track(Instruments.Bell, "F#5:1 A5 D6:1.5 C#6:0.5 E5:1 A5 C#6:2 D6:1 C#6:0.5 B5 F#5:2 G5:1 B5:0.5 D6 A5:2 "
            + "F#5:0.5 A5 D6:1 E6:0.5 F#6 D6:1 C#6:1 E6 A5:2 B5:0.5 D6 B5 G5 A5:1 B5 C#6:1 B5:0.5 A5 E5:2", 0.5f, 1, 0.25f)
        .Track(Instruments.Pad, PerBar("{0}:4",
            "D4+F#4+A4", "C#4+E4+A4", "D4+F#4+B4", "D4+G4+B4", "D4+F#4+A4", "C#4+E4+A4", "D4+G4+B4", "C#4+E4+A4"), 0.07f)
        .Track(Instruments.Marimba, PerBar("{0}:0.5 {1} {2} {1} {0} {1} {2} {1}",
            "D4 F#4 A4", "A3 C#4 E4", "B3 D4 F#4", "G3 B3 D4", "D4 F#4 A4", "A3 C#4 E4", "G3 B3 D4", "A3 C#4 E4"), 0.15f)
        .Track(Instruments.Bass, PerBar("{0}:1.5 {0}:0.5 {1}:1 {0}:1", "D3 A2", "A2 E3", "B2 F#2", "G2 D3", "D3 A2", "A2 E3", "G2 D3", "A2 E3"), 0.45f)
        .Track(Instruments.Kick, "x:1 r", 0.45f)
        .Track(Instruments.Clap, "r:1 x", 0.15f)
        .Track(Instruments.Shaker, "r:0.5 x", 0.07f)
        .Render();

    /// <summary>Slow and calm for thinking: drifting seventh chords, a gentle arpeggio and a few chimes.</summary>
    public static float[] Sort() => new Tune(80, 24)
        .Track(Instruments.Pad, "F3+A3+C4+E4:4 E3+G3+B3+D4 D3+F3+A3+C4 C3+E3+G3+B3 Bb2+D3+F3+A3 C3+E3+G3+D4", 0.09f)
        .Track(Instruments.Marimba, "F4:0.5 A4 C5 E5 G5 E5 C5 A4 E4 G4 B4 D5 E5 D5 B4 G4 D4 F4 A4 C5 F5 C5 A4 F4 "
            + "C4 E4 G4 B4 E5 B4 G4 E4 Bb3 D4 F4 A4 D5 A4 F4 D4 C4 E4 G4 C5 D5 C5 G4 E4", 0.2f)
        .Track(Instruments.Bell, "A5:2 G5:1 E5 G5:2 D5 F5:2 E5:1 C5 E5:3 r:1 D5:2 F5:1 A5 G5:3 r:1", 0.35f, 1, 0.3f)
        .Track(Instruments.Bass, "F2:4 E2 D2 C2 Bb1 C2", 0.45f)
        .Render();

    // Fills a one-bar template once per bar: {0}, {1}... take the bar's space-separated values.
    private static string PerBar(string template, params string[] bars) =>
        string.Join(' ', bars.Select(bar => string.Format(CultureInfo.InvariantCulture, template, bar.Split(' '))));
}
