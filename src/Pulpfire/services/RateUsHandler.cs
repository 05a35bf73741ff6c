using Pulpfire.Platform;
using Pulpfire.Progress;

namespace Pulpfire.Services;

/// <summary>The rate-us panel: four or five stars send the player to the game's store page, fewer are thanked and closed.</summary>
public sealed class RateUsHandler : Component
{
    private const string StoreHintLead = "Tip: Give Us rating on ";
    public const string FeedbackHint = "Click on Stars to Give Feedback";
    public const string Thanks = "Thanks for Feedback";

    private const float CloseDelay = 1;

    private static readonly Colour _unlit = new(255, 255, 255, 5);

    /// <summary>The five stars, left to right.</summary>
    public List<Image> stars = [];
    public Button rateUsBtn = null!;
    public Label text = null!;

    /// <summary>The game's page on the app store, placed from the settings.</summary>
    public string StorePage = GameSettings.Defaults.StorePage;

    /// <summary>Runs each time the panel closes, so that a panel it was opened in place of can come back.</summary>
    public event Action? Closed;

    /// <summary>The hint for a high rating, naming the store the page is on, so a desktop player is not sent to a phone's.</summary>
    public static string StoreHint(string storePage) => StoreHintLead + OutsideAddress.StoreName(storePage);

    protected internal override void Started() => rateUsBtn.AddListener(Real);

    /// <summary>Lights stars 0 to the chosen one and sets what the confirm button does.</summary>
    public void SelectStar(int id)
    {
        foreach (var star in stars)
        {
            star.Colour = _unlit;
        }
        for (var i = 0; i <= id && i < stars.Count; i++)
        {
            stars[i].Colour = Colour.White;
        }
        var high = id > 2;
        text.Text = high ? StoreHint(StorePage) : FeedbackHint;
        rateUsBtn.Owner.SetActive(true);
        rateUsBtn.RemoveAllListeners();
        rateUsBtn.AddListener(high ? Real : Fake);
    }

    public void Real()
    {
        Game.Device.OpenAddress(StorePage);
        Store.SetInt(Keys.Rated, 1);
        OffPanel();
    }

    public void Fake()
    {
        Game.Services.Toasts.Show(Thanks);
        Invoke(nameof(OffPanel), CloseDelay);
    }

    public void OffPanel()
    {
        if (!Owner.ActiveSelf)
        {
            return;
        }
        Owner.SetActive(false);
        Closed?.Invoke();
    }
}
