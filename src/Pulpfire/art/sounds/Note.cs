namespace Pulpfire.Art.Sounds;

/// <summary>A note of a pattern: where it starts and how long it lasts, in beats, and its pitches (0 for an unpitched hit).</summary>
public readonly record struct Note(float Beat, float Beats, IReadOnlyList<float> Frequencies);
