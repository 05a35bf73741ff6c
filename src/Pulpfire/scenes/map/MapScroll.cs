using Pulpfire.Platform;
using Pulpfire.Progress;

namespace Pulpfire.Scenes.Map;

/// <summary>Opens the map on the highest open level and lets the Up and Down keys scroll it a level at a time.</summary>
public sealed class MapScroll : Component
{
    public ScrollView View = null!;

    public List<SceneObject> Levels = [];

    /// <summary>The map's own popup (the heart panel): while it is shown the map beneath it keeps still.</summary>
    public SceneObject? Popup;

    protected internal override void Activated()
    {
        if (Levels.Count > 0)
        {
            View.ScrollTo(Levels[Math.Clamp(Store.GetInt(Keys.MapLevelHigh, 0), 0, Levels.Count - 1)]);
        }
    }

    protected internal override void FrameUpdate()
    {
        if (Popup is { ActiveInHierarchy: true })
        {
            return;
        }
        var input = Game.Input;
        if (input.KeyBegan(Key.Up))
        {
            View.Wheel(1);
        }
        if (input.KeyBegan(Key.Down))
        {
            View.Wheel(-1);
        }
    }
}
