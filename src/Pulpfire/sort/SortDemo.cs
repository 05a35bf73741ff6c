using System.Globalization;
using Pulpfire.Platform;

namespace Pulpfire.Sort;

/// <summary>
/// Plays the board by itself (the --demo run): the solver's moves one tap at a time, and the next
/// level from the complete panel, logging each win with its frame.
/// </summary>
public sealed class SortDemo : Component
{
    private const float TapEvery = 0.35f;

    public BallManager board = null!;

    private float _nextTap;
    private bool _told;

    protected internal override void FrameUpdate()
    {
        if (Game.Services.Ads.Showing is not null)
        {
            Game.Services.Ads.CloseShowing();
            return;
        }
        Game.Services.Review.CloseDialog();
        if (board.completePanel.ActiveSelf)
        {
            if (!_told)
            {
                _told = true;
                Log.Write("Demo: fruit sort level " + (board.ShownLevel + 1L).ToString(CultureInfo.InvariantCulture) + " won at frame " + Time.FrameCount.ToString(CultureInfo.InvariantCulture));
                board.BtnAction("restart");
            }
            return;
        }
        if (Time.RealElapsed < _nextTap || !board.canSelect || !board.TakesBoardInput)
        {
            return;
        }
        _nextTap = Time.RealElapsed + TapEvery;
        if (board.ball_cond)
        {
            board.Pick(board.tubeArray.IndexOf(board.HintTarget ?? board.ballSelected!.Parent!));
        }
        else if (board.IsComplete)
        {
            return;
        }
        else
        {
            board.Hint();
        }
    }
}
