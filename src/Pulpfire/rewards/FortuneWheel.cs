using System.Collections;
using System.Globalization;
using Pulpfire.Platform;
using Pulpfire.Progress;
using Pulpfire.Services;

namespace Pulpfire.Rewards;

/// <summary>
/// The prize wheel of the level scene and of the main menu. A spin turns the face in steps of 45°,
/// then 15° and 3°, so it always rests on 0°, 90°, 180° or 270° and pays that angle's prize.
/// </summary>
public sealed class FortuneWheel : Component
{
    private const int MegaWheel = 3;
    private const int FirstWonWeapon = 36;
    private const int LastWonWeapon = 47;

    private static readonly GameSlot<FortuneWheel?> _instance = new();

    /// <summary>The wheel that started last.</summary>
    public static FortuneWheel? instance { get => _instance.Value; set => _instance.Value = value; }

    public int randomvalue;
    public float timeInterval;
    public int finalAngle;
    public int totalCoins;

    public SceneObject spinBtn = null!;
    public SceneObject? spinAgainBtn;
    public SceneObject noThanksBtn = null!;
    public SceneObject backBtn = null!;

    public SceneObject weaponWonPanel = null!;
    public Image weaponUnlocked = null!;

    /// <summary>Pictures of weapons 36 to 47: entry k is weapon 36 + k.</summary>
    public List<Sprite> allWeapons = [];

    public SceneObject coinAnim = null!;
    public SceneObject diamondAnim = null!;
    public SceneObject? coinAnimPlace;
    public SceneObject? diamondPlace;

    /// <summary>The current spin is the level's video spin.</summary>
    public bool spin2x;

    public ParticleSystem confetti = null!;
    public Image fortuneWheel = null!;
    public List<Sprite> fortune = [];
    public List<Sprite> blur2Wheel = [];
    public List<Sprite> blur3Wheel = [];

    /// <summary>The current wheel art and prize table, 0 to 3 (3 is the mega wheel).</summary>
    public int fortuneIndex;

    public Label coinText = null!;
    public Label diamondText = null!;
    public Animator MegaSpinWheelAnim = null!;
    public ParticleSystem fireWork1 = null!;
    public ParticleSystem fireWork2 = null!;
    public AudioClip? megaSpinClip;
    public SceneObject title = null!;
    public Scene scene = null!;

    /// <summary>What the level does as the player closes its wheel; the menu closes its own through its controls.</summary>
    public Action? Closing;

    /// <summary>Shows the balances of the screen beneath after a prize is paid; placed by the level, whose balances the wheel covers.</summary>
    public Action Paid = () => { };
    public SceneObject parent = null!;
    public SceneObject center = null!;
    public SceneObject allLights = null!;
    public SceneObject yellowLight = null!;
    public SceneObject pinkLight = null!;
    public SceneObject pin = null!;
    public Routine? pinRoutine;

    [NotCopied]
    private readonly Queue<Action> _owedSpins = new();

    private bool _canSpin;

    // Cleared as the wheel is hidden or its scene ends, while its object may still read as active: a spin
    // begun from then on lands at once rather than in a routine that will never run.
    private bool _shown;

    [NotCopied]
    private Routine? _spin;

    // How far the spin under way has come, so that a wheel hidden in the middle of it can land it at once.
    private int _fastStepsLeft;
    private int? _settleFrom;
    private bool? _keepsWeapon;
    private bool _paid;
    private bool _offered;

    protected internal override void Started()
    {
        scene = Scenes.Current!;
        instance = this;
        _canSpin = true;
        totalCoins = Store.GetInt(Keys.TotalCoins);
        fortuneIndex = Random.Range(0, 3);
        if (scene.Name == GameScenes.Gameplay && OwedSpin.Of(Store) == LevelSpin.Video)
        {
            // The video was watched before the game stopped: its spin is on the mega wheel, as it was.
            fortuneIndex = MegaWheel;
            spin2x = true;
            title.SetActive(false);
        }
        ShowFace(fortune);
        if (scene.Name == GameScenes.MainMenu)
        {
            // Spins started or bought before the game stopped turn now, one after another, each paid once.
            for (var owed = OwedSpin.MenuSpins(Store); owed > 0; owed--)
            {
                SpinWhenFree(MenuSpin);
            }
        }
    }

