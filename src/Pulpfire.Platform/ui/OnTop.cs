namespace Pulpfire.Platform;

/// <summary>
/// Puts its object on its scene's stack of what is on top (<see cref="TopStack"/>) while the object is
/// shown: a panel, popup or dialog joins as it opens and leaves as it is hidden or destroyed.
/// </summary>
public sealed class OnTop : Component
{
    /// <summary>What Esc does while this is on top; none: Esc does nothing then, never a screen beneath.</summary>
    public Action? Back;

    /// <summary>The control Enter presses while this is on top and the focus ring is on no control.</summary>
    public Button? Default;

    /// <summary>The control Esc stands for: while it is hidden, Esc does nothing here, as a key cannot reach a hidden control.</summary>
    public SceneObject? BackControl;

    public Covering Covers = Covering.View;

    /// <summary>When it last opened, in the stack's count: of two on one canvas, the later lies on top.</summary>
    internal long OpenedAt { get; set; }

    /// <summary>The sort order of the canvas it lies on: a higher canvas is drawn over a lower one.</summary>
    internal int Layer => TopStack.LayerOf(Owner);

    /// <summary>Puts a screen on its scene's stack whenever it is shown, with its back (none: Esc waits with it); asked again, it is told anew.</summary>
    public static OnTop Join(SceneObject screen, Action? back, Covering covers = Covering.View, Button? enter = null, SceneObject? backControl = null)
    {
        var entry = screen.GetComponent<OnTop>() ?? screen.AddComponent<OnTop>();
        (entry.Back, entry.Covers, entry.Default, entry.BackControl) = (back, covers, enter, backControl);
        return entry;
    }

    /// <summary>Its back, if Esc may do it now.</summary>
    internal Action? BackNow => BackControl is { ActiveInHierarchy: false } ? null : Back;

    protected internal override void Activated() => Owner.Scene?.OnTop.Open(this);

    protected internal override void Deactivated() => Owner.Scene?.OnTop.Close(this);
}
