using Pulpfire.Platform;
using Pulpfire.Progress;
using Pulpfire.Rewards;
using Pulpfire.Tests.Frontend.Menu;

namespace Pulpfire.Tests.Rewards.Wheel;

public sealed class MenuOwedSpinTests
{
    // Longer than the slowest spin with its tail, twice over.
    private const float TwoSpinsSeconds = 30;

    // Each game here is over within this, so the next starts later on the clock, as it would.
    private static readonly TimeSpan _gap = TimeSpan.FromMinutes(5);

    /// <summary>The real main menu on a store, past its splash, with its ads started.</summary>
    private sealed class Menu : IDisposable
    {
        public Menu(ProgressStore store, DateTime now)
        {
            Stage = new MenuStage(store: store, now: now);
            Run.Game.Services.Ads.Start();
            Stage.AtHome();
        }

        public MenuStage Stage { get; }

        public HeadlessRun Run => Stage.Run;

        public ProgressStore Store => Run.Store;

        public FortuneWheel Wheel => Run.Find(Scenes.Wheel.WheelPanel.PanelName).RequireComponent<FortuneWheel>();

        public bool WheelShown => Wheel.Owner.ActiveInHierarchy;

        public int Spins => Store.GetInt(Keys.SpinCount);

        public void StepUntil(Func<bool> condition)
        {
            for (var frame = 0; frame < TwoSpinsSeconds / HeadlessRun.FrameTime && !condition(); frame++)
            {
                Run.Step();
            }
            Assert.True(condition());
        }

        public void WatchSpinAgain()
        {
            Run.Press(Wheel.spinAgainBtn!.Position);
            Run.StepSeconds(Run.Game.Services.Ads.RewardedVideoSeconds + 0.1f);
        }

        public void Dispose() => Run.Dispose();
    }

    [Theory]
    [InlineData("pressed", true, 0)]
    [InlineData("pressed", false, 0)]
    [InlineData("turning", true, 0)]
    [InlineData("turning", true, 25)]
    [InlineData("settling", true, 0)]
    [InlineData("settling", false, 0)]
    [InlineData("paid", true, 0)]
    [InlineData("video watched", true, 0)]
    [InlineData("video spin turning", true, 25)]
    [InlineData("video spin turning", false, 0)]
    [InlineData("video waiting behind a spin", true, 0)]
    [InlineData("video waiting behind a spin", false, 0)]
    public void A_game_ended_between_a_menu_spin_and_its_prize_turns_it_at_the_next_start_and_pays_it_once(string moment, bool killed, int hoursLater)
    {
        using var first = new Menu(ProgressStore.InMemory(), MenuStage.Morning);
        first.Run.Press(first.Run.Find("SpinWheel").Position);
        first.Run.Step();
        first.Run.Press(first.Wheel.spinBtn.Position);
        var usedAt = first.Store.GetString(Keys.AfterSpinUsed);
        var started = Play(first, moment);

        using var next = new Menu(GameEnd.Left(first.Run, killed), MenuStage.Morning.Add(_gap).AddHours(hoursLater));
        var owed = started - next.Spins;
        // A game closed normally lands and pays every spin, the one turning and those waiting behind it.
        Assert.InRange(owed, 0, killed ? 2 : 0);
        Assert.Equal(owed, OwedSpin.MenuSpins(next.Store));
        // The owed spins turn by themselves; the free spin spent for them stays spent.
        Assert.Equal(owed > 0, next.WheelShown);
        next.StepUntil(() => next.Spins == started);
        next.Run.StepSeconds(TwoSpinsSeconds);
        Assert.Equal(started, next.Spins);
        Assert.Equal(0, OwedSpin.MenuSpins(next.Store));
        Assert.Equal(usedAt, next.Store.GetString(Keys.AfterSpinUsed));

        // No second free spin that day, whichever way it is asked for; one due again a day on shows and pays once.
        if (!next.WheelShown)
        {
            next.Run.Press(next.Run.Find("SpinWheel").Position);
            next.Run.Step();
        }
        var due = hoursLater >= 23;
        Assert.Equal(due, next.Wheel.spinBtn.ActiveSelf);
        // The free spin's control and the video's share a place: one shows at a time.
        Assert.False(next.Wheel.spinBtn.ActiveSelf && next.Wheel.spinAgainBtn!.ActiveSelf);
        var askedAt = DateText.Format(next.Run.Clock.Now);
        next.Stage.Menu.YourSpinMethod();
        next.Wheel.StartSpin();
        next.Run.StepSeconds(TwoSpinsSeconds);
        // The once-a-day gate is spent only with the free spin it gave.
        Assert.Equal(due ? askedAt : "", next.Store.GetString(Keys.LastDateSpun));
        var paid = started + (due ? 1 : 0);
        Assert.Equal(paid, next.Spins);

        using var after = new Menu(GameEnd.Left(next.Run, killed: true), MenuStage.Morning.Add(2 * _gap).AddHours(hoursLater));
        after.Run.StepSeconds(TwoSpinsSeconds);
        Assert.Equal(paid, after.Spins);
        Assert.False(after.WheelShown);
        Assert.Null(after.Run.Game.LastFault);
    }

    /// <summary>Plays the menu wheel from the free spin's press up to the moment and gives the spins started by then.</summary>
    private static int Play(Menu menu, string moment)
    {
        if (moment == "pressed" || SpinMoment.StepTo(menu.Run, moment))
        {
            return 1;
        }
        menu.StepUntil(() => menu.Spins == 1);
        if (moment == "paid")
        {
            return 1;
        }
        menu.StepUntil(() => menu.Wheel.spinAgainBtn!.ActiveInHierarchy);
        menu.WatchSpinAgain();
        switch (moment)
        {
            case "video watched":
                return 2;
            case "video spin turning":
                menu.Run.StepSeconds(1);
                return 2;
        }
        menu.WatchSpinAgain();
        Assert.Equal(1, menu.Spins);
        return 3;
    }
}