    protected internal override void Activated()
    {
        _shown = true;
        StartRoutine(LightingWheel());
    }

    protected internal override void Deactivated()
    {
        // Hiding the wheel stops its routines; a spin the player started still lands and pays, and so
        // does every spin already paid for with a video.
        _shown = false;
        if (_spin is { IsFinished: false })
        {
            _spin.Stop();
            FinishAtOnce();
        }
        while (_owedSpins.TryDequeue(out var owed))
        {
            owed();
        }
    }

    protected internal override void FrameUpdate()
    {
        coinText.Text = Store.GetInt(Keys.TotalCoins).ToString(CultureInfo.InvariantCulture);
        diamondText.Text = Store.GetInt(Keys.Diamonds).ToString(CultureInfo.InvariantCulture);
    }

    protected internal override void Destroyed()
    {
        if (instance == this)
        {
            instance = null;
        }
    }

    public void StartSpin()
    {
        if (scene.Name == GameScenes.MainMenu)
        {
            SpendFreeSpin();
        }
        else if (_canSpin)
        {
            BeginSpin();
        }
    }

    /// <summary>
    /// The menu's free spin, when it is due: spent and owed as one change, then turned (after any spin under
    /// way), so a game stopped before the prize turns it at the next start and never gives it twice.
    /// </summary>
    /// <returns>Whether the free spin was spent.</returns>
    public bool SpendFreeSpin()
    {
        if (TimeStamp.Instance is not { FreeSpinDue: true } timer)
        {
            return false;
        }
        using (Store.Together())
        {
            timer.FreeSpinused();
            OwedSpin.OweMenuSpin(Store);
        }
        SpinWhenFree(MenuSpin);
        return true;
    }

    public IEnumerator Spin()
    {
        PrepareSpin();
        pinRoutine = StartRoutine(PinAnim());
        PlayClip(SoundManager.instance?.spinWheelClip);
        center.ScaleTo(1, 0.5f).SetMovement(Movement.Transition);
        yield return Wait.Seconds(0.5f);

        for (var j = 0; j < randomvalue; j++)
        {
            Turn(45);
            _fastStepsLeft--;
            ShowFace(blur2Wheel);
            if (j > R(0.15f))
            {
                ShowFace(blur3Wheel);
            }
            if (j > R(0.7f))
            {
                ShowFace(blur2Wheel);
                timeInterval = 0.07f;
            }
            if (j > R(0.95f))
            {
                ShowFace(fortune);
                timeInterval = 0.1f;
                yield return Wait.Seconds(0.1f);
            }
            else
            {
                yield return Wait.Seconds(timeInterval);
            }
        }

        ShowFace(fortune);
        finalAngle = WheelAngle();
        _settleFrom = finalAngle;
        for (var i = 0; i < 12; i++)
        {
            Turn(15);
            yield return Wait.Seconds(0.1f);
        }
        var creep = finalAngle / 45 % 2 == 1 ? 15 : 30;
        for (var i = 0; i < creep; i++)
        {
            Turn(3);
            yield return Wait.Seconds(0.1f);
        }
        finalAngle = WheelAngle();
        // The weapon sector keeps the wheel only one time in three; otherwise it creeps on to 90°.
        if (finalAngle == 0 && !KeepsWeapon())
        {
            for (var i = 0; i < 30; i++)
            {
                Turn(3);
                yield return Wait.Seconds(0.1f);
            }
            finalAngle = WheelAngle();
        }

        PayOut();

        if (scene.Name == GameScenes.Gameplay && !spin2x)
        {
            title.SetActive(false);
            yield return Wait.Seconds(1);
            MegaSpinWheelAnim.SetBool("Mega", true);
            yield return Wait.Seconds(0.3f);
            PlayClip(megaSpinClip);
            fireWork1.Play();
            fireWork2.Play();
        }
        OfferNext();
        yield return Wait.Seconds(2);

        _canSpin = true;
        yield return Wait.Seconds(1);
        EndSpin();
        // This spin is over: the next one owed may start.
        _spin = null;
        if (_owedSpins.TryDequeue(out var owed))
        {
            owed();
        }
    }

