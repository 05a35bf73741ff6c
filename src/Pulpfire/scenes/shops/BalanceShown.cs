using System.Globalization;
using Pulpfire.Platform;
using Pulpfire.Progress;

namespace Pulpfire.Scenes.Shops;

/// <summary>Keeps a label on one balance, every frame, so a page without a controller of its balances still shows them right.</summary>
public sealed class BalanceShown : Component
{
    public Currency Currency;
    public Label Label = null!;

    protected internal override void FrameUpdate() => Label.Text = Game.Wallet.Balance(Currency).ToString(CultureInfo.InvariantCulture);
}
