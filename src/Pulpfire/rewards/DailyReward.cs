using System.Collections;
using Pulpfire.Platform;

namespace Pulpfire.Rewards;

/// <summary>
/// The marker on the menu's daily button: shown while the daily reward has something to take without a
/// video (the free gift, a watched slot's claim, a new period), checked once a second.
/// </summary>
public sealed class DailyReward : Component
{
    public SceneObject rewardsNotification = null!;
    public float checkForRewardDelay = 1;
    public bool isRewardReady;

    /// <summary>The state last written to the log.</summary>
    private bool? _logged;

    protected internal override void Started()
    {
        StopAllRoutines();
        StartRoutine(CheckForRewards());
    }

    public IEnumerator CheckForRewards()
    {
        while (true)
        {
            var ready = Daily_Reward.CanTake(Store, Game.Clock);
            if (_logged != ready)
            {
                // Logged on a change only; the check itself runs every second.
                Log.Write(ready ? "Daily reward ready" : "Daily reward taken for now");
                _logged = ready;
            }
            if (ready)
            {
                ActivateReward();
            }
            else
            {
                DesactivateReward();
            }
            yield return Wait.Seconds(checkForRewardDelay);
        }
    }

    public void ActivateReward()
    {
        isRewardReady = true;
        rewardsNotification.SetActive(true);
    }

    public void DesactivateReward()
    {
        isRewardReady = false;
        rewardsNotification.SetActive(false);
    }

    public void OnClaimButtonClick() => DesactivateReward();
}
