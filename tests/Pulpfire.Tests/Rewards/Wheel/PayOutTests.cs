/*
 * Checks what each sector of the wheel pays, in a small level scene with placeholder pictures. A
 * test starts a spin, then turns the face so that it must rest on a chosen angle, and steps on to
 * the pay-out. That order matters, because the aim is worked out from the random value of the spin
 * just started. Angles 90, 180 and 270 pay coins or diamonds, while 0 is the weapon sector, which
 * also needs its own draw fixed.
 */
using Pulpfire.Art.Sounds;
using Pulpfire.Platform;
using Pulpfire.Progress;

namespace Pulpfire.Tests.Rewards.Wheel;

public class PayOutTests
{
    /// <summary>
    /// Balances above zero show that a prize is added to what is there, not written over it.
    /// </summary>
    private const int StartCoins = 1000;
    private const int StartDiamonds = 20;

    [Theory]
    [InlineData(0, 90, 150, 0)]
    [InlineData(0, 180, 0, 5)]
    [InlineData(0, 270, 300, 0)]
    [InlineData(1, 90, 250, 0)]
    [InlineData(1, 180, 0, 8)]
    [InlineData(1, 270, 150, 0)]
    [InlineData(2, 90, 350, 0)]
    [InlineData(2, 180, 0, 10)]
    [InlineData(2, 270, 500, 0)]
    [InlineData(3, 90, 1500, 0)]
    [InlineData(3, 180, 0, 50)]
    [InlineData(3, 270, 3000, 0)]
    public void Each_resting_angle_pays_its_prize_into_the_store_and_the_labels(int fortuneIndex, int landing, int coins, int diamonds)
    {
        using var stage = WheelStage.InLevel(store =>
        {
            store.SetInt(Keys.TotalCoins, StartCoins);
            store.SetInt(Keys.Diamonds, StartDiamonds);
        });
        stage.Wheel.fortuneIndex = fortuneIndex;

        stage.Wheel.StartSpin();
        // Settling adds 270°, so the start is the landing plus 90: for 90 it begins at 180, and
        // 180 + 270 = 450, which is 90 again.
        stage.AimSettlingAt(WheelStage.SettlingFor(landing));
        stage.StepToPayOut();
        stage.Run.Step();

        var totalCoins = (StartCoins + coins).ToString();
        var totalDiamonds = (StartDiamonds + diamonds).ToString();
        Assert.Equal(StartCoins + coins, stage.Store.GetInt(Keys.TotalCoins));
        Assert.Equal(StartDiamonds + diamonds, stage.Store.GetInt(Keys.Diamonds));
        Assert.Equal((totalCoins, totalDiamonds), (stage.Level.coins.Text, stage.Level.diamond.Text));
        Assert.Equal((totalCoins, totalDiamonds), (stage.Wheel.coinText.Text, stage.Wheel.diamondText.Text));
        // The pattern counts a missing object as not shown, so null and inactive both pass where
        // no coins are won.
        Assert.Equal(coins > 0, stage.Wheel.coinAnimPlace is { ActiveSelf: true });
        Assert.Equal(diamonds > 0, stage.Wheel.diamondPlace is { ActiveSelf: true });
        Assert.Equal(1, stage.SpinCount);
        Assert.True(stage.Wheel.confetti.IsPlaying);
    }

    /// <summary>
    /// The first, a middle and the last of the wheel's weapon numbers, 36 to 47.
    /// </summary>
    [Theory]
    [InlineData(36)]
    [InlineData(41)]
    [InlineData(47)]
    public void The_weapon_prize_unlocks_the_weapon_still_locked_and_shows_it(int locked)
    {
        using var stage = WheelStage.InLevel(store => OwnWeaponsBut(store, locked));

        stage.SpinTo(0);

        Assert.Equal(1, stage.Store.GetInt(Keys.Family(Keys.UnlockWeapon, locked)));
        // Pictures count from 0 and weapons from 36, so weapon 47 shows picture 11.
        Assert.Same(WheelStage.Pictures.Weapons[locked - 36], stage.Wheel.weaponUnlocked.Sprite);
        Assert.True(stage.Played(GameSounds.Achievement));
        Assert.Equal(0, stage.Store.GetInt(Keys.TotalCoins));
        Assert.Equal(1, stage.SpinCount);
        Assert.False(stage.Wheel.weaponWonPanel.ActiveSelf);
    }

    [Fact]
    public void The_popup_shows_the_won_weapon_until_the_spin_ends()
    {
        using var stage = WheelStage.InLevel();
        stage.Wheel.StartSpin();
        stage.AimSettlingAt(WheelStage.SettlingFor(0));
        // Reseeds after the spin has started; any draw taken in between would use up the chosen 0
        // that keeps the weapon sector.
        stage.NextDraw(0, 3, 0);

        // Goes only as far as the pay-out, since running the spin to its end would close the
        // popup.
        stage.StepToPayOut();

        Assert.True(stage.Wheel.weaponWonPanel.ActiveSelf);
        Assert.Equal(1, Enumerable.Range(36, 12).Count(n => stage.Store.GetInt(Keys.Family(Keys.UnlockWeapon, n)) == 1));
        // Weapons on either side of the wheel's range, 0 to 35 and 48 to 59, must stay untouched.
        Assert.Equal(0, Enumerable.Range(0, 36).Concat(Enumerable.Range(48, 12)).Count(n => stage.Store.GetInt(Keys.Family(Keys.UnlockWeapon, n)) != 0));
    }

    [Fact]
    public void With_every_wheel_weapon_owned_the_weapon_sector_pays_nothing_but_still_counts_the_spin()
    {
        // No weapon has the number -1, so all twelve are stored as owned.
        using var stage = WheelStage.InLevel(store => OwnWeaponsBut(store, locked: -1));

        stage.Wheel.StartSpin();
        stage.AimSettlingAt(WheelStage.SettlingFor(0));
        stage.NextDraw(0, 3, 0);
        stage.StepToPayOut();

        // Proves the wheel did rest on the weapon sector, so the missing prize isn't due to
        // another landing.
        Assert.Equal(0, stage.Wheel.finalAngle);
        Assert.False(stage.Wheel.weaponWonPanel.ActiveSelf);
        Assert.False(stage.Played(GameSounds.Achievement));
        Assert.Equal((0, 0), (stage.Store.GetInt(Keys.TotalCoins), stage.Store.GetInt(Keys.Diamonds)));
        Assert.Equal(1, stage.SpinCount);
        Assert.Null(stage.Run.Game.LastFault);
    }

    private static void OwnWeaponsBut(ProgressStore store, int locked)
    {
        for (var n = 36; n <= 47; n++)
        {
            store.SetInt(Keys.Family(Keys.UnlockWeapon, n), n == locked ? 0 : 1);
        }
    }
}
