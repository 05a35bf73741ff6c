using Pulpfire.Platform;

namespace Pulpfire.Frontend;

/// <summary>Esc acts as the back or close control of the topmost screen the menu shows.</summary>
public sealed class MenuBackKey : Component
{
    private readonly List<(SceneObject Screen, Action Back, SceneObject? Control)> _screens = [];

    /// <summary>
    /// Screens are asked in the order added, so add the ones drawn on top first. A screen with a back
    /// control takes Esc only while that control is shown: a hidden control is not reachable by a key
    /// either, and Esc then does nothing at all rather than act on a screen beneath.
    /// </summary>
    public void Add(SceneObject screen, Action back, SceneObject? control = null) => _screens.Add((screen, back, control));

    protected internal override void FrameUpdate()
    {
        if (!Game.Input.KeyBegan(Key.Escape))
        {
            return;
        }
        foreach (var (screen, back, control) in _screens)
        {
            if (screen.ActiveInHierarchy)
            {
                if (control is null || control.ActiveInHierarchy)
                {
                    back();
                }
                return;
            }
        }
    }
}
