using System.Numerics;
using Pulpfire.Platform;

namespace Pulpfire.Level;

/// <summary>
/// The fruit's side of a cut: spawns its cut effects before the projectile destroys it. A tough
/// fruit takes <see cref="CutsNeeded"/> blades: each one before the last only knocks its shell
/// (<see cref="ToughShell"/>); the last cuts it as any fruit.
/// </summary>
public sealed class FruitCutHandler : Component
{
    // Far outside the view: the basket's effect plays out of sight.
    private static readonly Vector2 _basketEffectPlace = new(100, 100);

    public SceneObject CutEffect = null!;
    public SceneObject? CutEffect2;
    public SceneObject? SpecialCutEffect;
    public bool isBasket;

    /// <summary>Blades it takes to cut the fruit; 1 for any fruit but a tough one.</summary>
    public int CutsNeeded = 1;

    // The blade that struck last and what its strike did: both sides of one contact hear of it, in either order.
    [NotCopied]
    private SceneObject? _lastBlade;

    [NotCopied]
    private bool _lastCut;

    /// <summary>Blades that have struck the fruit.</summary>
    public int Strikes { get; private set; }

    /// <summary>
    /// A blade strikes the fruit: true when this strike cuts it. The same blade striking again is
    /// the same strike, so the blade's side and the fruit's side of a contact agree.
    /// </summary>
    public bool Strike(SceneObject blade)
    {
        if (blade == _lastBlade)
        {
            return _lastCut;
        }
        _lastBlade = blade;
        Strikes++;
        _lastCut = Strikes >= CutsNeeded;
        if (_lastCut)
        {
            SpawnCutEffects();
        }
        else
        {
            Owner.GetComponentInChildren<ToughShell>()?.Knock();
        }
        return _lastCut;
    }

    protected internal override void TriggerEntered3D(Collider other) => Strike(other.Owner);

    private void SpawnCutEffects()
    {
        var rotation = CutEffect.Rotation;
        if (SpecialCutEffect is not null)
        {
            // Under the fruit's parent, so the splash turns on with the target.
            Instantiate(SpecialCutEffect, Owner.Position, rotation, Owner.Parent);
        }
        if (!isBasket)
        {
            Instantiate(CutEffect, Owner.Position, rotation);
        }
        else if (CutEffect2 is not null)
        {
            Instantiate(CutEffect2, _basketEffectPlace, rotation);
        }
        else
        {
            Log.Write("The basket " + Owner.Name + " has no cut effect");
        }
    }
}
