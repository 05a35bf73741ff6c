using Pulpfire.Platform;
using Pulpfire.Progress;

namespace Pulpfire.Level;

/// <summary>
/// A bomb riding the target among the fruits. The rule: a throw that touches a bomb loses the level,
/// as a miss does, whatever it cut on the way; the bomb goes off and the blade is gone. Only a level
/// already won (every fruit cut) is past losing.
/// </summary>
public sealed class Bomb : Component
{
    public SceneObject? Blast;
    public AudioClip? BlastClip;

    [NotCopied]
    private bool _spent;

    /// <summary>The bomb goes off where it stands and the level is lost.</summary>
    public void GoOff()
    {
        if (_spent)
        {
            return;
        }
        _spent = true;
        if (Blast is not null)
        {
            Instantiate(Blast, Owner.Position, 0);
        }
        SoundManager.instance?.PlayGeneraClip(BlastClip);
        Owner.SetActive(false);
        GameManager.instance?.CheckLevelFail(true);
    }
}
