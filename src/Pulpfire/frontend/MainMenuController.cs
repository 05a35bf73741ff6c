using Pulpfire.Platform;

namespace Pulpfire.Frontend;

/// <summary>The main menu's controller.</summary>
public sealed class MainMenuController : Component
{
    /// <summary>Open on the shop instead of the splash; set by a play scene just before it loads the menu.</summary>
    public static bool ToStore;
}
