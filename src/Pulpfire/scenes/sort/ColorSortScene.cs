/*
 * Assembles the colour sort around one controller object that carries the ColorManager, the press
 * handling and the ui handlers. The manager gets its clips, backdrops and levels first, then the
 * heads-up display and panels fill in its remaining fields. The win check comes after them because
 * it searches the finished complete panel.
 */
using System.Numerics;
using Pulpfire.Art;
using Pulpfire.Art.Sort.Color;
using Pulpfire.Art.Sounds;
using Pulpfire.Platform;
using Pulpfire.Progress;
using Pulpfire.Services;
using Pulpfire.Sort.Color;

namespace Pulpfire.Scenes.Sort;

/// <summary>
/// Builds "ColorSort": the backdrop, the board the level's bottles are made on, the top bar with the
/// level and balances, the help bar (undo, hint, restart, shop), the tutorial, and the panels.
/// </summary>
public static class ColorSortScene
{
    public static void Build(Scene scene)
    {
        var camera = scene.CreateObject("Main Camera");
        camera.Tag = "MainCamera";
        camera.AddComponent<Camera>().Background = Palette.Ink;
        SoundManager.CreateIn(scene);
        scene.CreateObject("Ads").AddComponent<InitializeAds>();

        var back = UiBuild.Canvas(scene, "Backdrop", -10);
        var background = UiBuild.Image(back, "Background", Vector2.Zero, View.Size, LevelBackgrounds.All[7]);
        background.BlocksPresses = false;

        // Stays empty here: the bottles are made on it when the manager calls layoutMaker.
        var board = UiBuild.Canvas(scene, "Board");
        var hud = UiBuild.Canvas(scene, "Hud", 5);
        var panels = UiBuild.Canvas(scene, "Panels", 10);

        var controller = scene.CreateObject("ColorManager");
        var manager = controller.AddComponent<ColorManager>();
        controller.AddComponent<raysender>();
        var ui = controller.AddComponent<ui>();
        controller.AddComponent<ColorSortKeys>();
        manager.gpSource = controller.AddComponent<AudioSource>();
        manager.gpClip = GameSounds.SortTune;
        manager.completeClip = ColorSortSounds.Complete;
        manager.waterClip = ColorSortSounds.Pour;
        manager.capClip = ColorSortSounds.Cap;
        manager.click = GameSounds.Click;
        manager.bgImg = background;
        manager.allBgs = LevelBackgrounds.All;
        manager.allLevels = ColorSortLevels.Boards;
        manager.topLevels = [.. ColorSortLevels.Top.Select(l => l.Board)];
        // The backdrop's sprite is read on each call, not now, so a layout built after a change of
        // backdrop keeps clear of what stands on the new one.
        manager.layoutMaker = layout => ColorSortBottles.Build(board, layout, LevelBackgrounds.StandingOn(background.Sprite));

        ColorSortHud.Build(hud, manager);
        ColorSortPanels.Build(panels, manager, ui);
        // Esc in play pauses; each panel on top has its own back.
        OnTop.Join(hud, () => manager.BtnAction("pause"), Covering.Nothing);

        // Only the object is named "decider"; the component on it is checking, while the decider
        // components sit on the bottles.
        var counter = scene.CreateObject("decider");
        var check = counter.AddComponent<checking>();
        check.allEmoji = ColorSortGlyphs.Faces;
        // Passing true includes inactive children, so the picture is found even while the panel is
        // hidden. First throws if no image has this name.
        check.emoji = manager.completePanel.GetComponentsInChildren<Image>(true).First(i => i.Owner.Name == "Emoji");
        check.winpanel = manager.completePanel;

        if (scene.Game.Demo)
        {
            scene.CreateObject("Demo").AddComponent<ColorSortDemo>();
        }
    }
}
