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

    private bool _checked;

    protected internal override void Started()
    {
        StopAllRoutines();
        StartRoutine(CheckForRewards());
    }

    public IEnumerator CheckForRewards()
    {
        while (true)
        {
            var ready = Daily_Reward.CanTake(Store, Game.Clock.Now);
            if (!_checked || ready != isRewardReady)
            {
                // Logged on a change only; the check itself runs every second.
                Log.Write(ready ? "Daily reward ready" : "Daily reward taken for now");
                _checked = true;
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
