using Pulpfire.Platform;
using Pulpfire.Progress;
using Pulpfire.Scenes;
using Pulpfire.Scenes.Services;
using Pulpfire.Services;
using Pulpfire.Tests.Engine;
using Pulpfire.Tests.Progress;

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
        using (var first = NoticeRun(folder))
        {
            var panel = first.Find("PrivacyPanel");
            Assert.True(panel.ActiveSelf);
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
        run.Step(10);

        Assert.False(UpdateClient.IsSupported);
        Assert.Empty(run.Log.Recent);
        Assert.Null(run.Game.LastFault);
    }

    private static HeadlessRun NoticeRun(TempFolder folder)
    {
        var catalog = new SceneCatalog { Install = GameServices.Install };
        catalog.Add("Test", 0, scene => PrivacyNotice.Build(UiBuild.Canvas(scene, "Privacy"), GameSettings.Defaults with { PrivacyPolicyPage = PolicyPage }));
        var run = new HeadlessRun(catalog, "Test", store: ProgressStore.Open(folder.Path, new Log { ToStandardOutput = false }));
        run.Step();
        return run;
    }
}
