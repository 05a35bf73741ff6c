using System.Numerics;
using Pulpfire.Platform;
using Pulpfire.Progress;

namespace Pulpfire.Level;

/// <summary>Turns the held fire control into throws of the selected weapon, one per reload interval.</summary>
public sealed class WeaponsShootingController : Component
{
    // Step times add up 0.02 at a time in floats; a throw due at this very step must not slip to the next.
    private const float DueTolerance = 1e-5f;

    private const float TripleOffset = 0.85f;

    /// <summary>The log line for a selected weapon without a picture, written once a game.</summary>
    public const string NoBladePicture = "No blade picture for weapon ";

    private static readonly GameSlot<WeaponsShootingController?> _instance = new();


    public static WeaponsShootingController? instance { get => _instance.Value; set => _instance.Value = value; }

    private static readonly GameSlot<bool> _canShoot = new();


    public static bool canShoot { get => _canShoot.Value; set => _canShoot.Value = value; }

    public SpriteRenderer WeaponRenderer = null!;
    public SpriteRenderer Weapon2Rend = null!;
    public SpriteRenderer Weapon3Rend = null!;
    public List<Sprite> WeaponBlades = [];
    public float WeaponReloadTime;
    public float Speed1 = 50;
    public float Speed2 = 50;
    public SceneObject Bullet = null!;
    public SceneObject InitializePoint = null!;
    public AudioClip? ShootClip;
    public SceneObject superAbilityPanel = null!;
    public SceneObject weapon2 = null!;
    public SceneObject weapon3 = null!;

    public float reloadDelay;
    public bool shootInput;

    public void Shoot(bool shoot) => shootInput = shoot;

    protected internal override void Activated()
    {
        var weapon = Store.GetInt(Keys.SelectedWeapon);
        if (weapon >= 0 && weapon < WeaponBlades.Count)
        {
            WeaponRenderer.Sprite = WeaponBlades[weapon];
            Weapon2Rend.Sprite = WeaponBlades[weapon];
            Weapon3Rend.Sprite = WeaponBlades[weapon];
        }
        else
        {
            Log.WriteOnce(NoBladePicture + weapon);
        }
        instance = this;
        canShoot = true;
        reloadDelay = Time.Elapsed + WeaponReloadTime;
        if (IsSet(Keys.M_SuperWeapon) || IsSet(Keys.T_SuperWeapon) || IsSet(Keys.Hot_SuperWeapon) || IsSet(Keys.Cold_SuperWeapon))
        {
            superAbilityPanel.SetActive(true);
        }
    }

    protected internal override void PhysicsStep()
    {
        var reloaded = Time.Elapsed >= reloadDelay - DueTolerance;
        if (reloaded)
        {
            WeaponRenderer.Owner.SetActive(true);
        }
        if (shootInput && canShoot && reloaded)
        {
            // Set before the launch, so that a broken template cannot make every step throw.
            reloadDelay = Time.Elapsed + WeaponReloadTime;
            Launch();
        }
    }

    private void Launch()
    {
        SoundManager.instance?.PlayGeneraClip(ShootClip);
        GameManager.instance?.toturial.SetActive(false);
        GameManager.instance?.hint?.SetActive(false);
        var from = InitializePoint.Position;
        var projectile = Instantiate(Bullet, from, 0);
        // The gun stays in the hand; a thrown weapon leaves it until the reload is over.
        var gun = IsSet(Keys.G_SuperWeapon);
        if (!gun)
        {
            WeaponRenderer.Owner.SetActive(false);
        }
        Push(projectile, gun ? Speed2 : Speed1);
        if (IsSet(Keys.T_SuperWeapon) && Store.GetInt(Keys.CurrentSuperPoints) >= 5)
        {
            var aside = new Vector2(TripleOffset, 0);
            Push(Instantiate(Bullet, from + aside, 0), Speed1);
            Push(Instantiate(Bullet, from - aside, 0), Speed1);
        }
        weapon2.SetActive(false);
        weapon3.SetActive(false);
    }

    private void Push(SceneObject projectile, float speed)
    {
        if (projectile.GetComponent<RigidBody2D>() is { } body)
        {
            body.AddImpulse(Bullet.Up * speed);
        }
        else
        {
            Log.Write("The projectile " + projectile.Name + " has no rigid body to throw");
        }
    }

    private bool IsSet(string flag) => Store.GetInt(flag) == 1;
}
