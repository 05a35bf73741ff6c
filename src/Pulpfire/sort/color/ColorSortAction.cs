namespace Pulpfire.Sort.Color;

/// <summary>What the colour sort's buttons ask <see cref="ColorManager.BtnAction"/> for.</summary>
public enum ColorSortAction
{
    Pause,
    Resume,
    Home,
    Restart,
    ShopOpen,
    ShopClose,
    MenuShop,
}
