using System.Globalization;
using Pulpfire.Platform;
using Pulpfire.Progress;

namespace Pulpfire.Services;

/// <summary>
/// The store's review dialog in the game's look: five stars to pick from, then a thank-you with the
/// way to the game's store page. A rating given counts as rated, so no level end asks again.
/// </summary>
public sealed class ReviewDialog : Component
{
    public const string AskTitle = "RATE PULPFIRE";
    public const string ThanksTitle = "THANK YOU!";
    public const string PickHint = "Tap a star to rate Pulpfire";

    /// <summary>What each number of stars says, from one to five.</summary>
    public static readonly IReadOnlyList<string> StarWords = ["Not for me", "It's OK", "Good fun", "Really good!", "I love it!"];

    /// <summary>The thanks for a rating; the store page is named only where there is one.</summary>
    public static string ThanksFor(int stars, bool storePage) =>
        "Thanks for your " + stars.ToString(CultureInfo.InvariantCulture) + (stars == 1 ? " star" : " stars") + "!" + (storePage ? "\nTell others on the store page." : "");

    public SceneObject Panel = null!;
    public Label Title = null!;
    public SceneObject Ask = null!;
    public SceneObject Thanks = null!;
    public List<Image> Lit = [];
    public Label Words = null!;
    public Button Rate = null!;
    public Label ThanksText = null!;

    /// <summary>The game's page on the store, placed from the settings.</summary>
    public string StorePage = GameSettings.Defaults.StorePage;

    private ServiceOperation<bool>? _shown;

    /// <summary>The star picked, 0 for one star; -1 before a pick.</summary>
    public int Picked { get; private set; } = -1;

    protected internal override void Started() => Refresh();

    protected internal override void FrameUpdate() => Refresh();

    /// <summary>Lights the stars up to the one picked and lets the rating be sent.</summary>
    public void Pick(int star)
    {
        Picked = Math.Clamp(star, 0, Lit.Count - 1);
        Light();
    }

    /// <summary>Sends the picked rating: the player has rated, and is thanked.</summary>
    public void Submit()
    {
        if (Picked < 0)
        {
            return;
        }
        Store.SetInt(Keys.Rated, 1);
        ThanksText.Text = ThanksFor(Picked + 1, OutsideAddress.IsReal(StorePage));
        Title.Text = ThanksTitle;
        Ask.SetActive(false);
        Thanks.SetActive(true);
    }

    public void OpenStorePage()
    {
        Game.Device.OpenAddress(StorePage);
        Close();
    }

    public void Close() => Game.Services.Review.CloseDialog();

    private void Refresh()
    {
        var shown = Game.Services.Review.DialogShown;
        if (shown != _shown)
        {
            _shown = shown;
            Begin();
        }
        Panel.SetActive(shown is not null);
    }

    // Every dialog starts on the stars, none picked.
    private void Begin()
    {
        Picked = -1;
        Title.Text = AskTitle;
        Ask.SetActive(true);
        Thanks.SetActive(false);
        Light();
    }

    private void Light()
    {
        for (var i = 0; i < Lit.Count; i++)
        {
            Lit[i].Owner.SetActive(i <= Picked);
        }
        Words.Text = Picked < 0 ? PickHint : StarWords[Picked];
        Rate.Interactable = Picked >= 0;
    }
}
