using System.Numerics;
using Pulpfire.Art.Loading;
using Pulpfire.Frontend;
using Pulpfire.Platform;
using Pulpfire.Progress;
using Pulpfire.Scenes;
using Pulpfire.Scenes.Loading;
using Pulpfire.Scenes.Map;
using Pulpfire.Tests.Progress;

namespace Pulpfire.Tests.Frontend.Map;

/// <summary>A scene holding a canvas, the map panel and a loading overlay that waits for a load; the panel opens on a store the test fills.</summary>
internal sealed class MapStage : IDisposable
{
    public static readonly DateTime Start = new(2026, 12, 23, 12, 0, 0, DateTimeKind.Local);

    private MapStage(Action<ProgressStore> fill)
    {
        var store = ProgressStore.InMemory();
        fill(store);
        var catalog = new SceneCatalog { Install = GameServices.Install };
        catalog.Add("Test", 0, scene =>
        {
            var canvas = UiBuild.Canvas(scene, "Menu");
            Loader = LoadingOverlay.Build(canvas, LoadingPictures.Standard);
            Loader.countOnActivation = false;
            Map = MapPanel.Build(canvas);
        });
        Run = new HeadlessRun(catalog, "Test", now: Start, store: store);
        Map.Owner.SetActive(true);
    }

    public HeadlessRun Run { get; }

    public MapLevelController Map { get; private set; } = null!;

    public LoadingController Loader { get; private set; } = null!;

    public ScrollView View => Run.Find("MapScroll").RequireComponent<ScrollView>();

    public float ContentY => View.Content!.Position.Y;

    /// <summary>Opens the map; hearts below 5 come with their loss stamped the given seconds before the start.</summary>
    public static MapStage Open(int? high = null, int? hearts = null, double lostSecondsAgo = 0) => new(store =>
    {
        if (high is { } h)
        {
            store.SetInt(Keys.MapLevelHigh, h);
        }
        if (hearts is { } n)
        {
            store.SetInt(Keys.Heart, n);
            store.SetString(Keys.AfterHeartLose, StampText.At(Start.AddSeconds(-lostSecondsAgo)));
        }
    });

    /// <summary>Scrolls level number n (from 1) into the middle of the view and presses it.</summary>
    public void PressLevel(int number)
    {
        var level = Map.levels[number - 1];
        View.ScrollTo(level);
        Run.Press(level.Position);
    }

    public void Press(string name) => Run.Press(Run.Find(name).Position);

    public void Drag(Vector2 from, Vector2 to)
    {
        for (var i = 0; i <= 5; i++)
        {
            Run.HoldPress(Vector2.Lerp(from, to, i / 5f));
            Run.Step();
        }
        Run.ReleasePress();
        Run.Step();
    }

    public void Wheel(float notches)
    {
        Run.Game.Input.FeedPress(false, Vector2.Zero);
        Run.Game.Input.FeedWheel(notches);
        Run.Step();
    }

    /// <summary>Moves the local clock on without running the frames between, then runs one frame.</summary>
    public void Later(double seconds)
    {
        Run.Clock.Advance(TimeSpan.FromSeconds(seconds));
        Run.Step();
    }

    public void Dispose() => Run.Dispose();
}
