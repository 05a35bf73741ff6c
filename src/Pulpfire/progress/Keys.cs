using System.Globalization;

namespace Pulpfire.Progress;

// The constants carry the stored key texts as their names, so a key reads the same in code and on disk.
#pragma warning disable IDE1006

/// <summary>Every key of the progress store, the key families' prefixes and the defaults readers share.</summary>
public static class Keys
{
    public const string TotalCoins = "TotalCoins";
    public const string Diamonds = "Diamonds";

    public const string Map = "Map";
    public const string LevelNo = "LevelNo";
    public const string MapLevel = "MapLevel";
    public const string MapLevelHigh = "MapLevelHigh";
    public const string Heart = "Heart";
    public const string HeartUnlimited = "HeartUnlimited";
    public const string AfterHeartLose = "AfterHeartLose";
    public const string Continuos_Fail = "Continuos_Fail";
    public const string Toturial = "Toturial";
    public const string Rated = "Rated";
    public const string levelEndCounter = "levelEndCounter";
    public const string CurrentSuperPoints = "CurrentSuperPoints";
    public const string FruitCount = "FruitCount";
    public const string JuicesCount = "JuicesCount";
    public const string BonusLevelCount = "BonusLevelCount";

    public const string SelectedWeapon = "SelectedWeapon";
    public const string SelectedBg = "SelectedBg";
    public const string SelectedJuicer = "SelectedJuicer";
    public const string M_SuperWeapon = "M_SuperWeapon";
    public const string T_SuperWeapon = "T_SuperWeapon";
    public const string G_SuperWeapon = "G_SuperWeapon";
    public const string Hot_SuperWeapon = "Hot_SuperWeapon";
    public const string Cold_SuperWeapon = "Cold_SuperWeapon";

    /// <summary>Prefix of the three weapon-pack flags, packs 0 to 2.</summary>
    public const string Pack = "Pack";
    public const string Pack0 = Pack + "0";
    public const string Pack1 = Pack + "1";
    public const string Pack2 = Pack + "2";
    public const string videoCount = "videoCount";
    public const string videoCount_Bg = "videoCount_Bg";
    public const string videoCount_j = "videoCount_j";
    public const string BallTubeSelect = "BallTubeSelect";
    public const string remove_ads = "remove_ads";

    public const string Level_Ball = "Level_Ball";
    public const string Color_Level = "Color_Level";
    public const string level = "level";
    public const string ExtraTube = "ExtraTube";
    public const string Extra_Once = "Extra_Once";
    public const string Shop = "Shop";
    public const string levelEndCounter2 = "levelEndCounter2";
    public const string levelEndCounter3 = "levelEndCounter3";

    public const string DailyTimeStart = "DailyTimeStart";
    public const string DailyCounting = "DailyCounting";
    public const string freereward = "freereward";
    public const string DailyVideo = "DailyVideo";
    public const string Reward_Claim_Datetime = "Reward_Claim_Datetime";

    /// <summary>Prefix of the daily reward's four slot states of the current period, slots 0 to 3.</summary>
    public const string DailySlot = "DailySlot";
    public const string FirstTimeSpin = "FirstTimeSpin";
    public const string FreeSpinAvailable = "FreeSpinAvailable";
    public const string AfterSpinUsed = "AfterSpinUsed";
    public const string SpinCount = "SpinCount";

    /// <summary>The level wheel's spin earned and not yet paid: 0 none, 1 the free spin of a fifth win, 2 a spin a video bought.</summary>
    public const string LevelSpinOwed = "LevelSpinOwed";

    /// <summary>The menu wheel's spins started (the free spin at its press) or bought (as the video ends) and not yet paid.</summary>
    public const string MenuSpinsOwed = "MenuSpinsOwed";
    public const string LastDateSpun = "LastDateSpun";
    public const string PandaStart = "PandaStart";
    public const string PandaCounting = "PandaCounting";
    public const string PandaGems = "PandaGems";
    public const string PandaComplete = "PandaComplete";

    /// <summary>1 while a piggy-bank video has been watched and its claim not yet confirmed.</summary>
    public const string PandaVideo = "PandaVideo";
    public const string smashIt = "smashIt";
    public const string juiceShop = "juiceShop";
    public const string warrior = "warrior";
    public const string tryYourLuck = "tryYourLuck";
    public const string bonusPlay = "bonusPlay";
    public const string MapPlay = "MapPlay";
    public const string fb_visit = "fb_visit";
    public const string insta_visit = "insta_visit";
    public const string youtube_visit = "youtube_visit";

    public const string Sound = "Sound";
    public const string Music = "Music";
    public const string Vibrate = "Vibrate";
    public const string FullScreen = "FullScreen";
    public const string ScreenShake = "ScreenShake";
    public const string ReducedMotion = "ReducedMotion";

    /// <summary>The window's last size and place on the desktop, in screen pixels; absent until it is first kept.</summary>
    public const string WindowWidth = "WindowWidth";
    public const string WindowHeight = "WindowHeight";
    public const string WindowX = "WindowX";
    public const string WindowY = "WindowY";

    /// <summary>The language the player picked ("de"); absent, the game speaks the system's language.</summary>
    public const string Language = "Language";

    /// <summary>1: the colour sort draws a symbol on every layer, so no colour is told by hue alone.</summary>
    public const string ColorBlind = "ColorBlind";
    public const string PrivacyAge = "PrivacyAge";
    public const string rewardValue = "rewardValue";

    /// <summary>Prefix of the weapon-owned flags; read and written only through <see cref="OwnedWeapons"/>.</summary>
    public const string UnlockWeapon = "UnlockWeapon";

    /// <summary>Prefix of the diamonds tab's owned deals in older saves; still read as owned (<see cref="OwnedWeapons"/>), no longer written.</summary>
    public const string weapon_unlocked = "weapon_unlocked";

    /// <summary>Prefix of the background-owned flags.</summary>
    public const string Bg_unlocked = "Bg_unlocked";

    /// <summary>Prefix of the juicer-owned flags.</summary>
    public const string Juicer_unlocked = "Juicer_unlocked";

    /// <summary>Prefix of the owned tube designs' flags.</summary>
    public const string BallTubeOwned = "BallTubeOwned";

    /// <summary>Prefix of the gem shop's bought offers.</summary>
    public const string GemOffer = "GemOffer";

    /// <summary>Prefix of the gem shop's chosen-offer flags, and the key of the chosen offer's number.</summary>
    public const string GemOfferChosen = "GemOfferChosen";

    public const int HeartDefault = 5;
    public const int SoundDefault = 1;
    public const int MusicDefault = 1;

    /// <summary>Defaults of the desktop's settings: windowed, the view shakes, motion as made.</summary>
    public const int FullScreenDefault = 0;
    public const int ScreenShakeDefault = 1;
    public const int ReducedMotionDefault = 0;
    public const int ColorBlindDefault = 0;

    /// <summary>Default of "Vibrate" for the vibration itself and the switch's flip.</summary>
    public const int VibrateDefault = 1;

    /// <summary>Default of "level", the number on the sort-mode level page.</summary>
    public const int LevelDefault = 1;

    /// <summary>Default of "LastDateSpun"; reads as a day long past.</summary>
    public const string LastDateSpunDefault = "0000-00-00";

    /// <summary>The key of member <paramref name="index"/> (0 or more) of a family: the prefix and the bare decimal index.</summary>
    public static string Family(string prefix, int index) => prefix + index.ToString(CultureInfo.InvariantCulture);
}
