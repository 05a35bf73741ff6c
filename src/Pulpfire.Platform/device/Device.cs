using System.Numerics;

namespace Pulpfire.Platform;

/// <summary>The machine's side: vibration (a short shake of the view, unless the player turned it off), outside addresses, quitting.</summary>
public sealed class Device
{
    /// <summary>How long the word that a page could not be opened stays up: long enough to read its address.</summary>
    public const float OpenFailureSeconds = 5;

    private const float ShakeSeconds = 0.3f;
    private const float ShakeUnits = 14;

    private readonly Game _game;
    private readonly IAddressOpener _opener;
    private float _shakeUntil = float.NegativeInfinity;

    internal Device(Game game, IAddressOpener opener)
    {
        _game = game;
        _opener = opener;
    }

    public int VibrationCount { get; private set; }

    /// <summary>Whether a vibration shakes the view; off, the game still vibrates as its switch says, and nothing moves.</summary>
    public bool ShakesView { get; set; } = true;

    /// <summary>A desktop has no motor, so a vibration shakes the view for a moment.</summary>
    public void Vibrate()
    {
        VibrationCount++;
        if (ShakesView)
        {
            _shakeUntil = _game.Time.RealElapsed + ShakeSeconds;
        }
    }

    internal Vector2 ShakeOffset()
    {
        var left = ShakesView ? _shakeUntil - _game.Time.RealElapsed : 0;
        if (left <= 0)
        {
            return Vector2.Zero;
        }
        var strength = ShakeUnits * left / ShakeSeconds;
        var t = _game.Time.RealElapsed * 40;
        return new Vector2(MathF.Sin(t * 1.3f), MathF.Cos(t * 1.7f)) * strength;
    }

    /// <summary>
    /// Opens an outside address; only absolute http and https addresses are passed on. When the machine
    /// cannot open it (no opener, no browser), the log says why and a toast gives the address to type.
    /// </summary>
    public bool OpenAddress(string address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps))
        {
            _game.Log.Write("Not opened, not a web address: " + address);
            return false;
        }
        if (_opener.Open(uri) is { } why)
        {
            NotOpened(uri, why);
            return false;
        }
        return true;
    }

    /// <summary>Says which earlier addresses the machine failed to open after all.</summary>
    internal void Tick()
    {
        while (_opener.TakeLateFailure() is { } failure)
        {
            NotOpened(failure.Address, failure.Why);
        }
    }

    public void Quit() => _game.QuitRequested = true;

    /// <summary>What the player reads when an address would not open.</summary>
    internal static string NotOpenedToast(Uri address) => "Could not open " + address.AbsoluteUri;

    private void NotOpened(Uri address, string why)
    {
        _game.Log.Write("Could not open " + address.AbsoluteUri + ": " + why);
        _game.Services.Toasts.Show(NotOpenedToast(address), OpenFailureSeconds);
    }
}
