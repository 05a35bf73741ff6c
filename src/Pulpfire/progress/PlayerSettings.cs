using Pulpfire.Platform;

namespace Pulpfire.Progress;

/// <summary>
/// The player's desktop settings, kept in the store and applied to the engine: full screen, the view's
/// shake and reduced motion. A store from before them reads as the game always played: windowed,
/// shaking, motion as made. F11 flips full screen through here, so the choice is kept.
/// </summary>
public sealed class PlayerSettings
{
    private readonly Game _game;

    internal PlayerSettings(Game game)
    {
        _game = game;
        game.FullScreen.FlipAsked += () => FullScreen = !FullScreen;
        Apply();
    }

    public bool FullScreen
    {
        get => IsOn(Keys.FullScreen, Keys.FullScreenDefault);
        set => Set(Keys.FullScreen, value);
    }

    public bool ScreenShake
    {
        get => IsOn(Keys.ScreenShake, Keys.ScreenShakeDefault);
        set => Set(Keys.ScreenShake, value);
    }

    public bool ReducedMotion
    {
        get => IsOn(Keys.ReducedMotion, Keys.ReducedMotionDefault);
        set => Set(Keys.ReducedMotion, value);
    }

    /// <summary>Whether a stored switch (1 on, 0 off) is on, reading the given default when nothing is stored.</summary>
    public bool IsOn(string key, int fallback) => _game.Store.GetInt(key, fallback) == 1;

    /// <summary>Flips a stored switch and applies the settings, so the engine follows at once.</summary>
    public void Flip(string key, int fallback) => Set(key, !IsOn(key, fallback));

    /// <summary>Brings the engine in line with the store: after a start, a flip or progress brought in from elsewhere.</summary>
    public void Apply()
    {
        _game.Device.ShakesView = ScreenShake;
        _game.ReducedMotion.On = ReducedMotion;
        _game.FullScreen.Set(FullScreen);
    }

    private void Set(string key, bool on)
    {
        _game.Store.SetInt(key, on ? 1 : 0);
        Apply();
    }
}
