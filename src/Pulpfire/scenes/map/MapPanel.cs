using System.Numerics;
using Pulpfire.Frontend;
using Pulpfire.Platform;

namespace Pulpfire.Scenes.Map;

/// <summary>
/// Builds the map of levels: a full-screen panel with the scrolling path of the 60 map levels, the
/// top bar with hearts, coins and the back button, and the heart panel. The panel starts hidden.
/// </summary>
public static class MapPanel
{
    public const string PanelName = "MapPanel";

    /// <summary>Builds the panel under the canvas and returns its controller; the panel is the controller's object.</summary>
    public static MapLevelController Build(SceneObject canvas)
    {
        var panel = UiBuild.Group(canvas, PanelName);
        // Hidden while it is put together, so that the controller first wakes with every part in place.
        panel.SetActive(false);
        var map = panel.AddComponent<MapLevelController>();

        var view = panel.Scene!.CreateObject("MapScroll", panel).AddComponent<ScrollView>();
        view.Size = View.Size;
        view.WheelStep = MapPath.Spacing;
        view.Owner.AddComponent<KeyClaim>().Keys = [Key.Up, Key.Down];
        view.Content = UiBuild.Group(view.Owner, "MapContent", new Vector2(0, -View.Height / 2));
        MapPath.Build(view.Content, map);

        var scroll = panel.AddComponent<MapScroll>();
        scroll.View = view;
        scroll.Levels = map.levels;

        MapTopBar.Build(panel, map);
        MapHeartPanel.Build(panel, map);
        scroll.Popup = map.heartPanel;
        return map;
    }
}
