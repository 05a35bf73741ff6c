namespace Pulpfire.Platform;

/// <summary>
/// The app store's in-app review service, stood in for by a placeholder rating dialog. As the real
/// one, it decides for itself whether to show the dialog; the game learns nothing of the outcome.
/// </summary>
public sealed class ReviewService
{
    private int _requests;

    /// <summary>Whether the stand-in answers requests; tests switch it off to see a failed request.</summary>
    public bool Reachable { get; set; } = true;

    /// <summary>The dialog waiting to be closed, if one is shown.</summary>
    public ServiceOperation<bool>? DialogShown { get; private set; }

    public ServiceOperation<ReviewInfo> RequestReviewFlow()
    {
        var op = new ServiceOperation<ReviewInfo>();
        if (Reachable)
        {
            op.Succeed(new ReviewInfo(++_requests));
        }
        else
        {
            op.Fail(1);
        }
        return op;
    }

    /// <summary>The review information the dialog on screen was launched with.</summary>
    public ReviewInfo? Launched { get; private set; }

    public ServiceOperation<bool> LaunchReviewFlow(ReviewInfo info)
    {
        Launched = info;
        DialogShown = new ServiceOperation<bool>();
        return DialogShown;
    }

    /// <summary>The player closes the placeholder dialog.</summary>
    public void CloseDialog()
    {
        DialogShown?.Succeed(true);
        DialogShown = null;
        Launched = null;
    }
}
