namespace Pulpfire.Progress;

/// <summary>The request codes stored under "rewardValue": which reward a rewarded video was asked for.</summary>
public static class RewardCodes
{
    public const int FortuneWheelLevelSpin = 1;
    public const int FortuneWheelMenuSpin = 2;
    public const int LevelResume = 3;
    public const int LevelCoins2x = 4;
    public const int LevelRewardButtons = 5;
    public const int WeaponVideo = 6;
    public const int WeaponCoins = 7;
    public const int ShopCoins = 8;
    public const int ShopDiamonds = 9;
    public const int BackgroundVideo = 10;
    public const int JuicerVideo = 11;
    public const int LevelSkip = 12;

    /// <summary>Hearts refilled to 5; shared by the level and the map.</summary>
    public const int Hearts = 13;
    public const int LevelDiamonds = 14;
    public const int DailyRewardSlot = 15;
    public const int ColorSortCoins2x = 18;
    public const int ColorSortDiamonds = 19;
    public const int MenuGemBottle = 21;
    public const int PiggyBankGems = 22;
    public const int ShopCoins500 = 23;
}
