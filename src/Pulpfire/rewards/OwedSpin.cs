using Pulpfire.Platform;
using Pulpfire.Progress;

namespace Pulpfire.Rewards;

/// <summary>
/// The wheel spins the player has earned or started and not yet been paid: stored the moment they are earned
/// (the level's with the win or as the video ends, the menu's with the free spin it spends or as the video
/// ends) and cleared with the prize they pay, so a game killed in between offers them again at the next
/// start, and a spin that paid is never offered twice.
/// </summary>
public static class OwedSpin
{
    /// <summary>More menu spins than anyone could start between two pay-outs; a store holding more is read as this.</summary>
    public const int MostMenuSpins = 100;

    public static LevelSpin Of(ProgressStore store) =>
        store.GetInt(Keys.LevelSpinOwed) switch
        {
            (int)LevelSpin.Free => LevelSpin.Free,
            (int)LevelSpin.Video => LevelSpin.Video,
            _ => LevelSpin.None,
        };

    public static void Owe(ProgressStore store, LevelSpin spin) => store.SetInt(Keys.LevelSpinOwed, (int)spin);

    public static void Settle(ProgressStore store) => Owe(store, LevelSpin.None);

    /// <summary>The menu wheel's spins owed, read within 0 and <see cref="MostMenuSpins"/>.</summary>
    public static int MenuSpins(ProgressStore store) => Math.Clamp(store.GetInt(Keys.MenuSpinsOwed), 0, MostMenuSpins);

    public static void OweMenuSpin(ProgressStore store) => SetMenuSpins(store, MenuSpins(store) + 1);

    public static void SettleMenuSpin(ProgressStore store) => SetMenuSpins(store, MenuSpins(store) - 1);

    private static void SetMenuSpins(ProgressStore store, int spins) => store.SetInt(Keys.MenuSpinsOwed, Math.Clamp(spins, 0, MostMenuSpins));
}
