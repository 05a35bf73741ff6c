using System.Numerics;
using Pulpfire.Platform;

namespace Pulpfire.Level;

/// <summary>The fruit's side of a cut: spawns its cut effects before the projectile destroys it.</summary>
public sealed class FruitCutHandler : Component
{
    // Far outside the view: the basket's effect plays out of sight.
    private static readonly Vector2 _basketEffectPlace = new(100, 100);

    public SceneObject CutEffect = null!;
    public SceneObject? CutEffect2;
    public SceneObject? SpecialCutEffect;
    public bool isBasket;

    protected internal override void TriggerEntered3D(Collider other)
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
