namespace Pulpfire.Platform;

/// <summary>Where a placeholder banner sits: a standard banner at the top, a medium rectangle at the bottom.</summary>
public enum BannerPlace
{
    Top,
    BottomRectangle,
}
