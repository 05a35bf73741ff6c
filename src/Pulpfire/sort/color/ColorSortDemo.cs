using Pulpfire.Platform;
using Pulpfire.Progress;

namespace Pulpfire.Sort.Color;

/// <summary>
/// Plays the colour sort by itself: each time the bottles are at rest it taps the two bottles of the
/// solver's next pour, and on the complete panel it presses next, logging each win with its frame.
/// </summary>
public sealed class ColorSortDemo : Component
{
    private const float PanelSeconds = 1;

    private decider? _pourInto;
    private float _panelShownAt = float.NaN;

    protected internal override void FrameUpdate()
    {
        if (ColorManager.instance is not { } manager || raysender.instance is not { } taps)
        {
            return;
        }
        if (manager.completePanel.ActiveSelf)
        {
            NextLevel(manager);
            return;
        }
        if (_pourInto is { } target)
        {
            _pourInto = null;
            taps.Tap(target);
            return;
        }
        if (!manager.AtRest || manager.PanelOpen || manager.PlannedPour() is not { } move)
        {
            return;
        }
        taps.Tap(manager.Bottles[move.From]);
        _pourInto = manager.Bottles[move.To];
    }

    private void NextLevel(ColorManager manager)
    {
        if (float.IsNaN(_panelShownAt))
        {
            _panelShownAt = Time.RealElapsed;
            Log.Write("Demo: colour sort level " + ((long)Store.GetInt(Keys.Color_Level) + 1) + " won at frame " + Time.FrameCount);
            return;
        }
        if (Time.RealElapsed - _panelShownAt >= PanelSeconds)
        {
            manager.Owner.GetComponent<ui>()?.nextlevel();
        }
    }
}
