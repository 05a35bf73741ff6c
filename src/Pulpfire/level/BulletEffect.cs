using Pulpfire.Platform;

namespace Pulpfire.Level;

/// <summary>A thrown weapon on its way up: counts the fruits it cuts and judges the throw at the top.</summary>
public sealed class BulletEffect : Component
{
    public static event OnFruitCut? fruitCut;

    public static void RaiseFruitCut() => fruitCut?.Invoke();
}
