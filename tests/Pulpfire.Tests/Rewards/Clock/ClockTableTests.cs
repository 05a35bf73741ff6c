/*
 * Runs every timed feature of the menu against awkward clocks and stored dates: a clock set back
 * or far ahead, unreadable text, flights between time zones and changes of daylight saving. Each
 * feature is one TimedFeature in _features, whose delegates store its moment, open it, tell
 * whether it is due and collect its payment. The theories pass only a feature's name and a case,
 * look the feature up and drive it on a fresh RewardsStage. The order matters in all of them: the
 * clock is set first, then the moment is stored, and only then is the feature opened.
 */
using Pulpfire.Progress;
using Pulpfire.Rewards;
using Pulpfire.Tests.Frontend.Menu;
using Pulpfire.Tests.Progress;

namespace Pulpfire.Tests.Rewards.Clock;

public class ClockTableTests
{
    /// <summary>
    /// Where the clock stands, or what text is stored, relative to a stamp made at 11:00. The last
    /// two keep the clock on the stamp and spoil the stored value instead.
    /// </summary>
    public enum Moment
    {
        Now,
        /// <summary>
        /// One second short of the feature's Boundary, which is 11:04:59 for the hearts.
        /// </summary>
        JustBefore,
        JustAfter,
        Back1Hour,
        Back2Days,
        Forward30Days,
        Garbage,
        /// <summary>
        /// A well-formed date in the year 9999, so it passes as text and has to be rejected for its
        /// value.
        /// </summary>
        OutOfRange,
    }

    /// <summary>The moment each feature's time is stored at: a whole second, late in the morning.</summary>
    private static readonly DateTime _stamped = MenuStage.Morning.AddHours(1);

    private static readonly TimeSpan _second = TimeSpan.FromSeconds(1);

    /// <summary>The wall-clock time of the stamp made in Tokyo: a whole second, late in the morning, after the menu started.</summary>
    private static readonly DateTime _inTokyo = DateTime.SpecifyKind(_stamped.AddDays(1), DateTimeKind.Unspecified);

