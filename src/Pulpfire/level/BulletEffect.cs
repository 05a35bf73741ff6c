/*
 * Carries one thrown weapon from its activation to its end, at a bomb or at the top boundary.
 * Activated reads the stored super points and sets the charged look, TriggerEntered3D handles each
 * contact on the way up, and Judge settles the throw at the top. The points live in the store, so
 * a charge builds from throw to throw: a throw that cuts something can add to them, one that cuts
 * nothing sets them to 0. Level state and effects go through GameManager.instance, and the triple
 * look also needs WeaponsShootingController.instance; where either is null, that part is skipped.
 */
using Pulpfire.Platform;
using Pulpfire.Progress;

namespace Pulpfire.Level;

/// <summary>A thrown weapon on its way up: counts the fruits it cuts and judges the throw at the top.</summary>
public sealed class BulletEffect : Component
{
    private const string TopBoundary = "WeaponDestroyer";
    public const int FullCharge = 5;
    /// <summary>
    /// Activated multiplies the weapon's scale by this and resetSuperDots divides by it, so both
    /// must use the same factor to return to the starting size.
    /// </summary>
    private const float Growth = 1.5f;
    private const int PraiseFrom = 3;
    private const int HighestPraise = 3;

    private static readonly GameSlot<OnFruitCut?> _fruitCut = new();

    /// <summary>A fruit was cut in the running game's level.</summary>
    public static event OnFruitCut? fruitCut { add => _fruitCut.Value += value; remove => _fruitCut.Value -= value; }

    public SpriteRenderer WeaponRenderer = null!;
    public List<Sprite> WeaponBlades = [];
    public SceneObject WeaponCutSlashObj = null!;

    /// <summary>
    /// Starts true and is cleared by the first contact that is neither a bomb nor the top boundary,
    /// even if that only cracks a tough fruit.
    /// </summary>
    public bool isMiss;
    public int fruiteCutted;
    public bool textShow;
    /// <summary>
    /// Taken from the points at activation: a fully charged throw may reach the top without a hit
    /// and not fail the level.
    /// </summary>
    public bool threeShot;
    public int currentWeapon;
    /// <summary>
    /// A copy of the stored points. resetSuperDots decides by this copy and not by the store, so it
    /// must be refreshed before that call.
    /// </summary>
    public int superDotsCount;

    public static void RaiseFruitCut() => _fruitCut.Value?.Invoke();

    /// <summary>The praise a throw earns by its cuts: none below three, then 0 up to 3 from six cuts on.</summary>
    internal static int? PraiseFor(int cuts) => cuts < PraiseFrom ? null : Math.Min(cuts - PraiseFrom, HighestPraise);

    /// <summary>Adds one super point, ending a full charge first; the fifth point shows the charged look.</summary>
    public void EnableAbiltyPoints()
    {
        superDotsCount = Points;
        resetSuperDots();
        // Read again because the reset may just have emptied the store: with 5 points it is now 0,
        // so this throw's point becomes the first of a new charge.
        var p = Points;
        superDotsCount = p;
        if (GameManager.instance is { } level)
        {
            var dots = level.superDots;
            // The bound includes p because the point being earned is stored only at the end: with
            // 2 points, dots 0, 1 and 2 light up and 3 is stored.
            for (var i = 0; i <= p && i < dots.Count; i++)
            {
                dots[i].SetActive(true);
            }
            if (p >= FullCharge - 1)
            {
                if (IsSet(Keys.M_SuperWeapon))
                {
                    level.ShowGrowingLook(true);
                }
                else if (IsSet(Keys.T_SuperWeapon))
                {
                    ShowTripleLook(level, true);
                }
            }
        }
        Points = p + 1;
    }

    /// <summary>Ends a full charge: the points go back to 0 and the charged look goes away.</summary>
    public void resetSuperDots()
    {
        if (superDotsCount < FullCharge)
        {
            return;
        }
        Points = 0;
        var level = GameManager.instance;
        if (level is not null)
        {
            HideDots(level);
        }
        if (IsSet(Keys.M_SuperWeapon))
        {
            level?.ShowGrowingLook(false);
            // Shrinks this weapon even when there is no level, undoing the growth it got on
            // activation.
            WeaponRenderer.Owner.LocalScale /= Growth;
        }
        else if (IsSet(Keys.T_SuperWeapon) && level is not null)
        {
            ShowTripleLook(level, false);
        }
        if (IsSet(Keys.Hot_SuperWeapon))
        {
            level?.hot_bg.SetActive(false);
        }
        if (IsSet(Keys.Cold_SuperWeapon))
        {
            level?.cold_bg.SetActive(false);
        }
        threeShot = false;
    }

