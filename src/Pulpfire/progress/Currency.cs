namespace Pulpfire.Progress;

/// <summary>The game's two moneys; diamonds are also called gems on some screens.</summary>
public enum Currency
{
    Coins,
    Diamonds,
}
