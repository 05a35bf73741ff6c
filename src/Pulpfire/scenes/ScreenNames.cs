namespace Pulpfire.Scenes;

/// <summary>
/// The one name each thing of the game goes by on buttons and titles, so that a tab and the page it
/// opens, or a balance and the panel that asks for more of it, never call one thing by two names.
/// </summary>
public static class ScreenNames
{
    /// <summary>The second currency (the store calls it "Diamonds"); never "gems" on screen.</summary>
    public const string Diamonds = Progress.CurrencyNames.Diamonds;

    public const string Weapons = "WEAPONS";

    /// <summary>The backdrops of the background shop; never "scenes".</summary>
    public const string Backgrounds = "BACKGROUNDS";

    public const string Juicers = "JUICERS";

    /// <summary>The achievements; the short name fits the home panel's side button.</summary>
    public const string Awards = "AWARDS";
}
