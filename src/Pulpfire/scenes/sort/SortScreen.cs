using System.Numerics;
using Pulpfire.Art;
using Pulpfire.Art.Sounds;
using Pulpfire.Platform;
using Pulpfire.Progress;
using Pulpfire.Services;
using Pulpfire.Sort;

namespace Pulpfire.Scenes.Sort;

/// <summary>What every sort scene's stand-in shows: its backdrop, music and ads, a title, a "coming soon" card and the home button.</summary>
internal static class SortScreen
{
    public static readonly Vector2 CardAt = new(0, 80);

    /// <summary>Builds the screen and returns its interface canvas.</summary>
    public static SceneObject Build(Scene scene, Sprite backdrop, string title, string note)
    {
        var camera = scene.CreateObject("Main Camera");
        camera.Tag = "MainCamera";
        camera.AddComponent<Camera>().Background = Palette.Ink;
        SoundManager.CreateIn(scene, GameSounds.SortTune);
        scene.CreateObject("Ads").AddComponent<InitializeAds>();

        var back = UiBuild.Canvas(scene, "Backdrop", -10);
        UiBuild.Image(back, "Background", Vector2.Zero, new Vector2(View.Width, View.Height), backdrop).BlocksPresses = false;

        var ui = UiBuild.Canvas(scene, "Screen");
        var home = ui.AddComponent<SortPlaceholder>();
        ScreenKit.Round(ui, "Home", new Vector2(-420, 820), Glyphs.Home, home.Home);
        ScreenKit.Caption(ui, "Title", title, new Vector2(0, 560), new Vector2(1000, 220), 150);

        var card = UiBuild.Image(ui, "ComingSoon", CardAt, new Vector2(820, 620), Panels.Card).Owner;
        var heading = UiBuild.Label(card, "Heading", "COMING SOON", new Vector2(0, 170), new Vector2(700, 130), 96, Palette.Strawberry.Dark);
        heading.Outline = Palette.Cream;
        heading.OutlineWidth = 5;
        UiBuild.Label(card, "Note", note, new Vector2(0, -60), new Vector2(700, 260), 58, Palette.Ink);
        return ui;
    }
}
