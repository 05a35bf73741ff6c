/*
 * Checks the once-a-day gate on the menu's fortune wheel. The day of the last spin is kept as text
 * under Keys.LastDateSpun and weighed against the run's clock, which MenuStage starts on the
 * morning of 23 December 2026. ShowWheelToPlayer tells whether the gate is open, and
 * YourSpinMethod uses up the day by writing its date. The last two tests work the wheel by presses
 * alone and follow the ways back to the home panel, before and after a spin.
 */
using Pulpfire.Progress;
using Pulpfire.Rewards;

namespace Pulpfire.Tests.Frontend.Menu;

public class MainMenuWheelGateTests
{
    /// <summary>
    /// With the clock on 2026-12-23, yesterday opens the gate and today closes it. A day thirteen
    /// days ahead, 2027-01-05, keeps it closed too, while 9999-12-31 and text in another form, such
    /// as 23/12/2026, open it.
    /// </summary>
    [Theory]
    [InlineData(null, true)]
    [InlineData("0000-00-00", true)]
    [InlineData("2026-12-21", true)]
    [InlineData("2026-12-22", true)]
    [InlineData("2026-12-23", false)]
    [InlineData("23/12/2026", true)]
    [InlineData("9999-12-31", true)]
    [InlineData("2027-01-05", false)]
    [InlineData("10000-01-01", true)]
    [InlineData("0001-01-01", true)]
    public void The_gate_is_open_unless_the_last_spin_was_today(string? lastSpun, bool open)
    {
        using var stage = new MenuStage().AtHome();
        if (lastSpun is not null)
        {
            stage.Run.Store.SetString(Keys.LastDateSpun, lastSpun);
        }

        Assert.Equal(open, stage.Menu.ShowWheelToPlayer());
        // Asked twice, because asking must not change the answer.
        Assert.Equal(open, stage.Menu.ShowWheelToPlayer());
        Assert.Null(stage.Run.Game.LastFault);
    }

    [Theory]
    [InlineData("9999-12-31")]
    [InlineData("garbage")]
    public void A_last_spin_day_out_of_range_is_taken_as_long_past_with_one_log_line(string lastSpun)
    {
        using var stage = new MenuStage().AtHome();
        stage.Run.Store.SetString(Keys.LastDateSpun, lastSpun);
        stage.Run.Press(stage.Run.Find("SpinWheel").Position);

        // The spin writes today's date over the odd text, so the question after it reads a good
        // day.
        stage.Menu.YourSpinMethod();
        stage.Menu.ShowWheelToPlayer();

        Assert.Equal(DateText.Format(stage.Run.Clock.Now), stage.Run.Store.GetString(Keys.LastDateSpun));
        // Exactly one line may name the odd value, though several steps here deal with the wheel's
        // date.
        Assert.Single(stage.Run.Log.Recent, l => l.Contains(lastSpun, StringComparison.Ordinal) && l.Contains("long past", StringComparison.Ordinal));
        Assert.False(FortuneWheel.instance!.spinBtn.ActiveSelf);
        Assert.Null(stage.Run.Game.LastFault);
    }

    [Fact]
    public void A_gated_spin_closes_the_gate_until_the_next_local_midnight_has_passed()
    {
        using var stage = new MenuStage().AtHome();
        stage.Run.Press(stage.Run.Find("SpinWheel").Position);
        stage.Run.Step();
        var wheel = FortuneWheel.instance!;
        Assert.True(wheel.Owner.ActiveInHierarchy);

        stage.Menu.YourSpinMethod();

        var spun = DateText.Format(stage.Run.Clock.Now);
        Assert.Equal(spun, stage.Run.Store.GetString(Keys.LastDateSpun));
        Assert.Contains("Player spun wheel, saving date: " + spun, stage.Run.Log.Recent);
        Assert.False(wheel.backBtn.ActiveSelf);
        // The fallback of -1 tells a stored 0 from a key that was never written.
        Assert.Equal(0, stage.Run.Store.GetInt(Keys.FreeSpinAvailable, -1));

        // One second before midnight the gate is still closed, and a second spin must not add a
        // second log line.
        stage.Run.Clock.Set(new DateTime(2026, 12, 23, 23, 59, 59, DateTimeKind.Local));
        Assert.False(stage.Menu.ShowWheelToPlayer());
        stage.Menu.YourSpinMethod();
        Assert.Single(stage.Run.Log.Recent, l => l.StartsWith("Player spun wheel", StringComparison.Ordinal));

        // Only about fourteen hours after the spin the gate opens, so it follows the calendar day
        // and not a span of 24 hours.
        stage.Run.Clock.Set(new DateTime(2026, 12, 24, 0, 0, 1, DateTimeKind.Local));
        Assert.True(stage.Menu.ShowWheelToPlayer());
    }

    [Fact]
    public void The_wheel_back_control_returns_to_the_home_panel()
    {
        using var stage = new MenuStage().AtHome();
        stage.Run.Press(stage.Run.Find("SpinWheel").Position);
        Assert.False(stage.Shown("MainMenuPanel"));

        stage.Run.Press(FortuneWheel.instance!.backBtn.Position);

        Assert.False(FortuneWheel.instance.Owner.ActiveInHierarchy);
        Assert.True(stage.Shown("MainMenuPanel"));
    }

    [Fact]
    public void After_a_spin_no_thanks_returns_to_the_home_panel_and_neither_way_out_shows_while_a_spin_turns()
    {
        using var stage = new MenuStage().AtHome();
        var ads = stage.Run.Game.Services.Ads;
        // The second spin is paid for with a rewarded video, so the ads are started first.
        ads.Start();
        stage.Run.Press(stage.Run.Find("SpinWheel").Position);
        var wheel = FortuneWheel.instance!;
        stage.Run.Press(wheel.spinBtn.Position);
        SpinUntilAWayOutShows(stage, wheel);
        // The video's spin, offered with no thanks beside it.
        stage.Run.Press(wheel.spinAgainBtn!.Position);
        stage.Run.StepSeconds(ads.RewardedVideoSeconds + 0.1f);
        SpinUntilAWayOutShows(stage, wheel);
        Assert.Equal(2, stage.Run.Store.GetInt(Keys.SpinCount));

        stage.Run.Press(wheel.noThanksBtn.Position);

        Assert.False(wheel.Owner.ActiveInHierarchy);
        Assert.True(stage.Shown("MainMenuPanel"));
    }

    /// <summary>
    /// Steps until the back control shows, checking before each step that no thanks is still
    /// hidden, so both must appear in the same frame. If 1,200 frames pass without them, the last
    /// assertion fails.
    /// </summary>
    private static void SpinUntilAWayOutShows(MenuStage stage, FortuneWheel wheel)
    {
        for (var frame = 0; frame < 1_200 && !wheel.backBtn.ActiveSelf; frame++)
        {
            Assert.False(wheel.noThanksBtn.ActiveSelf);
            stage.Run.Step();
        }
        Assert.True(wheel.noThanksBtn.ActiveSelf);
    }
}
