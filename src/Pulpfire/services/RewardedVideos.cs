using Pulpfire.Platform;
using Pulpfire.Progress;

namespace Pulpfire.Services;

/// <summary>
/// The hand-off of rewarded videos: a screen stores its request code under "rewardValue" and the
/// video's close reaches the screen's callback form, which pays only for a video watched to its end.
/// A screen gone by the time the video closes is never called: a reward in coins or diamonds
/// still reaches the wallet, any other reward is dropped with one log line.
/// </summary>
public static class RewardedVideos
{
    public const string NotAvailable = "Video Ad not available";

    /// <summary>Stores the request code and shows a rewarded video whose close calls the callback form.</summary>
    public static void Offer(Component screen, int requestCode, Action<bool, string> callbackForm, (Currency Currency, int Amount)? pays = null)
    {
        var game = screen.Game;
        game.Store.SetInt(Keys.rewardValue, requestCode);
        if (!game.Services.Ads.IsRewardedVideoAvailable)
        {
            game.Services.Toasts.Show(NotAvailable, 1, ToastPlace.Middle);
            return;
        }
        game.Services.Ads.ShowRewardedVideo((completed, advertiser) =>
        {
            if (screen.Owner is { IsDestroyed: false })
            {
                callbackForm(completed, advertiser);
                return;
            }
            game.Log.Write("Closed rewarded from: " + advertiser + " -> Completed " + completed);
            if (!completed)
            {
                return;
            }
            if (pays is { } reward)
            {
                game.Wallet.Add(reward.Currency, reward.Amount);
                game.Log.Write("Reward of request code " + requestCode + " paid after its screen closed: " + reward.Amount + " " + reward.Currency);
            }
            else
            {
                game.Log.Write("Reward of request code " + requestCode + " dropped: its screen closed during the video");
            }
        });
    }

    /// <summary>What every callback form does first: the log line, then whether to pay.</summary>
    public static bool Closed(Component screen, bool completed, string advertiser)
    {
        screen.Game.Log.Write("Closed rewarded from: " + advertiser + " -> Completed " + completed);
        return completed;
    }
}
