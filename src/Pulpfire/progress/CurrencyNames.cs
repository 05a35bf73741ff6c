using System.Globalization;

namespace Pulpfire.Progress;

/// <summary>
/// The one name each money goes by on screen, and the one way a shortfall of it is put, so that no
/// panel or toast calls coins "cash" or diamonds "gems".
/// </summary>
public static class CurrencyNames
{
    public const string Coins = "COINS";

    public const string Diamonds = "DIAMONDS";

    public static string Of(Currency currency) => currency == Currency.Coins ? Coins : Diamonds;

    /// <summary>The shortfall as a toast says it: "Not Enough Coins", "Not Enough Diamonds".</summary>
    public static string Shortfall(Currency currency) => "Not Enough " + Titled(currency);

    /// <summary>A reward as a toast says it: "You Got 50 Coins".</summary>
    public static string Got(Currency currency, int amount) =>
        "You Got " + amount.ToString(CultureInfo.InvariantCulture) + " " + Titled(currency);

    private static string Titled(Currency currency) => CultureInfo.InvariantCulture.TextInfo.ToTitleCase(Of(currency).ToLowerInvariant());

    /// <summary>The shortfall as a card's title says it, in the capitals of every title.</summary>
    public static string ShortfallTitle(Currency currency) => Shortfall(currency).ToUpperInvariant();
}
