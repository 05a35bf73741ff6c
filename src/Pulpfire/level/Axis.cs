namespace Pulpfire.Level;

/// <summary>The axis a <see cref="HeliFanRotation"/> spins about.</summary>
public enum Axis
{
    X = 0,
    Y = 1,
    Z = 2,
}
