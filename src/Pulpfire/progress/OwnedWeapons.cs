using Pulpfire.Platform;

namespace Pulpfire.Progress;

/// <summary>
/// Which weapons the player owns: the one answer the weapon page, the diamonds tab's deals, packs, the
/// fortune wheel, the daily chest and the awards all ask. A weapon is owned under "UnlockWeapon"+N; saves
/// from before the deals wrote that key hold a bought deal under "weapon_unlocked"+N alone, so either key
/// with 1 owns it. What is won or bought is written under "UnlockWeapon"+N, the key every screen has read.
/// </summary>
public static class OwnedWeapons
{
    public static bool Owns(ProgressStore store, int weapon) =>
        Flag(store, Keys.UnlockWeapon, weapon) == 1 || Flag(store, Keys.weapon_unlocked, weapon) == 1;

    public static void Own(ProgressStore store, int weapon) => store.SetInt(Keys.Family(Keys.UnlockWeapon, weapon), 1);

    /// <summary>The weapons below <paramref name="count"/> not owned whose flag under either key is neither 0 nor 1: a damaged or edited store.</summary>
    public static IEnumerable<int> Damaged(ProgressStore store, int count) =>
        Enumerable.Range(0, count).Where(n => !Owns(store, n)
            && (Flag(store, Keys.UnlockWeapon, n) is not 0 || Flag(store, Keys.weapon_unlocked, n) is not 0));

    private static int Flag(ProgressStore store, string prefix, int weapon) => store.GetInt(Keys.Family(prefix, weapon));
}