    protected internal override void Activated()
    {
        currentWeapon = Store.GetInt(Keys.SelectedWeapon);
        textShow = true;
        isMiss = true;
        if (currentWeapon >= 0 && currentWeapon < WeaponBlades.Count)
        {
            WeaponRenderer.Sprite = WeaponBlades[currentWeapon];
        }
        else
        {
            // An index without a picture leaves the renderer's present sprite in place.
            Log.WriteOnce(WeaponsShootingController.NoBladePicture + currentWeapon);
        }
        superDotsCount = Points;
        if (superDotsCount > 3)
        {
            // One point short of a charge the throw already looks charged.
            if (IsSet(Keys.M_SuperWeapon))
            {
                WeaponRenderer.Owner.LocalScale *= Growth;
            }
            if (IsSet(Keys.T_SuperWeapon) && WeaponsShootingController.instance is { } firing)
            {
                firing.weapon2.SetActive(true);
                firing.weapon3.SetActive(true);
            }
            if (IsSet(Keys.Hot_SuperWeapon))
            {
                GameManager.instance?.hot_bg.SetActive(true);
            }
            if (IsSet(Keys.Cold_SuperWeapon))
            {
                GameManager.instance?.cold_bg.SetActive(true);
            }
        }
        // At 4 points the throw looks charged but this stays false, so a miss still counts; only a
        // stored 5 sets it.
        threeShot = Points >= FullCharge;
    }

    protected internal override void TriggerEntered3D(Collider other)
    {
        var touched = other.Owner;
        // A bomb ends the throw before Judge, so there is no praise and the super points stay as
        // they were.
        if (touched.GetComponent<Bomb>() is { } bomb)
        {
            bomb.GoOff();
            Destroy(Owner);
            return;
        }
        var atTop = touched.CompareTag(TopBoundary);
        if (atTop && isMiss)
        {
            if (!threeShot)
            {
                GameManager.instance?.CheckLevelFail(true);
            }
        }
        else
        {
            // Reached by anything touched below the top, and at the top by a throw that has
            // already hit.
            Instantiate(WeaponCutSlashObj, Owner.Position, 0);
            // Strike gives the same answer when asked again by the same blade, so it does not
            // matter whether the fruit's own trigger ran first. An object without a
            // FruitCutHandler counts as cut at once.
            isMiss = false;
            // A tough fruit's first blades only crack it: the throw has hit, but nothing is cut yet.
            if (!atTop && (touched.GetComponent<FruitCutHandler>() is not { } fruit || fruit.Strike(Owner)))
            {
                fruiteCutted++;
                Counts.AddTo(Store, Keys.FruitCount);
                GameManager.instance?.FruitsRemaining(1);
                Destroy(touched);
                RaiseFruitCut();
            }
        }
        if (atTop)
        {
            Judge();
        }
    }

    protected internal override void TriggerEntered2D(Collider other) => Destroy(other.Owner);

    /// <summary>
    /// Runs once the miss check is done. A throw that only cracked a tough fruit does not fail the
    /// level, yet has 0 cuts and so loses its points.
    /// </summary>
    private void Judge()
    {
        var level = GameManager.instance;
        if (textShow && PraiseFor(fruiteCutted) is { } praise)
        {
            level?.ShowMessage(praise);
        }
        textShow = false;
        if (fruiteCutted == 0)
        {
            // A charge spent on nothing still ends: the dots and the charged look go with the points.
            resetSuperDots();
            // Needed besides the reset, which returns early below a full charge and would leave,
            // say, 3 points stored.
            Points = 0;
        }
        else
        {
            level?.ShowCoinAnim();
            if (IsSet(Keys.T_SuperWeapon))
            {
                if (threeShot)
                {
                    // Emptying the store first makes EnableAbiltyPoints start at 0, so its own
                    // reset does nothing and the throw ends with 1 point and the first dot lit.
                    Points = 0;
                    if (level is not null)
                    {
                        ShowTripleLook(level, false);
                        HideDots(level);
                    }
                }
                EnableAbiltyPoints();
            }
            if (IsSet(Keys.M_SuperWeapon) || IsSet(Keys.Hot_SuperWeapon) || IsSet(Keys.Cold_SuperWeapon))
            {
                // No clearing is needed beforehand: at 5 stored points the call ends the charge
                // itself, then stores 1.
                EnableAbiltyPoints();
            }
        }
        Destroy(Owner);
    }

    private static void ShowTripleLook(GameManager level, bool shown)
    {
        level.superParticle2.SetActive(shown);
        if (WeaponsShootingController.instance is { } firing)
        {
            firing.weapon2.SetActive(shown);
            firing.weapon3.SetActive(shown);
        }
    }

    private static void HideDots(GameManager level)
    {
        foreach (var dot in level.superDots)
        {
            dot.SetActive(false);
        }
    }

    private int Points
    {
        get => Store.GetInt(Keys.CurrentSuperPoints);
        set => Store.SetInt(Keys.CurrentSuperPoints, value);
    }

    private bool IsSet(string flag) => Store.GetInt(flag) == 1;
}
