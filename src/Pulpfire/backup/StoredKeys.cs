using Pulpfire.Level;
using Pulpfire.Platform;
using Pulpfire.Progress;
using Pulpfire.Rewards;
using Pulpfire.Shops;
using Pulpfire.Sort;
using Pulpfire.Words;

namespace Pulpfire.Backup;

/// <summary>
/// Every key the game keeps, single or numbered, with what each may hold: a backup brings in only values
/// the game itself could have written. Lists count from 0; counts, balances and levels never go below 0.
/// </summary>
public static class StoredKeys
{
    private const int ShownKeyLength = 40;

    private static readonly KeyRule _weapon = KeyRule.Index(WeaponCatalog.Count);
    private static readonly KeyRule _background = KeyRule.Index(BackgroundPrices.All.Count);
    private static readonly KeyRule _juicer = KeyRule.Index(JuicerPrices.All.Count);
    private static readonly KeyRule _mapLevel = KeyRule.Index(GameManager.MapLevelCount);

    /// <summary>The single keys and what each holds.</summary>
    public static IReadOnlyDictionary<string, KeyRule> Single { get; } = new Dictionary<string, KeyRule>
    {
        [Keys.TotalCoins] = KeyRule.Count,
        [Keys.Diamonds] = KeyRule.Count,
        [Keys.Map] = KeyRule.Flag,
        [Keys.LevelNo] = KeyRule.Count,
        [Keys.MapLevel] = _mapLevel,
        [Keys.MapLevelHigh] = _mapLevel,

        // A full row of hearts is what a new player has.
        [Keys.Heart] = KeyRule.Number(0, Keys.HeartDefault),
        [Keys.HeartUnlimited] = KeyRule.Flag,
        [Keys.AfterHeartLose] = KeyRule.Stamp,
        [Keys.Continuos_Fail] = KeyRule.Count,
        [Keys.Toturial] = KeyRule.Flag,
        [Keys.Rated] = KeyRule.Flag,
        [Keys.levelEndCounter] = KeyRule.Count,
        [Keys.CurrentSuperPoints] = KeyRule.Number(0, BulletEffect.FullCharge),
        [Keys.FruitCount] = KeyRule.Count,
        [Keys.JuicesCount] = KeyRule.Count,
        [Keys.BonusLevelCount] = KeyRule.Count,
        [Keys.SelectedWeapon] = _weapon,
        [Keys.SelectedBg] = _background,
        [Keys.SelectedJuicer] = _juicer,
        [Keys.M_SuperWeapon] = KeyRule.Flag,
        [Keys.T_SuperWeapon] = KeyRule.Flag,
        [Keys.G_SuperWeapon] = KeyRule.Flag,
        [Keys.Hot_SuperWeapon] = KeyRule.Flag,
        [Keys.Cold_SuperWeapon] = KeyRule.Flag,
        [Keys.videoCount] = KeyRule.Count,
        [Keys.videoCount_Bg] = KeyRule.Count,
        [Keys.videoCount_j] = KeyRule.Count,
        [Keys.BallTubeSelect] = KeyRule.Index(TubePrices.All.Length),
        [Keys.remove_ads] = KeyRule.Flag,
        [Keys.Level_Ball] = KeyRule.Count,
        [Keys.Color_Level] = KeyRule.Count,
        [Keys.level] = KeyRule.Number(Keys.LevelDefault, int.MaxValue),
        [Keys.ExtraTube] = KeyRule.Count,
        [Keys.LevelSpinOwed] = KeyRule.Number((int)LevelSpin.None, (int)LevelSpin.Video),
        [Keys.MenuSpinsOwed] = KeyRule.Number(0, OwedSpin.MostMenuSpins),
        [Keys.Extra_Once] = KeyRule.Flag,
        [Keys.Shop] = KeyRule.Flag,
        [Keys.levelEndCounter2] = KeyRule.Count,
        [Keys.levelEndCounter3] = KeyRule.Count,
        [Keys.DailyTimeStart] = KeyRule.Flag,
        [Keys.DailyCounting] = KeyRule.Stamp,
        [Keys.freereward] = KeyRule.Flag,
        [Keys.DailyVideo] = KeyRule.Index(Daily_Reward.Slots),
        [Keys.Reward_Claim_Datetime] = KeyRule.Stamp,
        [Keys.FirstTimeSpin] = KeyRule.Flag,
        [Keys.FreeSpinAvailable] = KeyRule.Flag,
        [Keys.AfterSpinUsed] = KeyRule.Stamp,
        [Keys.SpinCount] = KeyRule.Count,
        [Keys.LastDateSpun] = KeyRule.Stamp,
        [Keys.PandaStart] = KeyRule.Flag,
        [Keys.PandaCounting] = KeyRule.Stamp,
        [Keys.PandaGems] = KeyRule.Number(0, PandaBank.FullGems),
        [Keys.PandaComplete] = KeyRule.Flag,
        [Keys.PandaVideo] = KeyRule.Flag,
        [Keys.smashIt] = KeyRule.Number(0, SingleData.Tiers),
        [Keys.juiceShop] = KeyRule.Number(0, SingleData.Tiers),
        [Keys.warrior] = KeyRule.Number(0, SingleData.Tiers),
        [Keys.tryYourLuck] = KeyRule.Number(0, SingleData.Tiers),
        [Keys.bonusPlay] = KeyRule.Number(0, SingleData.Tiers),
        [Keys.MapPlay] = KeyRule.Number(0, SingleData.Tiers),
        [Keys.fb_visit] = KeyRule.Flag,
        [Keys.insta_visit] = KeyRule.Flag,
        [Keys.youtube_visit] = KeyRule.Flag,
        [Keys.Sound] = KeyRule.Flag,
        [Keys.Music] = KeyRule.Flag,
        [Keys.Vibrate] = KeyRule.Flag,
        [Keys.FullScreen] = KeyRule.Flag,
        [Keys.ScreenShake] = KeyRule.Flag,
        [Keys.ReducedMotion] = KeyRule.Flag,

        // A window may stand left of or above the first monitor.
        [Keys.WindowWidth] = KeyRule.Count,
        [Keys.WindowHeight] = KeyRule.Count,
        [Keys.WindowX] = KeyRule.Number(int.MinValue, int.MaxValue),
        [Keys.WindowY] = KeyRule.Number(int.MinValue, int.MaxValue),
        [Keys.ColorBlind] = KeyRule.Flag,
        [Keys.Language] = KeyRule.Choice(Languages.All, "a language of the game"),
        [Keys.PrivacyAge] = KeyRule.Flag,
        [Keys.rewardValue] = KeyRule.Number(RewardCodes.FortuneWheelLevelSpin, RewardCodes.ShopCoins500),
        [Keys.GemOfferChosen] = KeyRule.Index(GemsPagePrices.Offers.Count),
    };

