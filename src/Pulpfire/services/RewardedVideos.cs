using System.Globalization;
using Pulpfire.Platform;
using Pulpfire.Progress;

namespace Pulpfire.Services;

/// <summary>
/// The two ways a screen asks for a rewarded video: by request code (stored under "rewardValue",
/// the close reaching the screen's callback form) or directly with a callback; either pays only for a
/// video watched to its end, and says "Video Ad not available" when none can show.
/// A screen gone by the time the video closes is never called: a reward in coins or diamonds
/// still reaches the wallet, any other reward is dropped with one log line.
/// </summary>
public static class RewardedVideos
{
    public const string NotAvailable = "Video Ad not available";

    /// <summary>Stores the request code and shows a rewarded video whose close calls the callback form.</summary>
    public static void Offer(Component screen, int requestCode, Action<bool, string> callbackForm, (Currency Currency, int Amount)? pays = null)
    {
        screen.Game.Store.SetInt(Keys.rewardValue, requestCode);
        Show(screen, "request code " + requestCode.ToString(CultureInfo.InvariantCulture), callbackForm, pays);
    }

    /// <summary>The direct form, with no request code: the screen's callback hears whether the video was watched to its end.</summary>
    public static void Ask(Component screen, Action<bool> callback, (Currency Currency, int Amount)? pays = null) =>
        Show(screen, screen.GetType().Name, (completed, _) => callback(completed), pays);

    private static void Show(Component screen, string reward, Action<bool, string> callback, (Currency Currency, int Amount)? pays)
    {
        var game = screen.Game;
        if (!game.Services.Ads.IsRewardedVideoAvailable)
        {
            game.Services.Toasts.Show(NotAvailable, 1, ToastPlace.Middle);
            return;
        }
        game.Services.Ads.ShowRewardedVideo((completed, advertiser) =>
        {
            if (screen.Owner is { IsDestroyed: false })
            {
                callback(completed, advertiser);
                return;
            }
            game.Log.Write("Closed rewarded from: " + advertiser + " -> Completed " + completed);
            if (!completed)
            {
                return;
            }
            if (pays is { } money)
            {
                game.Wallet.Add(money.Currency, money.Amount);
                game.Log.Write("Reward of " + reward + " paid after its screen closed: " + money.Amount.ToString(CultureInfo.InvariantCulture) + " " + money.Currency);
            }
            else
            {
                game.Log.Write("Reward of " + reward + " dropped: its screen closed during the video");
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