    public IEnumerator LightingWheel()
    {
        var lamps = yellowLight.ChildCount;
        // A wheel hidden mid-blink would come back with a ring still dark.
        allLights.SetActive(true);
        yellowLight.SetActive(true);
        pinkLight.SetActive(true);
        while (true)
        {
            if (!Game.ReducedMotion.MayFlash)
            {
                // Lamps that blink and chase are too much for a player who asked for calm: they burn steadily.
                LightAll(lamps);
                yield return null;
                continue;
            }
            foreach (var wait in Sweep(lamps, on: true, backwards: false, 0.05f))
            {
                yield return wait;
            }
            yield return Wait.Seconds(0.5f);

            for (var k = 0; k < 5; k++)
            {
                allLights.SetActive(false);
                yield return Wait.Seconds(0.1f);
                allLights.SetActive(true);
                yield return Wait.Seconds(0.1f);
            }
            yield return Wait.Seconds(0.5f);

            foreach (var wait in Sweep(lamps, on: false, backwards: true, 0.05f))
            {
                yield return wait;
            }
            yield return Wait.Seconds(0.5f);

            foreach (var wait in Sweep(lamps, on: true, backwards: false, 0.05f))
            {
                yield return wait;
            }
            yield return Wait.Seconds(0.5f);

            for (var k = 0; k < 5; k++)
            {
                yellowLight.SetActive(true);
                pinkLight.SetActive(false);
                yield return Wait.Seconds(0.2f);
                pinkLight.SetActive(true);
                yellowLight.SetActive(false);
                yield return Wait.Seconds(0.2f);
            }
            yellowLight.SetActive(true);
            yield return Wait.Seconds(1);

            foreach (var wait in Sweep(lamps, on: false, backwards: false, 0.03f))
            {
                yield return wait;
            }
        }
    }

    // Lamp by lamp around the rings, each yellow lamp and then its pink partner.
    private IEnumerable<Wait> Sweep(int lamps, bool on, bool backwards, float pause)
    {
        for (var step = 0; step < lamps; step++)
        {
            var i = backwards ? lamps - 1 - step : step;
            Lamp(yellowLight, i, on);
            yield return Wait.Seconds(pause);
            Lamp(pinkLight, i, on);
            yield return Wait.Seconds(pause);
        }
    }

    public IEnumerator PinAnim()
    {
        while (true)
        {
            TurnPin(-10);
            yield return Wait.Seconds(0.5f);
            TurnPin(10);
            yield return Wait.Seconds(0.5f);
        }
    }

    public void CoinGet()
    {
        PlayClip(SoundManager.instance?.cashClip);
        coinAnimPlace = Instantiate(coinAnim, parent);
        coinAnimPlace.SetActive(true);
    }

    public void UnlockRandomWeapon()
    {
        while (true)
        {
            var n = Random.Range(FirstWonWeapon, LastWonWeapon + 1);
            if (!OwnedWeapons.Owns(Store, n))
            {
                OwnedWeapons.Own(Store, n);
                weaponUnlocked.Sprite = allWeapons.ElementAtOrDefault(n - FirstWonWeapon);
                weaponWonPanel.SetActive(true);
                PlayClip(SoundManager.instance?.achivementClip);
                return;
            }
            if (!AnyWeaponLocked())
            {
                return;
            }
        }
    }

    /// <summary>Closes the level's wheel and brings back the complete panel's stars; a spin turned down is not offered again.</summary>
    public void NoThanks()
    {
        if (Closing is not { } closing)
        {
            return;
        }
        // Hiding the wheel lands a spin under way first (see Deactivated), which pays and settles what is owed;
        // what is left owed then is a spin turned down.
        closing();
        if (scene.Name == GameScenes.Gameplay)
        {
            OwedSpin.Settle(Store);
        }
    }

