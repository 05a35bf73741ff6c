namespace Pulpfire.Platform;

/// <summary>
/// The app store's in-app review service, stood in for on the desktop by a rating dialog that the
/// game draws. As the real one, it decides for itself whether to show the dialog: at most once a run
/// (a later launch finishes at once, as the store's quota does), and only when it is the dialog's turn
/// among the service modals waiting on the scene's stack (<see cref="TopStack"/>). It belongs to the scene that launched it: a dialog still waiting, or up,
/// when that scene goes is dropped. The game learns nothing of the outcome.
/// </summary>
public sealed class ReviewService(Func<Scene?> currentScene)
{
    private int _requests;
    private ServiceOperation<bool>? _waiting;
    private Scene? _scene;
    private bool _launched;

    /// <summary>Whether the stand-in answers requests; tests switch it off to see a failed request.</summary>
    public bool Reachable { get; set; } = true;

    /// <summary>The dialog on screen, waiting to be closed, if one is shown.</summary>
    public ServiceOperation<bool>? DialogShown { get; private set; }

    /// <summary>The review information the dialog on screen, or waiting for its turn, was launched with.</summary>
    public ReviewInfo? Launched { get; private set; }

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

    public ServiceOperation<bool> LaunchReviewFlow(ReviewInfo info)
    {
        var op = new ServiceOperation<bool>();
        if (_launched)
        {
            op.Succeed(false);
            return op;
        }
        _launched = true;
        _scene = currentScene();
        Launched = info;
        _waiting = op;
        _scene?.OnTop.Ask(this);
        Tick();
        return op;
    }

    /// <summary>The player closes the dialog on screen; one still waiting for its turn stays.</summary>
    public void CloseDialog()
    {
        if (DialogShown is not { } shown)
        {
            return;
        }
        DialogShown = null;
        Launched = null;
        _scene?.OnTop.Done(this);
        shown.Succeed(true);
    }

    /// <summary>Brings a launched dialog up once the screen is its turn, or drops it once its scene has gone.</summary>
    internal void Tick()
    {
        if (_scene != currentScene())
        {
            Drop();
        }
        if (_waiting is not null && (_scene?.OnTop.IsTurn(this) ?? true))
        {
            DialogShown = _waiting;
            _waiting = null;
        }
    }

    private void Drop()
    {
        CloseDialog();
        if (_waiting is { } waiting)
        {
            _waiting = null;
            Launched = null;
            _scene?.OnTop.Done(this);
            waiting.Succeed(false);
        }
    }
}
