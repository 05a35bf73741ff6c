using System.Collections;
using System.Numerics;
using Pulpfire.Platform;

namespace Pulpfire.Level;

/// <summary>
/// Puts a layout's fruits on its points when the level starts; in a basket layout, a basket on one
/// point and the other fruits hidden until the basket is cut. Tough points get a fruit in a shell,
/// which takes <see cref="ToughCuts"/> blades; bomb points get a bomb.
/// </summary>
public sealed class LevelGenerator : Component, IFruitPointLayout
{
    private const float BurstDelay = 0.1f;
    private const float SmokeDelay = 0.5f;
    private const float RevealDelay = 0.5f;

    /// <summary>The blades a tough fruit takes: the first cracks its shell, the second cuts it.</summary>
    public const int ToughCuts = 2;

    /// <summary>The fruit points; their number is the layout's fruit count.</summary>
    public List<SceneObject> InitializePoints = [];

    public int FruitPointCount => InitializePoints.Count;

    public List<SceneObject> Fruits = [];

    /// <summary>A basket layout whose basket has not been cut yet.</summary>
    public bool mapLevel;

    public SceneObject? fruitBasket;

    public List<SceneObject> basket_particles = [];

    public SceneObject? basket_particle;

    public SceneObject? smoke_particle;

    public SceneObject? basket_parent;

    public List<SceneObject> fruitList = [];

    /// <summary>The indices of the fruit points whose fruit is tough.</summary>
    public List<int> ToughPoints = [];

    /// <summary>The shell a tough fruit wears, with its <see cref="ToughShell"/>.</summary>
    public SceneObject? toughShell;

    /// <summary>Where the bombs ride; they are no fruit and do not count.</summary>
    public List<SceneObject> BombPoints = [];

    public SceneObject? bomb;

    public int Fruite01;

    public int Fruite02;

    public int basketIndex;

    [NotCopied]
    private Routine? _opening;

    // The basket placed on its point, and where it was cut: the burst goes off there, on the turning target.
    [NotCopied]
    private SceneObject? _basket;

    [NotCopied]
    private Vector2 _cutAt;

    protected internal override void Activated() => BulletEffect.fruitCut += BasketCut;

    protected internal override void Deactivated() => BulletEffect.fruitCut -= BasketCut;

    protected internal override void Started()
    {
        if (InitializePoints.Count == 0)
        {
            return;
        }
        if (Fruits.Count == 0)
        {
            Log.Write("LevelGenerator on " + Owner.Name + " has no fruit kinds to place");
            return;
        }
        if (mapLevel && fruitBasket is null)
        {
            Log.Write("LevelGenerator on " + Owner.Name + " has no basket; its fruits show from the start");
            mapLevel = false;
        }
        if (mapLevel)
        {
            PlaceBasket();
        }
        else
        {
            PlaceFruits();
        }
        PlaceBombs();
    }

    /// <summary>A fruit was cut: the first cut of a basket layout is the basket's, and opens it.</summary>
    public void BasketCut()
    {
        // Only one opening at a time: the fruits stay hidden, so nothing else can be cut meanwhile.
        if (mapLevel && _opening is not { IsFinished: false })
        {
            _cutAt = _basket?.Position ?? _cutAt;
            _opening = StartRoutine(OpenBasket());
        }
    }

    private void PlaceFruits()
    {
        DrawKinds();
        for (var i = 0; i < InitializePoints.Count; i++)
        {
            Place(i);
        }
    }

    private SceneObject Place(int point)
    {
        var fruit = Instantiate(KindAt(point), InitializePoints[point].Position, 0, Owner);
        if (ToughPoints.Contains(point) && toughShell is not null && fruit.GetComponent<FruitCutHandler>() is { } handler)
        {
            handler.CutsNeeded = ToughCuts;
            Instantiate(toughShell, fruit.Position, 0, fruit);
        }
        return fruit;
    }

    private void PlaceBombs()
    {
        if (BombPoints.Count > 0 && bomb is null)
        {
            Log.Write("LevelGenerator on " + Owner.Name + " has no bomb to place");
            return;
        }
        foreach (var point in BombPoints)
        {
            Instantiate(bomb!, point.Position, 0, Owner);
        }
    }

    private void PlaceBasket()
    {
        basketIndex = Random.Range(0, InitializePoints.Count);
        DrawKinds();
        fruitList.Clear();
        for (var i = 0; i < InitializePoints.Count; i++)
        {
            var at = InitializePoints[i].Position;
            if (i == basketIndex)
            {
                _basket = Instantiate(fruitBasket!, at, 0, Owner);
            }
            else
            {
                fruitList.Add(Place(i));
            }
        }
        foreach (var fruit in fruitList)
        {
            fruit.SetActive(false);
        }
        basket_particle = basket_particles.Count > 0 ? Random.Pick(basket_particles) : null;
    }

    private void DrawKinds()
    {
        Fruite01 = Random.Range(0, Fruits.Count);
        Fruite02 = Random.Range(0, Fruits.Count);
        GameManager.instance?.ShowFruitKind(Fruits[Fruite01]);
        // The first cut shows this level's halves within a second or two.
        Sprite.PrepareSoon(HalvesOf(Fruits[Fruite01]).Concat(HalvesOf(Fruits[Fruite02])));
    }

    private static IEnumerable<Sprite> HalvesOf(SceneObject fruit) =>
        fruit.GetComponent<FruitCutHandler>()?.CutEffect is { } cut
            ? cut.GetComponentsInChildren<SpriteRenderer>(true).Select(r => r.Sprite).OfType<Sprite>()
            : [];

    private SceneObject KindAt(int point) => Fruits[point % 2 == 1 ? Fruite02 : Fruite01];

    private IEnumerator OpenBasket()
    {
        yield return Wait.Seconds(BurstDelay);
        if (basket_particle is not null)
        {
            Instantiate(basket_particle, _cutAt, 0, basket_parent);
        }
        yield return Wait.Seconds(SmokeDelay);
        if (smoke_particle is not null)
        {
            foreach (var fruit in fruitList)
            {
                Instantiate(smoke_particle, fruit.Position, 0, basket_parent);
            }
        }
        yield return Wait.Seconds(RevealDelay);
        foreach (var fruit in fruitList)
        {
            fruit.SetActive(true);
        }
        mapLevel = false;
    }
}
