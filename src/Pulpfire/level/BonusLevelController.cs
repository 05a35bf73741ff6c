using System.Collections;
using System.Numerics;
using Pulpfire.Platform;
using Pulpfire.Progress;

namespace Pulpfire.Level;

/// <summary>The bonus level: two cannons fire fruits until the bar is full.</summary>
public sealed class BonusLevelController : Component
{
    public const string ShootTrigger = "Shoot";

    private const float MuzzleHeight = 0.3f;
    private const int SmallestLean = 20;
    private const int LeanRange = 10;
    private const float FruitSpeed = 20;
    // The last stretch under the ceiling, over which a fruit fades away.
    private const float FadeSpan = 1.5f;
    private const float NextFrame = 0.001f;

    // The bar fills in steps of 0.005; counting whole steps keeps 200 of them exactly full.
    private const int StepsToFill = 200;
    private const int LaterSteps = 5;
    private const float StepInterval = 0.075f;

    private const float DiamondsAfter = 2;
    private const float CompleteAfter = 4;
    private const float NextAfter = 1;
    private const int DiamondReward = 10;

    private static readonly GameSlot<BonusLevelController?> _instance = new();


    public static BonusLevelController? Instance { get => _instance.Value; set => _instance.Value = value; }

    /// <summary>Seconds from the level's start to the cannons' first volley; the scene sets its own.</summary>
    public float firstVolley = 2;

    /// <summary>Seconds between volleys.</summary>
    public float volleyInterval = 0.3f;

    /// <summary>
    /// The world height a fruit's top reaches as its flight ends, long past the line of the throws: the
    /// scene puts it under the display, so the stream does not fly over the bar, its caption or the
    /// buttons above.
    /// </summary>
    public float ceiling = 12;

    private bool? _won;
    private bool _paid;

    // Steps of fill the cuts so far have earned, the slow fills still running among them.
    private int _earned;

    public SceneObject? cannon1;

    public SceneObject? cannon2;

    public Animator? cannon1Anim;

    public Animator? cannon2Anim;

    public ParticleSystem? smoke1;

    public ParticleSystem? smoke2;

    public List<SceneObject> Fruits = [];

    /// <summary>Every this many shots of the cannons one is a bomb instead of a fruit (0: none), so the stream must be watched.</summary>
    public int bombEvery;

    public SceneObject? bomb;

    [NotCopied]
    private int _shots;

    // The bar's caption where bombs come among the fruit: it says what to do, as the lessons do elsewhere.
    private const string BombsCaption = "CUT FRUIT, NOT BOMBS!";

    public Image? fillingBar;

    public SceneObject? fillBar;

    public SceneObject? diamonds;

    public SceneObject? bonusCompletePanel;

    protected internal override void Activated() => BulletEffect.fruitCut += FillImageOnHit;

    protected internal override void Deactivated() => BulletEffect.fruitCut -= FillImageOnHit;

    protected internal override void Started()
    {
        Instance = this;
        InvokeRepeating(nameof(StartCannons), firstVolley, volleyInterval);
        fillBar?.SetActive(true);
        if (bombEvery > 0 && fillBar?.Find("Caption")?.GetComponent<Label>() is { } caption)
        {
            caption.Text = BombsCaption;
        }
    }

    public void StartCannons()
    {
        StartRoutine(StartFiring());
        StartRoutine(StartFiring2());
    }

    public IEnumerator StartFiring() => Fire(cannon1, 1, smoke1, cannon1Anim);

    public IEnumerator StartFiring2() => Fire(cannon2, -1, smoke2, cannon2Anim);

    /// <summary>One fruit the player cut: the bar fills a little, and when it is full the cannons stop and the reward follows.</summary>
    public void FillImageOnHit()
    {
        if (fillingBar is null)
        {
            Log.Write("The bonus level has no bar to fill");
            return;
        }
        // The cut that earns the last step wins, and the bar shows full with it: a bar that looked full
        // before the win would let a miss lose a level that looked won.
        _earned += 1 + LaterSteps;
        if (_earned < StepsToFill)
        {
            StartRoutine(SlowFill(fillingBar));
            return;
        }
        fillingBar.FillAmount = 1;
        if (Won())
        {
            CancelInvoke();
            cannon1?.SetActive(false);
            cannon2?.SetActive(false);
            Invoke(nameof(PlayDiamondAnim), DiamondsAfter);
            Invoke(nameof(BonusComplete), CompleteAfter);
        }
    }

    public void BonusComplete()
    {
        Invoke(nameof(complete), NextAfter);
        bonusCompletePanel?.SetActive(true);
    }

    /// <summary>
    /// The diamonds arrive: they, the bonus count and the step to the next level are written as one
    /// change, so a game killed before "next" keeps the win without playing the bonus level again.
    /// </summary>
    public void PlayDiamondAnim()
    {
        diamonds?.SetActive(true);
        if (_paid)
        {
            return;
        }
        _paid = true;
        if (GameManager.instance is { } level)
        {
            level.LandWin(Pay);
        }
        else
        {
            Pay();
        }
    }

    public void complete() => GameManager.instance?.BtnAction("next");

    private void Pay()
    {
        Game.Wallet.Add(Currency.Diamonds, DiamondReward);
        Counts.AddTo(Store, Keys.BonusLevelCount);
    }

    // Decided at the first full bar: a level already lost to a miss is not won by the cuts that follow it.
    private bool Won() => _won ??= GameManager.instance?.BonusLevelWon() ?? true;

    private IEnumerator Fire(SceneObject? cannon, float lean, ParticleSystem? smoke, Animator? recoil)
    {
        if (cannon is null || Fruits.Count == 0)
        {
            yield break;
        }
        var template = bomb is not null && bombEvery > 0 && ++_shots % bombEvery == 0 ? bomb : Random.Pick(Fruits);
        var angle = SmallestLean + Random.Range(0, LeanRange);
        var fruit = Instantiate(template, cannon.Position + new Vector2(0, MuzzleHeight), lean * angle);
        fruit.SetActive(true);
        smoke?.Play();
        recoil?.SetTrigger(ShootTrigger);
        SoundManager.instance?.PlayGeneraClip(SoundManager.instance.cannonClip);
        // It fades rather than shrinks: its size stays the size it is cut at.
        var look = fruit.GetComponent<SpriteRenderer>();
        var colour = look?.Colour ?? Colour.White;
        var half = look is null ? 0 : look.Size.Y * fruit.LossyScale.Y / 2;
        while (!fruit.IsDestroyed && !fruit.IsDestroying)
        {
            fruit.Position += fruit.Up * (FruitSpeed * Time.Delta);
            var left = ceiling - (fruit.Position.Y + half);
            if (left <= 0)
            {
                Destroy(fruit);
                yield break;
            }
            if (look is not null)
            {
                look.Colour = colour.WithAlpha(colour.A / 255f * MathF.Min(1, left / FadeSpan));
            }
            yield return Wait.Seconds(NextFrame);
        }
    }

    private static IEnumerator SlowFill(Image bar)
    {
        AddStep(bar);
        for (var i = 0; i < LaterSteps; i++)
        {
            yield return Wait.Seconds(StepInterval);
            AddStep(bar);
        }
    }

    private static void AddStep(Image bar) =>
        bar.FillAmount = MathF.Min(1, (MathF.Round(bar.FillAmount * StepsToFill) + 1) / StepsToFill);
}
