/*
 * Wires the fruit-sort board into a scene. A BallManager is created over the backdrop and handed
 * its templates, tube places, levels and sounds. The tube buttons, display and panels are then
 * built around that one instance: they call it when pressed, and the builders store the labels and
 * panels they make back into its fields. Canvas orders run from -5 for the tube buttons through 0
 * for the display to 10 for the panels.
 */
using System.Numerics;
using Pulpfire.Art;
using Pulpfire.Art.Sounds;
using Pulpfire.Platform;
using Pulpfire.Services;
using Pulpfire.Sort;

namespace Pulpfire.Scenes.Sort;

/// <summary>Builds "FruitSort", the fruit-sort board: its backdrop, the board controller with its pieces, the display and the panels.</summary>
public static class FruitSortScene
{
    public static void Build(Scene scene)
    {
        Sprite.Prepare(FruitSortPieces.Pictures);
        var background = SortScreen.Build(scene, LevelBackgrounds.All[0]);
        // A quarter-opaque ink layer over the backdrop; it lets presses through.
        UiBuild.Image(background.Owner.Parent!, "Shade", Vector2.Zero, View.Size, null, Palette.Ink.WithAlpha(0.25f)).BlocksPresses = false;

        var owner = scene.CreateObject(nameof(BallManager));
        var board = owner.AddComponent<BallManager>();
        board.bgImg = background;
        board.allBgs = [.. LevelBackgrounds.All];
        board.tubeParent = scene.CreateObject("Tubes");
        // The ball at index k carries the tag number k + 1, so the order of this list fixes the
        // kind numbers.
        board.allBalls = FruitSortPieces.Balls();
        board.allTube_Data = FruitSortPieces.Tubes();
        // Entry n - 1 holds the places for a board of n tubes, so two tubes use index 1.
        board.tubePos = FruitSortPieces.Places();
        board.ballPos_y = FruitSortPieces.BallHeights;
        board.levels = [.. FruitSortLevels.All];
        board.confetti = FruitSortPieces.TubeConfetti();
        board.finalConfetti = FinalConfetti(scene);
        board.gpSource = owner.AddComponent<AudioSource>();
        board.gpClip = GameSounds.SortTune;
        board.openClip = GameSounds.BallLift;
        board.dropClip = GameSounds.BallDrop;
        board.refusedClip = GameSounds.BallRefused;
        board.clearClip = GameSounds.TubeCleared;
        board.completeClip = GameSounds.SortWin;
        board.click = GameSounds.Click;
        owner.AddComponent<AppOpenOnResume>();
        owner.AddComponent<BoardKeys>().board = board;

        // Under the display and the panels, so their buttons take the presses over a tube.
        var tubeButtons = UiBuild.Canvas(scene, "TubeButtons", -5).AddComponent<TubeButtons>();
        tubeButtons.board = board;
        tubeButtons.tubeSize = FruitSortPieces.TubeSize;

        var hud = UiBuild.Canvas(scene, "Hud", 0);
        FruitSortHud.Build(hud, board);
        // The display's canvas goes in too, because the unwinnable message hangs on it and not on
        // the panels' canvas.
        FruitSortPanels.Build(UiBuild.Canvas(scene, "Panels", 10), hud, board);

        if (scene.Game.Demo)
        {
            scene.CreateObject("Demo").AddComponent<SortDemo>().board = board;
        }
    }

    private static SceneObject FinalConfetti(Scene scene)
    {
        var shower = scene.CreateObject("FinalConfetti");
        shower.LocalPosition = new Vector2(0, 10.5f);
        shower.LocalDepth = 8;
        shower.AddComponent<ParticleSystem>().Confetti();
        // This is a live scene object, unlike the tube confetti's template, so it stays switched
        // off until the win.
        shower.SetActive(false);
        return shower;
    }
}
