/*
 * Presses Esc at moments when closing a screen could lose something: a turning wheel, a watched
 * but unclaimed reward, and a panel lying over the map. Each test brings MenuStage to the home
 * panel, opens the screen, presses the key, then reads both the panels and the store. The gem
 * bottle is also claimed by a press and the menu left at once, to pin down when its diamonds are
 * stored.
 */
using Pulpfire.Frontend;
using Pulpfire.Platform;
using Pulpfire.Progress;
using Pulpfire.Rewards;
using Pulpfire.Tests.Progress;

namespace Pulpfire.Tests.Frontend.Menu;

/// <summary>Esc over the menu's screens that hold something the player has started or earned.</summary>
public class MenuEscTests
{
    /// <summary>
    /// The four moments spread the key press from just after the start of the spin to well into it.
    /// </summary>
    [Theory]
    [InlineData(0.2f)]
    [InlineData(1.5f)]
    [InlineData(3.5f)]
    [InlineData(5.5f)]
    public void Esc_while_the_free_spin_turns_leaves_the_wheel_spinning_and_the_spin_pays(float escAt)
    {
        using var stage = new MenuStage().AtHome();
        stage.Run.Press(stage.Run.Find("SpinWheel").Position);
        var wheel = FortuneWheel.instance!;
        stage.Run.Press(wheel.spinBtn.Position);
        stage.Run.StepSeconds(escAt);

        stage.Run.PressKey(Key.Escape);

        Assert.True(wheel.Owner.ActiveInHierarchy);
        Assert.False(stage.Shown("MainMenuPanel"));
        // Fifteen more seconds let the spin finish, and its angle must come to rest on a quarter
        // turn.
        stage.Run.StepSeconds(15);
        Assert.Equal(1, stage.Run.Store.GetInt(Keys.SpinCount));
        Assert.Contains(wheel.finalAngle, new[] { 0, 90, 180, 270 });
        Assert.True(wheel.spinAgainBtn!.ActiveInHierarchy);

        // The same key that was ignored during the spin closes the wheel now that it has ended.
        stage.Run.PressKey(Key.Escape);
        Assert.False(wheel.Owner.ActiveInHierarchy);
        Assert.True(stage.Shown("MainMenuPanel"));
    }

    [Fact]
    public void Esc_on_the_gem_bottle_claim_claims_the_watched_reward()
    {
        using var stage = new MenuStage().AtHome();
        var ads = stage.Run.Game.Services.Ads;
        ads.Start();
        stage.Run.Press(stage.Run.Find("GemBottle").Position);
        stage.Run.StepSeconds(ads.RewardedVideoSeconds + 0.1f);
        Assert.True(stage.Shown("claimPanel"));

        stage.Run.PressKey(Key.Escape);

        Assert.False(stage.Shown("claimPanel"));
        // Esc counts as taking the reward, so the 100 diamonds are in the store and not dropped
        // with the panel.
        Assert.Equal(100, stage.Run.Store.GetInt(Keys.Diamonds));
        Assert.True(stage.Shown("MainMenuPanel"));
    }

    [Fact]
    public void The_gem_bottle_pays_at_the_claim_so_leaving_the_menu_at_once_keeps_it()
    {
        using var stage = new MenuStage().AtHome();
        stage.Menu.ClaimBottle();
        stage.Run.Press(stage.Panel("claimPanelBtn").Position);

        // The scene changes straight after the press, so a payment that waited for some later
        // moment in the menu would be lost.
        stage.Run.Game.Scenes.Load(GameScenes.Gameplay);
        stage.Run.Step(2);

        Assert.Equal(100, stage.Run.Store.GetInt(Keys.Diamonds));
    }

    [Fact]
    public void Esc_on_the_out_of_hearts_panel_closes_only_that_panel_and_the_map_under_it_keeps_still()
    {
        using var stage = new MenuStage().AtHome();
        stage.Run.Store.SetInt(Keys.Heart, 0);
        // The loss is stamped with the stage's starting time, so only seconds have passed since
        // it.
        stage.Run.Store.SetString(Keys.AfterHeartLose, StampText.At(MenuStage.Morning));
        stage.Menu.MainMenuBtnAction("Map_play");
        var map = stage.Panel("MapPanel").RequireComponent<MapLevelController>();
        map.SelectLevel(1);
        Assert.True(map.heartPanel.ActiveInHierarchy);
        var content = stage.Run.Find("MapContent");
        var y = content.Position.Y;

        stage.Run.PressKey(Key.Up);
        // The map's content must not move by any amount while the panel covers it.
        Assert.Equal(y, content.Position.Y);
        stage.Run.PressKey(Key.Escape);

        Assert.False(map.heartPanel.ActiveSelf);
        Assert.True(stage.Shown("MapPanel"));
        stage.Run.PressKey(Key.Escape);
        Assert.False(stage.Shown("MapPanel"));
        Assert.True(stage.Shown("MainMenuPanel"));
        // Opening the map again must not bring back the panel closed before.
        stage.Menu.MainMenuBtnAction("Map_play");
        Assert.False(map.heartPanel.ActiveInHierarchy);
    }
}
