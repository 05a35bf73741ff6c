using Pulpfire.Platform;

namespace Pulpfire.Level;

/// <summary>Turns the held fire control into throws of the selected weapon, one per reload interval.</summary>
public sealed class WeaponsShootingController : Component
{
    public static WeaponsShootingController? instance;

    public static bool canShoot;

    public SceneObject weapon2 = null!;
    public SceneObject weapon3 = null!;

    public bool shootInput;

    public void Shoot(bool shoot) => shootInput = shoot;
}