    /// <summary>
    /// The delegates keep no state of their own, so the table can be shared by all cases. Names
    /// must be unique, as ToDictionary throws on a duplicate. Paid may act on the stage to collect
    /// the payment, so it is called after Due and only once for each stage.
    /// </summary>
    private static readonly Dictionary<string, TimedFeature> _features = new[]
    {
        new TimedFeature("hearts", Keys.AfterHeartLose, TimeSpan.FromMinutes(5), TimeSpan.FromMinutes(5), false,
            (store, text) =>
            {
                // Three hearts are the baseline that Due and Paid compare with, so a fourth heart
                // is one period's pay.
                store.SetInt(Keys.Heart, 3);
                store.SetString(Keys.AfterHeartLose, text);
            },
            stage => stage.Menu.Menu.MainMenuBtnAction("Map_play"),
            stage => stage.Store.GetInt(Keys.Heart) > 3,
            stage => stage.Store.GetInt(Keys.Heart) - 3,
            1, "AfterHeartLose unreadable"),
        new TimedFeature("free spin", Keys.AfterSpinUsed, TimeSpan.FromHours(23), TimeSpan.FromHours(23), false,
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
        new TimedFeature("daily spin gate", Keys.LastDateSpun, TimeSpan.FromHours(13), TimeSpan.FromDays(1), true,
            (store, text) => store.SetString(Keys.LastDateSpun, text),
            _ => { },
            stage => stage.Menu.Menu.ShowWheelToPlayer(),
            stage => stage.Menu.Menu.ShowWheelToPlayer() ? 1 : 0,
            1, "Last spin day"),
        new TimedFeature("daily reward", Keys.DailyCounting, Daily_Reward.Period, Daily_Reward.Period, false,
            (store, text) =>
            {
                store.SetInt(Keys.DailyTimeStart, 1);
                store.SetString(Keys.DailyCounting, text);
                // The gift is stored as already taken, so a value of 0 can only come from a new
                // period starting.
                store.SetInt(Keys.freereward, 1);
                store.SetInt(Keys.Family(Keys.DailySlot, 0), (int)DailySlot.Taken);
                store.SetInt(Keys.Family(Keys.DailySlot, 1), (int)DailySlot.Open);
            },
            stage => stage.Press("DailyReward"),
            stage => stage.Store.GetInt(Keys.freereward) == 0,
            stage =>
            {
                // The gift is asked for twice and a slot's payment once without a watched video.
                // Only the first request may pay, so the difference is FreeCoins when due and 0
                // otherwise.
                var before = stage.Coins;
                Daily_Reward.instance!.FreeReward();
                Daily_Reward.instance.FreeReward();
                Daily_Reward.instance.CompleteVideo(0);
                return stage.Coins - before;
            },
            Daily_Reward.FreeCoins, "Daily reward start"),
        new TimedFeature("piggy bank", Keys.PandaCounting, PandaBank.Period, PandaBank.Period, false,
            (store, text) => store.SetString(Keys.PandaCounting, text),
            stage => stage.Press("PiggyBank"),
            stage => PandaBank.instance!.full_Sign.ActiveSelf,
            stage => PandaBank.instance!.gems,
            PandaBank.FullGems, "Piggy bank start"),
    }.ToDictionary(f => f.Name);

    /// <summary>
    /// Five features with eight moments make 40 cases.
    /// </summary>
    public static TheoryData<string, Moment> Table() => EveryFeatureWith(Enum.GetValues<Moment>());

    /// <summary>
    /// The name is passed because a public method cannot take the internal TimedFeature as a
    /// parameter.
    /// </summary>
    [Theory]
    [MemberData(nameof(Table))]
    public void Every_timed_feature_pays_at_most_one_period_and_waits_at_most_one_whatever_the_clock_says(string name, Moment moment)
    {
        var feature = _features[name];
        using var stage = new RewardsStage();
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
        stage.Run.Clock.Set(clock);
        feature.Arrange(stage.Store, text);
        feature.Open(stage);
        stage.Run.Step(3);

        // A date that cannot be used counts as due at once, so a spoiled store never locks the
        // player out.
        var due = moment is Moment.JustAfter or Moment.Forward30Days or Moment.Garbage or Moment.OutOfRange;
        Assert.Equal(due, feature.Due(stage));
        if (due)
        {
            // However far the clock has jumped, the pay is one period's. Thirty days hold 8640
            // heart periods of five minutes, yet one heart is added.
            Assert.Equal(feature.OnePeriod, feature.Paid(stage));
        }
        else if (moment != Moment.JustBefore)
        {
            // JustBefore is left out, so a feature that builds up its payment during the period
            // may already show part of it.
            Assert.Equal(0, feature.Paid(stage));
        }

        // LongestWait is used here, not Boundary. With the clock back at 10:00 the daily spin has
        // 14 hours to midnight, so its Boundary of 13 hours would be too short, while a day and a
        // second is enough.
        if (moment is Moment.Back1Hour or Moment.Back2Days)
        {
            // Counted again from now, the wait is never longer than one period.
            stage.Run.Clock.Advance(feature.LongestWait + _second);
            stage.Run.Step(3);
            Assert.True(feature.Due(stage), name + " still waits a period after the clock went back");
        }

        if (moment is Moment.Garbage or Moment.OutOfRange)
        {
            stage.Run.StepSeconds(1);
            // Exactly one line, although the feature has been looked at over many frames by now.
            Assert.Equal(1, stage.LogLines(feature.BadDateLine));
        }
        Assert.Null(stage.Run.Game.LastFault);
    }

    public static TheoryData<string, bool> Flights() => EveryFeatureWith([false, true]);

    [Theory]
    [MemberData(nameof(Flights))]
    public void A_stamp_made_in_Tokyo_by_this_version_or_an_older_one_keeps_its_instant_on_flights_to_Los_Angeles_and_back(string name, bool older)
    {
        var feature = _features[name];
        // An older stamp carries no offset, so it has to be read while the clock is still in
        // Tokyo. StampedIn opens the feature there before any flight.
        using var stage = StampedIn(feature, TestZones.Tokyo, _inTokyo, now => older ? feature.OldText(_inTokyo) : DateText.Format(now));
        var clock = stage.Run.Clock;
        Assert.False(feature.Due(stage));
        // The expected value pairs a wall-clock time with Tokyo's offset. DateTimeOffset accepts
        // that because _inTokyo has no kind; a UTC time would throw with an offset other than
        // zero.
        if (older)
        {
            // Read once as Tokyo's wall clock, and kept from then on with Tokyo's offset.
            var kept = new DateTimeOffset(feature.DayText ? _inTokyo.Date : _inTokyo, TestZones.Tokyo.BaseUtcOffset);
            Assert.Equal(DateText.Format(kept), stage.Store.GetString(feature.Key));
        }

        void FlyThereAndBack(string when)
        {
            // Los Angeles is 16 or 17 hours behind, so 11:00 in Tokyo is the evening before there.
            // A feature that compared wall clocks would see time run backwards.
            foreach (var zone in new[] { TestZones.LosAngeles, TestZones.Tokyo })
            {
                clock.MoveTo(zone);
                // A second in each place, as the piggy bank looks again once a second.
                stage.Run.StepSeconds(1.1f);
                Assert.False(feature.Due(stage), name + " came due " + when + " in " + zone.StandardName);
            }
        }
        FlyThereAndBack("at once");
        // The four stops last about 1.1 seconds each, 4.4 in all. Stopping 5 seconds short
        // therefore leaves about half a second before the feature is due, within the two seconds
        // added at the end.
        clock.Advance(feature.Boundary - 5 * _second);
        FlyThereAndBack("early");

        DueTwoSecondsLater(feature, stage);
    }

    /// <summary>Los Angeles two minutes before its clocks go forward and before they go back, each one in 2027.</summary>
    /// <remarks>The daily spin counts days of the wall clock, not hours: a change of an hour moves no midnight.</remarks>
    public static TheoryData<string, DateTime> DaylightSavingChanges() => EveryFeatureWith(
        [new DateTime(2027, 3, 14, 9, 58, 0, DateTimeKind.Utc), new DateTime(2027, 11, 7, 8, 58, 0, DateTimeKind.Utc)], f => !f.DayText);

    [Theory]
    [MemberData(nameof(DaylightSavingChanges))]
    public void A_change_of_daylight_saving_moves_no_timer_by_an_hour(string name, DateTime beforeChange)
    {
        var feature = _features[name];
        using var stage = StampedIn(feature, TestZones.LosAngeles, beforeChange, DateText.Format);
        var clock = stage.Run.Clock;

        // Both starts are at 01:58 local time, so even the five minutes of the hearts carry the
        // clock past the change at 2:00.
        clock.Advance(feature.Boundary - _second);
        stage.Run.Step(3);
        // Proves that the offset really changed on the way; without that the test would pass
        // without testing anything.
        Assert.NotEqual(clock.Now.Offset, TestZones.LosAngeles.GetUtcOffset(beforeChange));
        Assert.False(feature.Due(stage), name + " came due early");

        DueTwoSecondsLater(feature, stage);
    }

    /// <summary>A menu on a clock in a zone at a time, with the feature's moment stored as the given text of now and the feature opened.</summary>
    private static RewardsStage StampedIn(TimedFeature feature, TimeZoneInfo zone, DateTime at, Func<DateTimeOffset, string> text)
    {
        var stage = new RewardsStage();
        // The zone comes before the time, and the text is made from the clock's own Now, so the
        // stamp carries the offset of that zone.
        stage.Run.Clock.MoveTo(zone);
        stage.Run.Clock.Set(at);
        feature.Arrange(stage.Store, text(stage.Run.Clock.Now));
        feature.Open(stage);
        stage.Run.Step(3);
        return stage;
    }

    /// <summary>A second before the end of its period two seconds ago, the feature is due now and pays one period.</summary>
    private static void DueTwoSecondsLater(TimedFeature feature, RewardsStage stage)
    {
        // The caller must have stopped less than two seconds before the period ends, or the
        // feature is not due after this step.
        stage.Run.Clock.Advance(2 * _second);
        stage.Run.Step(3);
        Assert.True(feature.Due(stage), feature.Name + " did not come due after its period");
        Assert.Equal(feature.OnePeriod, feature.Paid(stage));
        Assert.Null(stage.Run.Game.LastFault);
    }

    /// <summary>Every feature the filter keeps, with every case.</summary>
    private static TheoryData<string, T> EveryFeatureWith<T>(IEnumerable<T> cases, Func<TimedFeature, bool>? keep = null)
    {
        var table = new TheoryData<string, T>();
        // Without a filter all features are kept. The daylight saving table drops the daily spin,
        // which leaves four features with two dates, eight cases.
        foreach (var feature in _features.Values.Where(keep ?? (_ => true)))
        {
            foreach (var one in cases)
            {
                table.Add(feature.Name, one);
            }
        }
        return table;
    }
}
