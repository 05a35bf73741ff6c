namespace Pulpfire.Platform;

/// <summary>
/// The service layer's modals, one at a time and in the order asked: an interstitial with its notice,
/// the store's review dialog. Each waits until every one asked before it has closed, and until a
/// full-screen ad shown outside the line (a video the player asked for) has gone, so whatever is up
/// is alone on the screen and Esc reaches it.
/// </summary>
public sealed class ModalLine(Func<bool> adUnderWay)
{
    private readonly List<object> _line = [];

    /// <summary>Nothing is up or waiting.</summary>
    public bool IsEmpty => _line.Count == 0;

    /// <summary>Asks for the screen: the modal waits behind every one asked before it.</summary>
    public void Join(object modal)
    {
        if (!_line.Contains(modal))
        {
            _line.Add(modal);
        }
    }

    /// <summary>The modal may come up now: it is first in line and no other ad holds the screen.</summary>
    public bool IsTurn(object modal) => _line.Count > 0 && _line[0] == modal && !adUnderWay();

    /// <summary>The modal has closed, or no longer wants the screen.</summary>
    public void Leave(object modal) => _line.Remove(modal);
}
