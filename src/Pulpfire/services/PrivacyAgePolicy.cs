using Pulpfire.Platform;
using Pulpfire.Progress;

namespace Pulpfire.Services;

/// <summary>The privacy and age notice: shown on the very first run only, with a link to the privacy policy.</summary>
public sealed class PrivacyAgePolicy : Component
{
    public SceneObject PrivacyPanel = null!;

    /// <summary>The privacy policy page, placed from the settings.</summary>
    public string PrivacyPolicyPage = GameSettings.Defaults.PrivacyPolicyPage;

    // Stored as soon as it shows, so closing the game with the notice open does not bring it back.
    protected internal override void Started()
    {
        if (Store.GetInt(Keys.PrivacyAge) == 0)
        {
            PrivacyPanel.SetActive(true);
            Store.SetInt(Keys.PrivacyAge, 1);
        }
    }

    public void Privacy() => Game.Device.OpenAddress(PrivacyPolicyPage);

    /// <summary>Closes the notice; the number tells the scene's buttons apart and changes nothing.</summary>
    [System.Diagnostics.CodeAnalysis.SuppressMessage("Style", "IDE0060", Justification = "Buttons of the notice pass their number")]
    public void Agree(int id) => PrivacyPanel.SetActive(false);
}
