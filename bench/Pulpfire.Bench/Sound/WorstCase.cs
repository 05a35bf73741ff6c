using Pulpfire.Art.Sounds;
using Pulpfire.Platform;

namespace Pulpfire.Bench.Sound;

/// <summary>Seven cuts and the good cheer started in one frame over the level music, through the game's mixer, as the speakers get them.</summary>
public static class WorstCase
{
    public static float[] Mix()
    {
        var mixer = new VoiceMixer();
        mixer.StartChannel(1, GameSounds.LevelTunes[0], 1, true);
        var into = new float[AudioClip.SampleRate * 3];
        var warmUp = (int)(VoiceMixer.FadeSeconds * AudioClip.SampleRate);
        mixer.Mix(into.AsSpan(0, warmUp));
        for (var k = 0; k < 7; k++)
        {
            mixer.PlayOnce(GameSounds.Cuts[k % GameSounds.Cuts.Count], 1);
        }
        mixer.PlayOnce(GameSounds.CheerGood, 1);
        for (var at = warmUp; at < into.Length; at += 512)
        {
            mixer.Mix(into.AsSpan(at, Math.Min(512, into.Length - at)));
        }
        return into;
    }
}
