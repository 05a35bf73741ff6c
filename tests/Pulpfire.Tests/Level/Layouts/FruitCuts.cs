using System.Reflection;
using Pulpfire.Level;

namespace Pulpfire.Tests.Level.Layouts;

/// <summary>Raises the projectiles' cut event the way a projectile that cut a fruit does.</summary>
internal static class FruitCuts
{
    private static readonly FieldInfo _event =
        typeof(BulletEffect).GetField(nameof(BulletEffect.fruitCut), BindingFlags.Static | BindingFlags.NonPublic)
        ?? throw new InvalidOperationException("BulletEffect.fruitCut is no field-like event");

    public static void Raise() => (_event.GetValue(null) as OnFruitCut)?.Invoke();
}
