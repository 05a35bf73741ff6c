/*
 * Tests how the weapon page turns between its eight pages by arrows, dots, keys, wheel and drag.
 * Each way must end with the scrollbar at page / 7 and one dot lit, with the first page at 0 and
 * the last at 1. A turn is a slide that takes time, and presses during it are ignored, so the
 * tests step 0.3 seconds or more before they check or press again. The selected weapon decides
 * which page is shown on opening.
 */
using System.Numerics;
using Pulpfire.Art.Sounds;
using Pulpfire.Progress;
using Pulpfire.Shops;

namespace Pulpfire.Tests.Shops;

public class WeaponPagerTests
{
    /// <summary>
    /// A null entry counts as not shown, since a page may have no mark of its own.
    /// </summary>
    private static int ShownCount(IEnumerable<Platform.SceneObject?> marks) => marks.Count(m => m?.ActiveSelf == true);

    [Fact]
    public void Seven_right_presses_pass_every_page_on_the_shared_rule_with_one_dot_and_one_buy_control_each()
    {
        using var stage = new WeaponStage();
        Assert.False(stage.Pager.leftBtn.ActiveSelf);

        // Starts at 1 because page 0 is already open: eight pages take seven presses.
        for (var page = 1; page < WeaponPages.Count; page++)
        {
            stage.Press("RightArrow");
            stage.Run.StepSeconds(0.3f);

            // Page 3, for example, stands at 3 / 7, about 0.4286, compared to four decimals.
            Assert.Equal(page / 7f, stage.Pager.scrollbar.Value, 4);
            Assert.Equal(page, stage.Pager.Page);
            Assert.True(stage.Pager.panelsDot[page].ActiveSelf);
            Assert.Equal((1, 1), (ShownCount(stage.Pager.panelsDot), ShownCount(stage.Pager.buyButtons)));
            Assert.True(stage.Weapons.titles[page].ActiveSelf);
            Assert.Equal(1, ShownCount(stage.Weapons.titles));
            // Collects the numbers of all active pages, so a neighbour left drawn after the slide
            // fails the test.
            Assert.Equal([page], stage.Pager.pageContents.Select((c, i) => (c, i)).Where(x => x.c.ActiveSelf).Select(x => x.i));
        }
        Assert.False(stage.Pager.rightBtn.ActiveSelf);
        Assert.True(stage.Pager.leftBtn.ActiveSelf);
    }

    [Fact]
    public void A_press_during_a_slide_does_nothing_and_plays_no_sound()
    {
        using var stage = new WeaponStage();
        stage.Pager.DotsBtnAction(1);
        stage.Run.Step(3);
        // Empties the record so that only a sound from the second action can be found.
        stage.Run.Game.Audio.ClearRecord();
        // Mid-slide both pages in view are drawn.
        Assert.Equal(2, ShownCount(stage.Pager.pageContents));

        stage.Pager.DotsBtnAction(1);
        stage.Run.StepSeconds(0.3f);

        Assert.Equal(1, stage.Pager.Page);
        Assert.False(stage.Played(GameSounds.Click));
    }

    [Fact]
    public void Leaving_mid_slide_leaves_the_arrows_working_when_the_page_opens_again()
    {
        using var stage = new WeaponStage();
        stage.Pager.DotsBtnAction(1);
        // Two frames are too few for the slide to finish, so the shop closes while presses are
        // still blocked.
        stage.Run.Step(2);

        stage.LeaveShop();
        stage.OpenShop();

        Assert.True(stage.Pager.canPress);
        // Weapon 0 is selected, so the page opens at 0 again and not where the broken slide was
        // heading.
        Assert.Equal(0, stage.Pager.Page);
        stage.Press("RightArrow");
        stage.Run.StepSeconds(0.3f);
        Assert.Equal(1, stage.Pager.Page);
    }

