using Pulpfire.Platform;
using Pulpfire.Progress;
using Pulpfire.Tests.Frontend.Menu;

namespace Pulpfire.Tests.Rewards;

/// <summary>The real main menu at home, with helpers to press objects by name and to sit through a rewarded video.</summary>
internal sealed class RewardsStage : IDisposable
{
    public RewardsStage(ProgressStore? store = null, DateTime? now = null, Action<ProgressStore>? fill = null)
    {
        store ??= ProgressStore.InMemory();
        store.SetInt(Keys.PrivacyAge, 1);
        fill?.Invoke(store);
        Menu = new MenuStage(store: store, now: now).AtHome();
    }

    public MenuStage Menu { get; }

    public HeadlessRun Run => Menu.Run;

    public ProgressStore Store => Run.Store;

    public int Coins => Store.GetInt(Keys.TotalCoins);

    public int Diamonds => Store.GetInt(Keys.Diamonds);

    /// <summary>Presses an object found by a path of names under a root object's name ("DailyRewardPanel", "Card/FreeGift/Take").</summary>
    public void Press(string root, string path) => Run.Press(Run.Find(root).Find(path)!.Position);

    public void Press(string name) => Run.Press(Run.Find(name).Position);

    /// <summary>Lets the video on screen play to its end, or closes it early.</summary>
    public void Video(bool toTheEnd = true)
    {
        Assert.NotNull(Run.Game.Services.Ads.Showing);
        if (toTheEnd)
        {
            Run.StepSeconds(Run.Game.Services.Ads.RewardedVideoSeconds + 0.2f);
        }
        else
        {
            Run.Game.Services.Ads.CloseShowing();
            Run.Step();
        }
        Assert.Null(Run.Game.Services.Ads.Showing);
    }

    public int LogLines(string part) => Run.Log.Recent.Count(line => line.Contains(part, StringComparison.Ordinal));

    public void Dispose() => Menu.Dispose();
}
