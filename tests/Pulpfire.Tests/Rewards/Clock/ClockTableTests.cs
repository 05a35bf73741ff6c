/*
 * Runs each timed feature of the game against the same list of clock and stored-date situations.
 * The feature table supplies the steps that differ, and the single theory sets the clock, stores
 * the date, opens the feature, lets some frames pass and then asks whether it is due and what it
 * paid. The rules are the same throughout: one period at most is paid, a clock set back costs one
 * period at most, and an unreadable or impossible date counts as due and is logged once.
 */
using Pulpfire.Progress;
using Pulpfire.Rewards;
using Pulpfire.Tests.Frontend.Menu;

namespace Pulpfire.Tests.Rewards.Clock;

public class ClockTableTests
{
    public enum Moment
    {
        Now,
        JustBefore,
        JustAfter,
        Back1Hour,
        Back2Days,
        Forward30Days,
        Garbage,
        OutOfRange,
    }

    /// <summary>The moment each feature's time is stored at: a whole second, late in the morning.</summary>
    private static readonly DateTime _stamped = MenuStage.Morning.AddHours(1);

    private static readonly TimeSpan _second = TimeSpan.FromSeconds(1);

    /// <summary>
    /// Boundary is the time from the stored moment until the feature is due, LongestWait the most
    /// it may take after the clock went back. They differ only for the daily gate, which turns on
    /// the calendar day: 13 hours from 11:00 to midnight, but up to a full day when counted anew.
    /// </summary>
    private static readonly Dictionary<string, TimedFeature> _features = new[]
    {
        new TimedFeature("hearts", TimeSpan.FromMinutes(5), TimeSpan.FromMinutes(5), false,
            (store, text) =>
            {
                // Three hearts is the starting point for Due and Paid: a gain shows as anything
                // above 3, and 30 days away must still give 4.
                store.SetInt(Keys.Heart, 3);
                store.SetString(Keys.AfterHeartLose, text);
            },
            stage => stage.Menu.Menu.MainMenuBtnAction("Map_play"),
            stage => stage.Store.GetInt(Keys.Heart) > 3,
            stage => stage.Store.GetInt(Keys.Heart) - 3,
            1, "AfterHeartLose unreadable"),
        new TimedFeature("free spin", TimeSpan.FromHours(23), TimeSpan.FromHours(23), false,
            (store, text) =>
            {
                store.SetInt(Keys.FreeSpinAvailable, 0);
                store.SetString(Keys.AfterSpinUsed, text);
            },
            _ => { },
            stage => stage.Store.GetInt(Keys.FreeSpinAvailable) == 1,
            stage => stage.Store.GetInt(Keys.FreeSpinAvailable),
            1, "Free spin date"),
        // The gate opens once the day after the last spin's day has begun: 13 hours after 11:00.
        new TimedFeature("daily spin gate", TimeSpan.FromHours(13), TimeSpan.FromDays(1), true,
            (store, text) => store.SetString(Keys.LastDateSpun, text),
            _ => { },
            stage => stage.Menu.Menu.ShowWheelToPlayer(),
            stage => stage.Menu.Menu.ShowWheelToPlayer() ? 1 : 0,
            1, "Last spin day"),
        new TimedFeature("daily reward", Daily_Reward.Period, Daily_Reward.Period, false,
            (store, text) =>
            {
                // Describes a period already under way: gift taken, slot 0 taken, slot 1 open. The
                // gift flag going back to 0 is therefore the sign that a new period began.
                store.SetInt(Keys.DailyTimeStart, 1);
                store.SetString(Keys.DailyCounting, text);
                store.SetInt(Keys.freereward, 1);
                store.SetInt(Keys.Family(Keys.DailySlot, 0), (int)DailySlot.Taken);
                store.SetInt(Keys.Family(Keys.DailySlot, 1), (int)DailySlot.Open);
            },
            stage => stage.Press("DailyReward"),
            stage => stage.Store.GetInt(Keys.freereward) == 0,
            stage =>
            {
                var before = stage.Coins;
                // Paid tries to collect too much: the gift twice, and a video for slot 0 that
                // nobody watched. Only one gift may come out of it, or nothing while the period
                // still runs.
                Daily_Reward.instance!.FreeReward();
                Daily_Reward.instance.FreeReward();
                Daily_Reward.instance.CompleteVideo(0);
                return stage.Coins - before;
            },
            Daily_Reward.FreeCoins, "Daily reward start"),
        new TimedFeature("piggy bank", PandaBank.Period, PandaBank.Period, false,
            (store, text) => store.SetString(Keys.PandaCounting, text),
            stage => stage.Press("PiggyBank"),
            stage => PandaBank.instance!.full_Sign.ActiveSelf,
            stage => PandaBank.instance!.gems,
            PandaBank.FullGems, "Piggy bank start"),
    }.ToDictionary(f => f.Name);

