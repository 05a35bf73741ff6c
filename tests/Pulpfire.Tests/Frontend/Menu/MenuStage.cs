using Pulpfire.Frontend;
using Pulpfire.Platform;
using Pulpfire.Progress;
using Pulpfire.Scenes;
using Pulpfire.Services;

namespace Pulpfire.Tests.Frontend.Menu;

/// <summary>The real "MainMenu" scene, run headless, on a store that has seen the privacy notice unless told otherwise.</summary>
public sealed class MenuStage : IDisposable
{
    public static readonly DateTime Morning = new(2026, 12, 23, 10, 0, 0, DateTimeKind.Local);

    public MenuStage(bool toStore = false, int privacyAge = 1, ProgressStore? store = null, DateTime? now = null, GameSettings? settings = null)
    {
        // The flag and the settings belong to the game, so they are set once the game is made and before its first scene opens.
        Run = new HeadlessRun(AllScenes.Catalog(), GameScenes.MainMenu, now: now ?? Morning, store: store, beforeStart: _ =>
        {
            MenuReach.ToStore = toStore;
            GameSettings.Current = settings ?? GameSettings.Defaults;
        });
        Run.Store.SetInt(Keys.PrivacyAge, privacyAge);
    }

    public HeadlessRun Run { get; }

    public MainMenuController Menu => MainMenuController.instance!;

    /// <summary>Starts the scene and waits out the splash, with the sounds so far forgotten.</summary>
    public MenuStage AtHome()
    {
        Run.StepSeconds(3.1f);
        Run.Game.Audio.ClearRecord();
        return this;
    }

    /// <summary>A panel field of the menu, by its name.</summary>
    public SceneObject Panel(string field) => (SceneObject)typeof(MainMenuController).GetField(field)!.GetValue(Menu)!;

    public bool Shown(string field) => Panel(field).ActiveInHierarchy;

    public bool Played(AudioClip? clip) => Run.Game.Audio.Played.Any(p => p.Clip == clip);

    public void Dispose() => Run.Dispose();
}
