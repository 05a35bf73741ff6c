namespace Pulpfire.Frontend;

/// <summary>What the main menu's buttons (and its house ads) ask <see cref="MainMenuController.MainMenuBtnAction"/> for.</summary>
public enum MainMenuAction
{
    Play,
    FruitSortPlay,
    ColorSortPlay,
    MapPlay,
    MapExit,
    Exit,
    Settings,
    Shop,
    ShopWeapon,
    ShopBackgrounds,
    ShopJuicer,
    DiamondMarket,
    ShopBack,
    AchievementsOpen,
    AchievementsClose,
    RateUs,
    Policy,
    MoreGames,
}