    public static TheoryData<string, Moment> Table()
    {
        // Five features times eight moments give 40 cases. A new entry on either side joins by
        // itself, but a new Moment also needs an arm in the switch below, or it runs as
        // OutOfRange.
        var table = new TheoryData<string, Moment>();
        foreach (var feature in _features.Keys)
        {
            foreach (var moment in Enum.GetValues<Moment>())
            {
                table.Add(feature, moment);
            }
        }
        return table;
    }

    [Theory]
    [MemberData(nameof(Table))]
    public void Every_timed_feature_pays_at_most_one_period_and_waits_at_most_one_whatever_the_clock_says(string name, Moment moment)
    {
        var feature = _features[name];
        using var stage = new RewardsStage();
        // For hearts stored at 11:00:00 the clock reads 11:04:59 just before and 11:05:01 just
        // after. OutOfRange stores the last second DateTime can hold, so adding a period to it
        // would overflow.
        var (clock, text) = moment switch
        {
            Moment.Now => (_stamped, feature.Text(_stamped)),
            Moment.JustBefore => (_stamped + feature.Boundary - _second, feature.Text(_stamped)),
            Moment.JustAfter => (_stamped + feature.Boundary + _second, feature.Text(_stamped)),
            Moment.Back1Hour => (_stamped - TimeSpan.FromHours(1), feature.Text(_stamped)),
            Moment.Back2Days => (_stamped - TimeSpan.FromDays(2), feature.Text(_stamped)),
            Moment.Forward30Days => (_stamped + TimeSpan.FromDays(30), feature.Text(_stamped)),
            Moment.Garbage => (_stamped, "garbage \u00e9\u0000 '; --"),
            _ => (_stamped, feature.Text(new DateTime(9999, 12, 31, 23, 59, 59))),
        };
        // The clock is set before the date is stored and the feature opened, so opening already
        // sees the situation under test.
        stage.Run.Clock.Set(clock);
        feature.Arrange(stage.Store, text);
        feature.Open(stage);
        stage.Run.Step(3);

        var due = moment is Moment.JustAfter or Moment.Forward30Days or Moment.Garbage or Moment.OutOfRange;
        Assert.Equal(due, feature.Due(stage));
        if (due)
        {
            // Thirty days forward must pay the same as one second past the boundary: missed
            // periods do not add up.
            Assert.Equal(feature.OnePeriod, feature.Paid(stage));
        }
        else if (moment != Moment.JustBefore)
        {
            Assert.Equal(0, feature.Paid(stage));
        }

        if (moment is Moment.Back1Hour or Moment.Back2Days)
        {
            // Counted again from now, the wait is never longer than one period.
            stage.Run.Clock.Advance(feature.LongestWait + _second);
            // After two days back, the daily gate's clock reads 11:00:01 one day before the stored
            // day. It can be open only if the wait was started anew from the changed clock.
            stage.Run.Step(3);
            Assert.True(feature.Due(stage), name + " still waits a period after the clock went back");
        }

        if (moment is Moment.Garbage or Moment.OutOfRange)
        {
            // A further second of frames must not repeat the line: a bad date is reported once and
            // not on each frame.
            stage.Run.StepSeconds(1);
            Assert.Equal(1, stage.LogLines(feature.BadDateLine));
        }
        Assert.Null(stage.Run.Game.LastFault);
    }
}
