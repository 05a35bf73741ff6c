using Pulpfire.Platform;

namespace Pulpfire.Frontend;

/// <summary>Esc acts as the back or close control of the topmost screen the menu shows.</summary>
public sealed class MenuBackKey : Component
{
    private readonly List<(SceneObject Screen, Action Back)> _screens = [];

    /// <summary>Screens are asked in the order added, so add the ones drawn on top first.</summary>
    public void Add(SceneObject screen, Action back) => _screens.Add((screen, back));

    protected internal override void FrameUpdate()
    {
        if (!Game.Input.KeyBegan(Key.Escape))
        {
            return;
        }
        foreach (var (screen, back) in _screens)
        {
            if (screen.ActiveInHierarchy)
            {
                back();
                return;
            }
        }
    }
}
