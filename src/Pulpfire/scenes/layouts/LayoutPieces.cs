using Pulpfire.Platform;

namespace Pulpfire.Scenes.Layouts;

/// <summary>What the level scene hands the layout builder: templates, pictures and the bonus level's interface.</summary>
public sealed class LayoutPieces
{
    public IReadOnlyList<SceneObject> Fruits { get; init; } = [];

    public SceneObject? Basket { get; init; }

    /// <summary>The bursts of an opened basket; each basket layout picks one per level.</summary>
    public IReadOnlyList<SceneObject> BasketBursts { get; init; } = [];

    /// <summary>The smoke where each hidden fruit of a basket layout comes into view.</summary>
    public SceneObject? Smoke { get; init; }

    /// <summary>The target disc by theme; a theme without its own picture wears the main run's.</summary>
    public IReadOnlyDictionary<LayoutTheme, Sprite> Targets { get; init; } = new Dictionary<LayoutTheme, Sprite>();

    public Sprite? Rays { get; init; }

    public Sprite? Windmill { get; init; }

    public Sprite? Rotor { get; init; }

    public Sprite? Cannon { get; init; }

    /// <summary>A bomb, with its <see cref="Level.Bomb"/>.</summary>
    public SceneObject? Bomb { get; init; }

    /// <summary>The shell a tough fruit wears, with its <see cref="Level.ToughShell"/>.</summary>
    public SceneObject? ToughShell { get; init; }

    /// <summary>The target a boss level wears, whatever the theme.</summary>
    public Sprite? BossTarget { get; init; }

    public AudioClip? BossEntrance { get; init; }

    /// <summary>The whoosh of a target darting in a burst.</summary>
    public AudioClip? Dash { get; init; }

    /// <summary>The bonus bar's container, shown when the bonus level starts.</summary>
    public SceneObject? BonusBar { get; init; }

    /// <summary>The bonus bar itself, filled from 0 to 1.</summary>
    public Image? BonusBarFill { get; init; }

    public SceneObject? BonusDiamonds { get; init; }

    public SceneObject? BonusCompletePanel { get; init; }
}
