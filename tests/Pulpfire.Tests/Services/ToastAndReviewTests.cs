/*
 * Checks the toasts, the review service on its own and the opening of outside addresses. The toast
 * and address tests run an empty scene and read the services of its game; the review test needs no
 * scene, as it makes the service directly. An address that cannot be opened ends in a log line and
 * a toast, whether the refusal comes at once or later.
 */
using Pulpfire.Platform;
using Pulpfire.Tests.Engine;

namespace Pulpfire.Tests.Services;

public class ToastAndReviewTests
{
    [Fact]
    public void A_toast_stays_for_its_real_seconds_and_a_new_one_replaces_it()
    {
        using var run = TestScenes.Run(_ => { });
        var toasts = run.Game.Services.Toasts;
        // With game time stopped, the toast can run out only if it counts real seconds.
        run.Game.Time.Scale = 0;
        toasts.Show("Video Ad not available", 1, ToastPlace.Middle);
        run.StepSeconds(0.5f);
        Assert.Equal("Video Ad not available", toasts.Current?.Text);

        toasts.Show("Hearts are Empty");
        // The first toast had half a second left. At 1.5 s the second is still up, so it did not
        // inherit that time; it is gone by 2.1 s.
        run.StepSeconds(1.5f);
        Assert.Equal("Hearts are Empty", toasts.Current?.Text);
        Assert.Equal(ToastPlace.Bottom, toasts.Current?.Place);
        run.StepSeconds(0.6f);
        Assert.Null(toasts.Current);
    }

    [Fact]
    public void The_review_flow_shows_a_dialog_that_finishes_when_closed_and_a_failed_request_reports_an_error()
    {
        var review = new ReviewService(() => null);
        var request = review.RequestReviewFlow();
        Assert.True(request.IsDone);
        Assert.Equal(0, request.ErrorCode);

        var launch = review.LaunchReviewFlow(request.Result!);
        // The launch stays open until the dialog is closed, which is what lets a caller wait for
        // the player.
        Assert.False(launch.IsDone);
        review.CloseDialog();
        Assert.True(launch.IsDone);
        Assert.Null(review.DialogShown);

        review.Reachable = false;
        Assert.NotEqual(0, review.RequestReviewFlow().ErrorCode);
    }

    [Fact]
    public void Outside_addresses_are_opened_only_when_they_are_web_addresses()
    {
        using var run = TestScenes.Run(_ => { });
        Assert.True(run.Game.Device.OpenAddress("https://example.org/pulpfire"));
        // Neither a file path nor a shell command is a web address, so both are refused and the
        // opener receives just the first one.
        Assert.False(run.Game.Device.OpenAddress("file:///etc/passwd"));
        Assert.False(run.Game.Device.OpenAddress("; rm -rf ~"));

        Assert.Equal(["https://example.org/pulpfire"], run.Opener.Opened.Select(u => u.ToString()));
    }

    // Without xdg-open (or with no browser behind it) nothing happens on screen unless the game says so.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_address_the_machine_cannot_open_is_logged_with_why_and_shown_in_a_toast(bool late)
    {
        using var run = TestScenes.Run(_ => { });
        const string why = "no program xdg-open to open web pages with";
        // A late refusal arrives after OpenAddress has already returned true, whereas a plain one
        // makes it return false. The log line and the toast are the same for both.
        if (late)
        {
            run.Opener.LateRefusal = why;
        }
        else
        {
            run.Opener.Refusal = why;
        }

        Assert.Equal(late, run.Game.Device.OpenAddress("https://example.org/pulpfire"));
        run.Step();

        Assert.Contains("Could not open https://example.org/pulpfire: " + why, run.Log.Recent);
        Assert.Equal("Could not open https://example.org/pulpfire", run.Game.Services.Toasts.Current?.Text);
        // Half a second before its time is up the toast must still be there, so this failure stays
        // on screen for OpenFailureSeconds.
        run.StepSeconds(Device.OpenFailureSeconds - 0.5f);
        Assert.NotNull(run.Game.Services.Toasts.Current);
    }
}
