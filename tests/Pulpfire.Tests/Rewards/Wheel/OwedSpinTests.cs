/*
 * Checks that a wheel spin earned by winning the fifth level survives the game ending at any
 * tested moment and is paid exactly once. Each case plays a first game up to the moment, ends it,
 * starts a second on the store it left, and takes the owed spin there. A third game then shows
 * that nothing is owed any more. Spins earned are counted by `Play`, spins paid by the store's
 * spin count, and the difference is what the next start must offer.
 */
using Pulpfire.Level;
using Pulpfire.Platform;
using Pulpfire.Progress;
using Pulpfire.Rewards;
using Pulpfire.Scenes;

namespace Pulpfire.Tests.Rewards.Wheel;

public sealed class OwedSpinTests
{
    /// <summary>
    /// Levels are stored from zero, so 4 is the fifth; winning it stores 5.
    /// </summary>
    private const int FifthLevelIndex = 4;

    /// <summary>The real level scene on a store, run headless with its ads started.</summary>
    private sealed class Level : IDisposable
    {
        public Level(ProgressStore store)
        {
            Run = new HeadlessRun(AllScenes.Catalog(), GameScenes.Gameplay, store: store);
            Run.Game.Services.Ads.Start();
            Run.Step(3);
        }

        public HeadlessRun Run { get; }

        /// <summary>
        /// Read from a static, so it gives the current game's manager; don't ask an earlier `Level`
        /// for it once the next has started.
        /// </summary>
        public GameManager Manager => GameManager.instance!;

        public FortuneWheel Wheel => Manager.spiningWheelPanel.RequireComponent<FortuneWheel>();

        public bool WheelShown => Manager.spiningWheelPanel.ActiveInHierarchy;

        public int Spins => Run.Store.GetInt(Keys.SpinCount);

        public void StepUntil(Func<bool> condition)
        {
            // The bound turns a condition that never comes true into a failed assert instead of an
            // endless loop.
            for (var frame = 0; frame < 2000 && !condition(); frame++)
            {
                Run.Step();
            }
            Assert.True(condition());
        }

        /// <summary>Ends this game, killed (only what reached the store stays) or stopped, and starts the next on what it left.</summary>
        public Level Restarted(bool killed) => new(GameEnd.Left(Run, killed));

        public void Dispose() => Run.Dispose();
    }

    [Theory]
    [InlineData("won", true)]
    [InlineData("won", false)]
    [InlineData("turning", true)]
    [InlineData("settling", true)]
    [InlineData("settling", false)]
    [InlineData("paid", true)]
    [InlineData("video watched", true)]
    [InlineData("video spin turning", true)]
    [InlineData("video spin turning", false)]
    public void A_game_ended_between_the_fifth_win_and_the_prize_offers_the_spin_at_the_next_start_and_pays_it_once(string moment, bool killed)
    {
        var store = ProgressStore.InMemory();
        store.SetInt(Keys.LevelNo, FifthLevelIndex);
        var first = new Level(store);
        first.Manager.GameComplete();
        first.StepUntil(() => first.WheelShown);
        first.Run.Step();
        var earned = Play(first, moment);

        using var next = first.Restarted(killed);
        Assert.Equal(FifthLevelIndex + 1, next.Run.Store.GetInt(Keys.LevelNo));
        // Killed when "won", 1 earned less 0 paid leaves 1 owed; killed when "paid", 1 less 1
        // leaves none and the wheel stays hidden.
        var owed = earned - next.Spins;
        Assert.InRange(owed, 0, 1);
        Assert.Equal(owed == 1, next.WheelShown);
        if (owed == 1)
        {
            // Nothing is thrown under the wheel; the video's spin comes back on the mega wheel.
            Assert.False(WeaponsShootingController.canShoot);
            Assert.Equal(moment.StartsWith("video", StringComparison.Ordinal), next.Wheel.fortuneIndex == 3);
            next.Wheel.StartSpin();
            next.StepUntil(() => next.Spins == earned);
            next.Run.StepSeconds(5);
            // The wheel may still be up after the pay-out, so it is dismissed by hand before
            // shooting is checked.
            if (next.WheelShown)
            {
                next.Wheel.NoThanks();
            }
            Assert.True(WeaponsShootingController.canShoot);
        }

        // Killed at once, so only what the second game had already stored can keep the spin from
        // being offered again.
        using var after = next.Restarted(killed: true);
        Assert.Equal(earned, after.Spins);
        Assert.False(after.WheelShown);
        Assert.Null(after.Run.Game.LastFault);
    }

    /// <summary>Plays the wheel up to the moment and gives the spins earned by then.</summary>
    private static int Play(Level level, string moment)
    {
        if (moment == "won")
        {
            return 1;
        }
        level.Wheel.StartSpin();
        // Steps only for "turning" and "settling"; for other moments it returns false without
        // moving the game, and the play goes on below.
        if (SpinMoment.StepTo(level.Run, moment))
        {
            return 1;
        }
        if (moment == "paid")
        {
            // Stops on the frame the count rises, before the wheel's closing steps have run.
            level.StepUntil(() => level.Spins == 1);
            return 1;
        }
        level.StepUntil(() => level.Wheel.spinAgainBtn!.ActiveInHierarchy);
        level.Wheel.watchVideoChance();
        // The extra 0.1 s carries the game just past the video's end, so its spin is earned but
        // has barely begun.
        level.Run.StepSeconds(level.Run.Game.Services.Ads.RewardedVideoSeconds + 0.1f);
        if (moment == "video spin turning")
        {
            level.Run.StepSeconds(2);
        }
        return 2;
    }
}
