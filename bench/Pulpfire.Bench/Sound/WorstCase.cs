using Pulpfire.Art.Sounds;

namespace Pulpfire.Bench.Sound;

/// <summary>Seven cuts and the good cheer started in one frame over the level music, summed as the speakers get them.</summary>
public static class WorstCase
{
    public static float[] Mix()
    {
        var music = GameSounds.LevelTunes[0].Samples;
        var mix = new float[Math.Min(music.Length, 44100 * 3)];
        for (var i = 0; i < mix.Length; i++)
        {
            mix[i] = music[i] * 0.5f;
        }
        for (var k = 0; k < 7; k++)
        {
            Add(mix, GameSounds.Cuts[k % GameSounds.Cuts.Count].Samples, 0.8f);
        }
        Add(mix, GameSounds.CheerGood.Samples, 1);
        return mix;
    }

    private static void Add(float[] mix, float[] clip, float volume)
    {
        for (var i = 0; i < Math.Min(mix.Length, clip.Length); i++)
        {
            mix[i] += clip[i] * volume;
        }
    }
}