    public void watchVideoChance() => RewardedVideos.Offer(this, RewardCodes.FortuneWheelLevelSpin, CompleteMethod);

    public void RewardWatchvideoChance()
    {
        OwedSpin.Owe(Store, LevelSpin.Video);
        SpinWhenFree(VideoSpin);
    }

    private void VideoSpin()
    {
        spin2x = true;
        spinAgainBtn?.SetActive(false);
        noThanksBtn.SetActive(false);
        // The video spin closes the wheel itself when it ends.
        backBtn.SetActive(false);
        BeginSpin();
    }

    public void CompleteMethod(bool completed, string advertiser)
    {
        if (RewardedVideos.Closed(this, completed, advertiser))
        {
            RewardWatchvideoChance();
        }
    }

    public void watchVideoMainMenu() => RewardedVideos.Offer(this, RewardCodes.FortuneWheelMenuSpin, CompleteMethodChance2);

    public void CompleteMethodChace2()
    {
        OwedSpin.OweMenuSpin(Store);
        SpinWhenFree(MenuSpin);
    }

    public void CompleteMethodChance2(bool completed, string advertiser)
    {
        if (RewardedVideos.Closed(this, completed, advertiser))
        {
            CompleteMethodChace2();
        }
    }

    // The menu's ways out are hidden first: a spin landed at once on a hidden wheel shows them again.
    private void MenuSpin()
    {
        backBtn.SetActive(false);
        noThanksBtn.SetActive(false);
        BeginSpin();
    }

    private void BeginSpin()
    {
        if (_shown)
        {
            _spin = StartRoutine(Spin());
            return;
        }
        PrepareSpin();
        FinishAtOnce();
    }

    private void PrepareSpin()
    {
        _canSpin = false;
        randomvalue = Random.Range(30, 50);
        timeInterval = 0.05f;
        spinBtn.SetActive(false);
        _fastStepsLeft = randomvalue;
        _settleFrom = null;
        _keepsWeapon = null;
        _paid = false;
        _offered = false;
    }

    /// <summary>Lands the spin under way where its turning would have brought it, pays it and ends it, with no waits.</summary>
    private void FinishAtOnce()
    {
        if (!_paid)
        {
            var rest = RestingAngle();
            fortuneWheel.Owner.LocalRotation = rest;
            finalAngle = rest;
            ShowFace(fortune);
            PayOut();
        }
        if (!_offered)
        {
            if (scene.Name == GameScenes.Gameplay && !spin2x)
            {
                title.SetActive(false);
                MegaSpinWheelAnim.SetBool("Mega", true);
            }
            OfferNext();
        }
        _canSpin = true;
        EndSpin();
    }

    /// <summary>
    /// Where the spin under way comes to rest: the fast steps still to come, then 180° and the creep to
    /// the next right angle, and the weapon sector's one-in-three.
    /// </summary>
    private int RestingAngle()
    {
        var from = _settleFrom ?? ((WheelAngle() + (45 * _fastStepsLeft)) % 360);
        var rest = (from + 180 + (from / 45 % 2 == 1 ? 45 : 90)) % 360;
        return rest == 0 && !KeepsWeapon() ? 90 : rest;
    }

    /// <summary>The weapon sector's draw, made once per spin.</summary>
    private bool KeepsWeapon() => _keepsWeapon ??= Random.Range(0, 3) == 0;

    /// <summary>
    /// After the pay-out: the level's first spin turns the wheel into the mega wheel; either first spin offers a
    /// spin again, the menu's its free spin instead while that is due.
    /// </summary>
    private void OfferNext()
    {
        _offered = true;
        if (spin2x)
        {
            return;
        }
        if (scene.Name == GameScenes.Gameplay)
        {
            fortuneIndex = MegaWheel;
            ShowFace(fortune);
        }
        else if (TimeStamp.Instance is { FreeSpinDue: true })
        {
            // A free spin due (one came due while this turned) gets back its control, in the place of the video's.
            spinBtn.SetActive(true);
            return;
        }
        spinAgainBtn?.SetActive(true);
    }

