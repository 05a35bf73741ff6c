using Pulpfire.Platform;
using Pulpfire.Progress;

namespace Pulpfire.Level;

/// <summary>The shell a tough fruit wears: a blade that does not cut it yet cracks it, with a knock and a few chips.</summary>
public sealed class ToughShell : Component
{
    /// <summary>The cracks, shown from the first knock on.</summary>
    public SceneObject? Crack;

    public SceneObject? Chips;

    public AudioClip? KnockClip;

    public void Knock()
    {
        Crack?.SetActive(true);
        if (Chips is not null)
        {
            Instantiate(Chips, Owner.Position, 0);
        }
        SoundManager.instance?.PlayFruitCut(KnockClip);
    }
}
