using System.Numerics;

namespace Pulpfire.Platform;

/// <summary>The machine's side: vibration (a short shake of the view), outside addresses, quitting.</summary>
public sealed class Device
{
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

    /// <summary>A desktop has no motor, so a vibration shakes the view for a moment.</summary>
    public void Vibrate()
    {
        VibrationCount++;
        _shakeUntil = _game.Time.RealElapsed + ShakeSeconds;
    }

    internal Vector2 ShakeOffset()
    {
        var left = _shakeUntil - _game.Time.RealElapsed;
        if (left <= 0)
        {
            return Vector2.Zero;
        }
        var strength = ShakeUnits * left / ShakeSeconds;
        var t = _game.Time.RealElapsed * 40;
        return new Vector2(MathF.Sin(t * 1.3f), MathF.Cos(t * 1.7f)) * strength;
    }

    /// <summary>Opens an outside address; only absolute http and https addresses are passed on.</summary>
    public bool OpenAddress(string address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps))
        {
            _game.Log.Write("Not opened, not a web address: " + address);
            return false;
        }
        _opener.Open(uri);
        return true;
    }

    public void Quit() => _game.QuitRequested = true;
}