    /// <summary>The numbered keys: a prefix and a bare decimal index below the family's count.</summary>
    public static IReadOnlyList<KeyFamily> Families { get; } =
    [
        new(Keys.UnlockWeapon, WeaponCatalog.Count, KeyRule.Flag),
        new(Keys.weapon_unlocked, WeaponCatalog.Count, KeyRule.Flag),
        new(Keys.Bg_unlocked, BackgroundPrices.All.Count, KeyRule.Flag),
        new(Keys.Juicer_unlocked, JuicerPrices.All.Count, KeyRule.Flag),
        new(Keys.GemOffer, GemsPagePrices.Offers.Count, KeyRule.Flag),
        new(Keys.GemOfferChosen, GemsPagePrices.Offers.Count, KeyRule.Flag),
        new(Keys.BallTubeOwned, TubePrices.All.Length, KeyRule.Flag),
        new(Keys.BallTubeSelect, TubePrices.All.Length, KeyRule.Flag),
        new(Keys.Pack, WeaponPacks.All.Count, KeyRule.Flag),
        new(Keys.DailySlot, Daily_Reward.Slots, KeyRule.Number(0, Enum.GetValues<DailySlot>().Length - 1)),
    ];

    /// <summary>What <paramref name="key"/> may hold, or null when the game keeps no such key.</summary>
    public static KeyRule? RuleOf(string key) =>
        Single.TryGetValue(key, out var rule) ? rule : Families.FirstOrDefault(f => f.Holds(key))?.Rule;

    /// <summary>Why the game cannot hold <paramref name="values"/>, naming the first key at fault in key order; null when it can hold them all.</summary>
    public static string? Fault(ProgressValues values)
    {
        foreach (var key in values.Ints.Keys.Concat(values.Texts.Keys).Order(StringComparer.Ordinal))
        {
            var fault = RuleOf(key) is not { } rule ? "is no key the game keeps"
                : values.Ints.TryGetValue(key, out var number) ? rule.Fault(number)
                : rule.Fault(key, values.Texts[key]);
            if (fault is not null)
            {
                return Shown(key) + " " + fault;
            }
        }
        return null;
    }

    /// <summary>A key as the player is told it: quoted, cut short when long, and with no control character to break the line.</summary>
    internal static string Shown(string key) =>
        "\"" + string.Concat((key.Length <= ShownKeyLength ? key : key[..ShownKeyLength]).Select(c => char.IsControl(c) ? '?' : c))
        + (key.Length <= ShownKeyLength ? "" : "…") + "\"";
}
