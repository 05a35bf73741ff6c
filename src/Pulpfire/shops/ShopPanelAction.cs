namespace Pulpfire.Shops;

/// <summary>What the shop panel's back buttons ask <see cref="ShopPanelController.ShopPanelBtnActio"/> for.</summary>
public enum ShopPanelAction
{
    BackToMenu,
    CloseSubPanel,
}