    /// <summary>
    /// Weapons 0 to 59 lie twelve to a page, so 35 is on page 2 and 59 on page 4. From 60 on there
    /// are four to a page, which puts 63 on page 5 and 64 on page 6. 999 is no weapon and opens
    /// page 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(11, 0)]
    [InlineData(12, 1)]
    [InlineData(35, 2)]
    [InlineData(59, 4)]
    [InlineData(60, 5)]
    [InlineData(63, 5)]
    [InlineData(64, 6)]
    [InlineData(67, 6)]
    [InlineData(999, 0)]
    public void The_page_opens_on_the_selected_weapons_page(int selected, int page)
    {
        using var stage = new WeaponStage(store: s => s.SetInt(Keys.SelectedWeapon, selected));

        Assert.Equal(page, stage.Pager.Page);
        Assert.Equal(page / 7f, stage.Pager.scrollbar.Value, 4);
        Assert.Equal(page > 0, stage.Pager.leftBtn.ActiveSelf);
        Assert.True(stage.Pager.buyButtons[page]!.ActiveSelf);
    }

    /// <summary>
    /// Negative distances drag left, towards later pages. A drag of 300 falls back to page 0, 700
    /// is enough for page 1, and 1900 passes a whole page in one go.
    /// </summary>
    [Theory]
    [InlineData(-300, 0)]
    [InlineData(-700, 1)]
    [InlineData(-1900, 2)]
    public void A_drag_let_go_between_pages_settles_on_the_nearest(float distance, int page)
    {
        using var stage = new WeaponStage();
        var from = stage.Pager.View.Owner.Position + new Vector2(200, 0);
        stage.Run.HoldPress(from);
        stage.Run.Step();
        for (var i = 1; i <= 6; i++)
        {
            // Spreads the drag over six frames, as a hand would: -1900 moves about 317 a frame and
            // ends at the full distance when i is 6.
            stage.Run.HoldPress(from + new Vector2(distance * i / 6, 0));
            stage.Run.Step();
        }
        stage.Run.ReleasePress();
        stage.Run.StepSeconds(0.5f);

        Assert.Equal(page, stage.Pager.Page);
        Assert.Equal(page / 7f, stage.Pager.scrollbar.Value, 4);
        Assert.Equal(1, ShownCount(stage.Pager.panelsDot));
    }

    [Fact]
    public void A_wheel_notch_turns_one_page()
    {
        using var stage = new WeaponStage();
        // Puts the pointer over the view without pressing, so that the wheel turn has the view
        // under it.
        stage.Run.Game.Input.FeedPress(false, stage.Pager.View.Owner.Position);
        stage.Run.Game.Input.FeedWheel(-1);
        stage.Run.StepSeconds(0.3f);

        Assert.Equal(1, stage.Pager.Page);
        Assert.Equal(1 / 7f, stage.Pager.scrollbar.Value, 4);
    }

    [Fact]
    public void The_arrow_keys_page_the_view_but_not_from_under_the_won_weapons_panel_which_esc_closes()
    {
        using var stage = new WeaponStage(coins: 1000);
        stage.Run.PressKey(Platform.Key.Right);
        stage.Run.StepSeconds(0.3f);
        Assert.Equal(1, stage.Pager.Page);
        stage.Run.PressKey(Platform.Key.Left);
        stage.Run.StepSeconds(0.3f);
        Assert.Equal(0, stage.Pager.Page);

        stage.Press("Group1");
        // Waits for the draw to end, as the panel appears only then.
        stage.Run.StepSeconds(3);
        Assert.True(stage.Shown("WeaponWonPanel"));
        stage.Run.PressKey(Platform.Key.Right);
        stage.Run.StepSeconds(0.3f);
        // The key must not reach the pages behind the open panel.
        Assert.Equal(0, stage.Pager.Page);

        stage.Run.PressKey(Platform.Key.Escape);
        Assert.False(stage.Shown("WeaponWonPanel"));
        // Escape closes one layer at a time, so the shop itself is still open.
        Assert.True(stage.Shown("ShopPanel"));
    }
}
