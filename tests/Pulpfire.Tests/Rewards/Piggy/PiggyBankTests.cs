/*
 * Plays the piggy bank through the real main menu: a stored time stamp and a hand-set clock decide
 * how full the bank is, and each gem payment is read back from the store. `Filled` sets the scene,
 * then tests go from the popup's get button through a rewarded video to the claim panel. Both
 * clock and stamp must be in place before the popup is pressed open. Claims are repeated on
 * purpose, since a bank must pay once only.
 */
using Pulpfire.Platform;
using Pulpfire.Progress;
using Pulpfire.Rewards;
using Pulpfire.Tests.Frontend.Menu;
using Pulpfire.Tests.Progress;

namespace Pulpfire.Tests.Rewards.Piggy;

public class PiggyBankTests
{
    /// <summary>
    /// Looked up afresh on each use, and set only once a stage has built the menu, so call `Filled`
    /// first.
    /// </summary>
    private static PandaBank Bank => PandaBank.instance!;

    /// <summary>A menu whose bank was emptied the given seconds ago, on a clock at a whole second, with its popup open.</summary>
    private static RewardsStage Filled(double secondsAgo)
    {
        var stage = new RewardsStage();
        var now = MenuStage.Morning.AddHours(1);
        stage.Run.Clock.Set(now);
        stage.Store.SetString(Keys.PandaCounting, StampText.At(now.AddSeconds(-secondsAgo)));
        stage.Press("PiggyBank");
        return stage;
    }

    /// <summary>
    /// The rows amount to one gem per 108 s (21600 / 200), hence 0 at 107 s and 1 at 108 s. The
    /// countdown runs from 21660 s, so for its last minute the bank holds all 200 gems without
    /// being full: at 21600 s it still shows 00:01:00.
    /// </summary>
    [Theory]
    [InlineData(0, 0, false, "06:01:00")]
    [InlineData(107, 0, false, "05:59:13")]
    [InlineData(108, 1, false, "05:59:12")]
    [InlineData(21600, 200, false, "00:01:00")]
    [InlineData(21660, 200, true, "FULL")]
    [InlineData(900000, 200, true, "FULL")]
    public void The_bank_fills_to_200_in_six_hours_and_is_full_from_six_hours_and_a_minute(int secondsAgo, int gems, bool full, string countdown)
    {
        using var stage = Filled(secondsAgo);

        Assert.Equal(gems, Bank.gems);
        Assert.Equal(gems, stage.Store.GetInt(Keys.PandaGems));
        Assert.Equal(gems.ToString(System.Globalization.CultureInfo.InvariantCulture), Bank.gemCount.Text);
        Assert.Equal(full, Bank.full_Sign.ActiveSelf);
        Assert.Equal(!full, Bank.questionSign.ActiveSelf);
        Assert.Equal(countdown, Bank.panda_remain_text.Text);
    }

    [Fact]
    public void An_empty_bank_refuses_with_a_toast_and_shows_no_video()
    {
        // 60 s is short of the 108 s the first gem takes, so the bank holds 0.
        using var stage = Filled(60);

        stage.Press("PiggyBankPanel", "Card/GetGems");

        Assert.Equal("Not Enough Diamonds", stage.Run.Game.Services.Toasts.Current?.Text);
        Assert.Null(stage.Run.Game.Services.Ads.Showing);
    }

    [Fact]
    public void The_claim_pays_what_the_bank_holds_at_the_claim_empties_it_in_the_same_step_and_pays_once()
    {
        using var stage = Filled(3600);
        stage.Press("PiggyBankPanel", "Card/GetGems");
        stage.Video();

        var claim = stage.Menu.Panel("claimPanel");
        Assert.True(claim.ActiveInHierarchy);
        Assert.Equal(PandaBank.ClaimTitle, claim.Find("Card/Title")!.RequireComponent<Label>().Text);
        Assert.Equal("33 gems inside!", claim.Find("Card/Text")!.RequireComponent<Label>().Text);

        // The bank keeps filling while the panel waits; the claim pays what it holds then.
        stage.Run.Clock.Advance(TimeSpan.FromHours(1));
        // Taken before the claim, so the later press lands on the same spot whatever the panel
        // shows by then.
        var button = claim.Find("Card/Claim")!.Position;
        stage.Run.Press(button);
        Assert.Equal(PandaBank.GemsFor(7200), stage.Diamonds);
        Assert.Equal(0, stage.Store.GetInt(Keys.PandaGems));
        Assert.Equal(0, Bank.gems);

        // Neither a direct call nor a second press may pay again.
        Bank.ClaimGems();
        stage.Run.Press(button);
        Assert.Equal(PandaBank.GemsFor(7200), stage.Diamonds);
        stage.Run.Step();
        Assert.Equal("DIAMOND BOTTLE", claim.Find("Card/Title")!.RequireComponent<Label>().Text);
    }

    [Fact]
    public void Esc_on_the_claim_after_a_watched_video_claims_the_banks_own_gems_once()
    {
        using var stage = Filled(21600);
        stage.Press("PiggyBankPanel", "Card/GetGems");
        stage.Video();

        stage.Run.PressKey(Key.Escape);
        Assert.False(stage.Menu.Shown("claimPanel"));
        Assert.Equal(200, stage.Diamonds);

        // Three more ways to ask for the same gems: another Esc, the get button on an emptied
        // bank, and a direct claim.
        stage.Run.PressKey(Key.Escape);
        stage.Press("PiggyBankPanel", "Card/GetGems");
        Bank.ClaimGems();
        Assert.Equal(200, stage.Diamonds);
    }

    [Fact]
    public void A_video_closed_early_pays_nothing_and_opens_no_claim()
    {
        using var stage = Filled(21600);
        stage.Press("PiggyBankPanel", "Card/GetGems");
        stage.Video(toTheEnd: false);

        Assert.False(stage.Menu.Shown("claimPanel"));
        // Without a video watched to its end even a direct claim is refused, and the bank keeps
        // its 200 gems.
        Bank.ClaimGems();
        Assert.Equal(0, stage.Diamonds);
        Assert.Equal(200, Bank.gems);
    }
}
