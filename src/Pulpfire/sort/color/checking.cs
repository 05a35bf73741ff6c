using Pulpfire.Platform;
using Pulpfire.Progress;

namespace Pulpfire.Sort.Color;

// The game calls this component by its own lower-case name.
#pragma warning disable CS8981

/// <summary>Counts the bottles and those finished (capped or empty), and declares the win once the board is won and every bottle shows it.</summary>
public sealed class checking : Component
{
    public const float CompleteDelay = 2;

    private static readonly GameSlot<checking?> _instance = new();

    /// <summary>The level's counter; the bottles reach it here while the scene is loaded.</summary>
    public static checking? instance { get => _instance.Value; set => _instance.Value = value; }

    public int nooftesttudes => ColorManager.instance?.Bottles.Count ?? 0;

    public int noofoktesttude => ColorManager.instance?.Bottles.Count(b => b.IsFinished) ?? 0;
    public SceneObject? winpanel;
    public Image? emoji;
    public IReadOnlyList<Sprite> allEmoji = [];

    protected internal override void Created() => instance = this;

    protected internal override void Started()
    {
        winpanel?.SetActive(false);
        if (emoji is not null && allEmoji.Count > 0)
        {
            emoji.Sprite = Random.Pick(allEmoji);
        }
    }

    protected internal override void Destroyed()
    {
        if (instance == this)
        {
            instance = null;
        }
    }

    /// <summary>Every bottle finished, empty on the board or capped: the level is won, paid at once, and its panel follows.</summary>
    public void check()
    {
        if (decider.complete_cond || nooftesttudes == 0 || nooftesttudes != noofoktesttude)
        {
            return;
        }
        Log.Write("win win");
        Game.Wallet.Add(Currency.Coins, ColorManager.WinCoins);
        decider.complete_cond = true;
        Invoke(nameof(Complete), CompleteDelay);
    }

    public void Complete() => ColorManager.instance?.Complete();
}
