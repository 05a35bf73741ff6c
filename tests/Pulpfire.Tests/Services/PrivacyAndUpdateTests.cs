/*
 * Runs the privacy notice, the in-game policy card and the update component in headless games, and
 * checks what is shown, stored and opened outside. The notice tests build a one-scene catalog
 * through NoticeRun, over a progress store in a temporary folder, so a second run on the same
 * folder reads what the first one saved. The policy link has two outcomes: a real page goes to the
 * run's opener, while the default settings' page opens the policy card. The card hides the panel
 * it was opened from and shows it again when it closes.
 */
using Pulpfire.Desktop;
using Pulpfire.Platform;
using Pulpfire.Progress;
using Pulpfire.Scenes;
using Pulpfire.Scenes.Services;
using Pulpfire.Services;
using Pulpfire.Tests.Engine;
using Pulpfire.Tests.Progress;
using Pulpfire.Tests.Ui.Layout;

namespace Pulpfire.Tests.Services;

public class PrivacyAndUpdateTests
{
    private const string PolicyPage = "https://policy.pulpfire.games/";

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_privacy_notice_shows_on_the_first_run_only_whether_or_not_the_player_agreed(bool agree)
    {
        using var folder = new TempFolder();
        // The first run is disposed at the end of this block, before the second one opens a store
        // on the same folder.
        using (var first = NoticeRun(folder))
        {
            var panel = first.Find("PrivacyPanel");
            Assert.True(panel.ActiveSelf);
            // The stored value is already 1 before Agree is pressed, so showing the notice is what
            // marks it. That is why the case that skips Agree also finds no notice in the second
            // run.
            Assert.Equal(1, first.Store.GetInt(Keys.PrivacyAge));

            first.Press(first.Find("PolicyLink").Position);
            Assert.Equal([PolicyPage], first.Opener.Opened.Select(u => u.ToString()));
            if (agree)
            {
                first.Press(first.Find("Agree").Position);
                Assert.False(panel.ActiveSelf);
            }
        }

        using var second = NoticeRun(folder);
        Assert.False(second.Find("PrivacyPanel").ActiveSelf);
    }

    [Fact]
    public void The_update_check_does_nothing_and_logs_nothing_off_android()
    {
        using var run = TestScenes.Run(scene => scene.CreateObject("Update").AddComponent<UpdateGame>());
        // Ten steps give the component time to start and update; a single one could miss work it
        // does later.
        run.Step(10);

        Assert.False(UpdateClient.IsSupported);
        Assert.Empty(run.Log.Recent);
        Assert.Null(run.Game.LastFault);
    }

    [Theory]
    [InlineData(GameScenes.MainMenu, "SettingsPanel", "Policy")]
    [InlineData(GameScenes.BallSort, "SettingPanel", "Policy")]
    public void Without_a_real_policy_page_privacy_policy_opens_the_policy_in_the_game_in_place_of_its_card_until_close_or_esc(string sceneName, string from, string control)
    {
        // The default settings are put in place before the start, so the policy page is the
        // default one whatever another test left in the static Current.
        using var run = new HeadlessRun(AllScenes.Catalog(), sceneName, beforeStart: _ => GameSettings.Current = GameSettings.Defaults);
        run.Store.SetInt(Keys.PrivacyAge, 1);
        run.StepSeconds(8);
        var card = run.Scene.FindComponent<PolicyCard>()!;
        var settings = run.Scene.AllObjects().First(o => o.Name == from);
        // Both ways of closing run on the same card and panel, so the second pass also proves that
        // the card opens again after a close.
        foreach (var closedBy in new[] { "Close", "Esc" })
        {
            settings.SetActive(true);
            run.Step();
            var policy = settings.Find(control)!.RequireComponent<Button>();
            Assert.True(policy.Interactable);
            run.Press(policy.Owner.Position);
            Assert.True(card.Panel.ActiveInHierarchy);
            Assert.False(settings.ActiveSelf);
            Assert.Empty(run.Opener.Opened);
            if (closedBy == "Close")
            {
                run.Press(card.Panel.Find("Close")!.Position);
            }
            else
            {
                run.PressKey(Key.Escape);
            }
            run.Step();
            Assert.False(card.Panel.ActiveSelf);
            Assert.True(settings.ActiveSelf);
        }
        Assert.Null(run.Game.LastFault);
    }

    [Fact]
    public void The_policy_card_keeps_its_text_in_its_box_and_its_close_on_the_card()
    {
        var glyphs = GlyphCache.Open(GameFont.Bytes, new Log())!;
        using var run = new HeadlessRun(AllScenes.Catalog(), GameScenes.BallSort);
        run.Step();
        // Open takes the panel that the card stands in for, which is the settings panel here.
        run.Scene.FindComponent<PolicyCard>()!.Open(run.Find("SettingPanel"));
        run.Step();
        Assert.Empty(new LayoutFaults(glyphs).Find(run));
    }

    [Fact]
    public void The_notices_policy_link_without_a_real_page_shows_the_policy_over_nothing_and_gives_the_notice_back()
    {
        using var folder = new TempFolder();
        // Passing the default page in place of PolicyPage makes the link fall back to the card, so
        // the opener has to stay empty.
        using var run = NoticeRun(folder, GameSettings.Defaults.PrivacyPolicyPage);
        var notice = run.Find("PrivacyPanel");
        run.Press(run.Find("PolicyLink").Position);
        var card = run.Scene.FindComponent<PolicyCard>()!;
        Assert.True(card.Panel.ActiveSelf);
        Assert.False(notice.ActiveSelf);
        Assert.Empty(run.Opener.Opened);
        run.Press(card.Panel.Find("Close")!.Position);
        Assert.True(notice.ActiveSelf);
    }

    /// <summary>
    /// Builds the policy panel and the notice in a scene of their own and steps once, so the
    /// panel's state is settled before the caller looks at it. The caller disposes the run and
    /// keeps the folder alive longer than it.
    /// </summary>
    private static HeadlessRun NoticeRun(TempFolder folder, string policyPage = PolicyPage)
    {
        var catalog = new SceneCatalog { Install = GameServices.Install };
        catalog.Add("Test", 0, scene => PrivacyNotice.Build(UiBuild.Canvas(scene, "Privacy"), GameSettings.Defaults with { PrivacyPolicyPage = policyPage }, PolicyPanel.Build(scene)));
        var run = new HeadlessRun(catalog, "Test", store: ProgressStore.Open(folder.Path, new Log { ToStandardOutput = false }));
        run.Step();
        return run;
    }
}
