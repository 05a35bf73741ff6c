using Pulpfire.Platform;

namespace Pulpfire.Progress;

/// <summary>Lets an animation play the coin sound of the scene's sound player.</summary>
public sealed class CoinSound : Component
{
    public void PlayCoinSound()
    {
        if (SoundManager.instance is not { } player)
        {
            Log.Write("No sound player for the coin sound");
            return;
        }
        player.PlayGeneraClip(player.cashClip);
    }
}
