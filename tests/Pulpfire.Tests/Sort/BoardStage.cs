using System.Numerics;
using Pulpfire.Platform;
using Pulpfire.Progress;
using Pulpfire.Scenes;
using Pulpfire.Sort;

namespace Pulpfire.Tests.Sort;

/// <summary>A fruit-sort board run headless, with taps on its tubes as a player makes them.</summary>
internal sealed class BoardStage : IDisposable
{
    public BoardStage(int levelBall = 0, int seed = 1, Action<ProgressStore>? setUp = null, IAdNetwork? ads = null)
    {
        var store = ProgressStore.InMemory();
        store.SetInt(Keys.Level_Ball, levelBall);
        setUp?.Invoke(store);
        Run = new HeadlessRun(AllScenes.Catalog(), GameScenes.FruitSort, seed, store: store, ads: ads);
        Run.Step(2);
    }

    public HeadlessRun Run { get; }

    public BallManager Board => BallManager.instance!;

    public Camera Camera => Camera.MainOf(Run.Scene)!;

    /// <summary>The clear button over tube n, which the focus ring reaches.</summary>
    public SceneObject ButtonOver(int n) => Run.Find("TubeButtons").GetComponent<TubeButtons>()!.ButtonOf(Board.tubeArray[n])!.Owner;

    /// <summary>Taps a tube of the board where it stands, a little above its foot.</summary>
    public void TapTube(int n)
    {
        var tube = Board.tubeArray[n];
        Run.Press(Camera.WorldToView(tube.Position + new Vector2(0, -1.8f)));
    }

    /// <summary>A move by two taps, waiting out the lift between them.</summary>
    public void Move(SortMove move)
    {
        // A tube being cleared takes no taps until its fruit are gone, as a player sees.
        while (Board.tubeArray[move.From].CompareTag(BallManager.ClearingTag) || Board.tubeArray[move.To].CompareTag(BallManager.ClearingTag))
        {
            Run.Step();
        }
        TapTube(move.From);
        Run.StepSeconds(0.55f);
        TapTube(move.To);
        Run.Step(2);
    }

    /// <summary>Waits out and closes whatever ad the board's pause or end brought up, as a player would.</summary>
    public static void ClearAds(HeadlessRun run)
    {
        var ads = run.Game.Services.Ads;
        // An interstitial comes after its notice and its load: wait for it a few seconds before closing it.
        for (var i = 0; i < 1200 && (i < 200 || ads.AdCoversScene || ads.ShowUnderWay || run.Game.Services.Review.DialogShown is not null); i++)
        {
            ads.CloseShowing();
            run.Game.Services.Review.CloseDialog();
            run.Step();
        }
        run.Step(2);
    }

    public int[][] Tubes() => Board.ReadBoard().Tubes();

    public void Dispose() => Run.Dispose();
}
