/*
 * Shows the stored coin and diamond balances, read anew each frame, under a gently pulsing title,
 * while the play button answers with a click and a short message instead of loading a scene.
 */
using Pulpfire.Art.Sounds;
using Pulpfire.Platform;
using Pulpfire.Progress;

namespace Pulpfire.Frontend;

/// <summary>The main menu while the levels are being built: the balances and a play button that clicks.</summary>
public sealed class MainMenuPlaceholder : Component
{
    public Label CoinsText = null!;

    public Label DiamondsText = null!;

    public SceneObject Title = null!;

    /// <summary>
    /// A loop count of -1 repeats without end, swinging between normal size and 1.06.
    /// </summary>
    protected internal override void Started() => Title.ScaleTo(1.06f, 1.2f).SetEase(Ease.InOutSine).SetLoops(-1, LoopKind.BackAndForth);

    protected internal override void FrameUpdate()
    {
        CoinsText.Text = Store.GetInt(Keys.TotalCoins).ToString(System.Globalization.CultureInfo.InvariantCulture);
        DiamondsText.Text = Store.GetInt(Keys.Diamonds).ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    public void Play()
    {
        SoundManager.instance?.PlayGeneraClip(GameSounds.Click);
        Game.Services.Toasts.Show("The fruit levels are on their way", 2, ToastPlace.Middle);
    }
}
