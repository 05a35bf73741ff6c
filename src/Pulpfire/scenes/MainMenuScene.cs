using System.Numerics;
using Pulpfire.Art;
using Pulpfire.Art.Sounds;
using Pulpfire.Frontend;
using Pulpfire.Platform;
using Pulpfire.Progress;
using Pulpfire.Services;

namespace Pulpfire.Scenes;

/// <summary>Builds "MainMenu": for now the title, the balances and the play button.</summary>
public static class MainMenuScene
{
    public static void Build(Scene scene)
    {
        var camera = scene.CreateObject("Main Camera");
        camera.Tag = "MainCamera";
        camera.AddComponent<Camera>().Background = Colour.Hex("#ff6a5a");
        SoundManager.CreateIn(scene, GameSounds.MenuTune);
        scene.CreateObject("Ads").AddComponent<InitializeAds>();

        var back = UiBuild.Canvas(scene, "Backdrop", -10);
        UiBuild.Image(back, "Sunset", Vector2.Zero, new Vector2(View.Width, View.Height), Backdrops.Menu);

        var ui = UiBuild.Canvas(scene, "Menu");
        var menu = ui.AddComponent<MainMenuPlaceholder>();

        var bar = UiBuild.Group(ui, "TopBar", new Vector2(0, 860));
        UiBuild.Image(bar, "CoinPlate", new Vector2(-290, 0), new Vector2(380, 110), Basics.Plate, Palette.Ink.WithAlpha(0.35f)).BlocksPresses = false;
        UiBuild.Image(bar, "CoinIcon", new Vector2(-430, 0), new Vector2(110, 110), Currency.Coin);
        menu.CoinsText = UiBuild.Label(bar, "Coins", "0", new Vector2(-220, 0), new Vector2(260, 90), 64, Palette.Cream, TextAlign.Left);
        UiBuild.Image(bar, "DiamondPlate", new Vector2(290, 0), new Vector2(380, 110), Basics.Plate, Palette.Ink.WithAlpha(0.35f)).BlocksPresses = false;
        UiBuild.Image(bar, "DiamondIcon", new Vector2(150, 0), new Vector2(110, 110), Currency.Diamond);
        menu.DiamondsText = UiBuild.Label(bar, "Diamonds", "0", new Vector2(360, 0), new Vector2(260, 90), 64, Palette.Cream, TextAlign.Left);

        var title = UiBuild.Group(ui, "Title", new Vector2(0, 380));
        var name = UiBuild.Label(title, "Name", "Pulpfire", Vector2.Zero, new Vector2(1000, 260), 220, Palette.Cream);
        name.Outline = Palette.Ink;
        name.OutlineWidth = 10;
        UiBuild.Label(title, "Tagline", "Throw, slice, squeeze!", new Vector2(0, -190), new Vector2(900, 90), 64, Palette.Cream);
        menu.Title = title;

        UiBuild.Image(ui, "Fruit", new Vector2(0, -20), new Vector2(260, 260), Icons.Heart).BlocksPresses = false;
        UiBuild.Button(ui, "Play", new Vector2(0, -400), new Vector2(660, 206), Buttons.Green, "PLAY", menu.Play, 96);
    }
}
