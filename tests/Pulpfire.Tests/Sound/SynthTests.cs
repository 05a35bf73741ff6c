/*
 * Checks the music synthesiser from note names up to rendered loops. Pitch.Of turns a name into
 * hertz, NotePattern.Parse turns text into timed notes, and Tune lays patterns on instrument
 * tracks and renders them. The loop tests read the rendered samples directly and rely on sound
 * past the end wrapping to the start.
 */
using Pulpfire.Art.Sounds;

namespace Pulpfire.Tests.Sound;

public sealed class SynthTests
{
    [Theory]
    [InlineData("A4", 440)]
    [InlineData("C4", 261.63)]
    [InlineData("F#5", 739.99)]
    [InlineData("Bb3", 233.08)]
    [InlineData("B2", 123.47)]
    [InlineData("A0", 27.5)]
    public void Note_names_give_their_equal_tempered_pitch(string name, double hertz) =>
        Assert.Equal(hertz, Pitch.Of(name), 0.01);

    [Theory]
    [InlineData("H4")]
    [InlineData("C")]
    [InlineData("Cx4")]
    [InlineData("c4")]
    [InlineData("C4:")]
    [InlineData("C4:-1")]
    [InlineData("C4:1:2")]
    public void A_bad_note_is_refused_by_name(string token)
    {
        // A valid note goes first, so the message has to single out the bad one.
        var error = Assert.Throws<FormatException>(() => NotePattern.Parse("E4:1 " + token));
        Assert.Contains('"' + token.Split(':')[0], error.Message);
    }

    [Fact]
    public void A_pattern_keeps_the_last_length_and_counts_rests_and_chords()
    {
        // Lengths run 0.5, 0.5 for the rest, 2, and 2 again for G4: 5 beats, with notes at 0, 1
        // and 3. The rest takes time but adds no note.
        var pattern = NotePattern.Parse("C4+E4:0.5 r x:2 G4");

        Assert.Equal(5, pattern.Beats);
        Assert.Equal([0, 1, 3], pattern.Notes.Select(n => n.Beat));
        Assert.Equal([0.5f, 2, 2], pattern.Notes.Select(n => n.Beats));
        Assert.Equal([2, 1, 1], pattern.Notes.Select(n => n.Frequencies.Count));
    }

    [Fact]
    public void A_pattern_that_does_not_fill_the_loop_is_refused() =>
        Assert.Throws<ArgumentException>(() => new Tune(120, 8).Track(Instruments.Bell, "C5:3"));

    // Notes are made side by side and added up: a note lost or played twice breaks the repeat of the bar.
    [Fact]
    public void Every_note_of_a_tune_sounds_once_with_its_echo_however_the_notes_are_shared_out()
    {
        // Each pattern is one beat long and repeats through the 8, so a sample must match the one
        // a beat later.
        var loop = new Tune(120, 8)
            .Track(Instruments.Bell, "A5:1", 0.5f, 0.5f, 0.4f)
            .Track(Instruments.Marimba, "C5+E5+G5:0.5 r:0.5", 0.3f)
            .Track(Instruments.Bass, "C3:0.5 G2", 0.4f)
            .Render();

        var beat = loop.Length / 8;
        for (var i = 0; i < loop.Length; i++)
        {
            Assert.Equal(loop[i], loop[(i + beat) % loop.Length], 1e-4);
        }
    }

    [Fact]
    public void A_note_ringing_past_the_end_of_a_loop_carries_into_its_start()
    {
        // The written note ends exactly at beat 2, so sound in the first samples can only be its
        // ring carried round.
        var loop = new Tune(120, 2).Track(Instruments.Bell, "r:1.5 A5:0.5").Render();

        Assert.True(loop.Take(2000).Max(Math.Abs) > 0.01f);
    }
}
