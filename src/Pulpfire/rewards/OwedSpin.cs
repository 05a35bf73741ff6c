using Pulpfire.Platform;
using Pulpfire.Progress;

namespace Pulpfire.Rewards;

/// <summary>
/// The level wheel's spin the player has earned and not yet been paid: stored the moment it is earned (with the
/// win, or as the video ends) and cleared with the prize it pays, so a game killed in between offers it again at
/// the next level start, and a spin that paid is never offered twice.
/// </summary>
public static class OwedSpin
{
    public static LevelSpin Of(ProgressStore store) =>
        store.GetInt(Keys.LevelSpinOwed) switch
        {
            (int)LevelSpin.Free => LevelSpin.Free,
            (int)LevelSpin.Video => LevelSpin.Video,
            _ => LevelSpin.None,
        };

    public static void Owe(ProgressStore store, LevelSpin spin) => store.SetInt(Keys.LevelSpinOwed, (int)spin);

    public static void Settle(ProgressStore store) => Owe(store, LevelSpin.None);
}
