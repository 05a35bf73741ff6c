using Pulpfire.Platform;

namespace Pulpfire.Services;

/// <summary>How the rest of the game reaches the main menu: the one open now, and whether the next one opens on its shop.</summary>
public static class MenuReach
{
    private static readonly GameSlot<IMainMenu?> _open = new();
    private static readonly GameSlot<bool> _toStore = new();

    /// <summary>The registered main menu: the last one that became active.</summary>
    public static IMainMenu? Open { get => _open.Value; set => _open.Value = value; }

    /// <summary>Set by a play scene just before it loads "MainMenu", so the menu opens on its shop.</summary>
    public static bool ToStore { get => _toStore.Value; set => _toStore.Value = value; }
}