    private void EndSpin()
    {
        weaponWonPanel.SetActive(false);
        diamondPlace?.SetActive(false);
        coinAnimPlace?.SetActive(false);
        noThanksBtn.SetActive(true);
        backBtn.SetActive(true);
        if (spin2x)
        {
            NoThanks();
        }
    }

    /// <summary>A spin paid for while another one turns waits for it to end, so two never turn the wheel at once.</summary>
    private void SpinWhenFree(Action spin)
    {
        if (_spin is { IsFinished: false })
        {
            _owedSpins.Enqueue(spin);
            return;
        }
        spin();
    }

    private void PayOut()
    {
        // The prize and the end of what was owed for it land together: paid once, and never lost to a kill.
        using var change = Store.Together();
        _paid = true;
        Game.Tweens.KillAllOf(pin);
        TurnPin(0);
        StopRoutine(pinRoutine);

        var prize = WheelPrize.At(fortuneIndex, finalAngle);
        switch (prize.Kind)
        {
            case PrizeKind.Coins:
                Game.Wallet.Add(Currency.Coins, prize.Amount);
                CoinGet();
                break;
            case PrizeKind.Diamonds:
                Game.Wallet.Add(Currency.Diamonds, prize.Amount);
                diamondPlace = Instantiate(diamondAnim, parent);
                diamondPlace.SetActive(true);
                break;
            case PrizeKind.Weapon:
                UnlockRandomWeapon();
                break;
        }
        totalCoins = Game.Wallet.Balance(Currency.Coins);

        Paid();
        Counts.AddTo(Store, Keys.SpinCount);
        if (scene.Name == GameScenes.Gameplay)
        {
            OwedSpin.Settle(Store);
        }
        else if (scene.Name == GameScenes.MainMenu)
        {
            OwedSpin.SettleMenuSpin(Store);
        }
        confetti.Play();
    }

    private bool AnyWeaponLocked()
    {
        for (var n = FirstWonWeapon; n <= LastWonWeapon; n++)
        {
            if (!OwnedWeapons.Owns(Store, n))
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>The step count at a fraction of the fast phase, rounded in single precision with halves to even.</summary>
    private int R(float fraction) => (int)MathF.Round(randomvalue * fraction, MidpointRounding.ToEven);

    private void Turn(float degrees)
    {
        var wheel = fortuneWheel.Owner;
        wheel.LocalRotation = (wheel.LocalRotation + degrees) % 360;
    }

    /// <summary>The face's rotation in whole degrees, 0 to 359.</summary>
    private int WheelAngle()
    {
        var degrees = (int)MathF.Round(fortuneWheel.Owner.LocalRotation % 360);
        return ((degrees % 360) + 360) % 360;
    }

    private void ShowFace(List<Sprite> faces)
    {
        if (fortuneIndex >= 0 && fortuneIndex < faces.Count)
        {
            fortuneWheel.Sprite = faces[fortuneIndex];
        }
    }

    private void TurnPin(float degrees)
    {
        var from = pin.LocalRotation;
        var shortest = ((((degrees - from) % 360) + 540) % 360) - 180;
        pin.RotateTo(from + shortest, 0.5f);
    }

    private void LightAll(int lamps)
    {
        allLights.SetActive(true);
        yellowLight.SetActive(true);
        pinkLight.SetActive(true);
        for (var i = 0; i < lamps; i++)
        {
            Lamp(yellowLight, i, true);
            Lamp(pinkLight, i, true);
        }
    }

    private static void Lamp(SceneObject ring, int index, bool on)
    {
        if (index < ring.ChildCount)
        {
            ring.GetChild(index).SetActive(on);
        }
    }

    private static void PlayClip(AudioClip? clip) => SoundManager.instance?.PlayGeneraClip(clip);
}
