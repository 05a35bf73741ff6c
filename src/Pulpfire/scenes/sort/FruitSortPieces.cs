using System.Numerics;
using Pulpfire.Art;
using Pulpfire.Level;
using Pulpfire.Platform;
using Pulpfire.Sort;
using SortLevel = Pulpfire.Sort.Level;

namespace Pulpfire.Scenes.Sort;

/// <summary>The board's world pieces: the ball of each fruit, the tube of each design, where tubes stand and balls rest.</summary>
public static class FruitSortPieces
{
    public const float BallSize = 0.95f;
    public static readonly Vector2 TubeSize = new(1.3f, 1.3f * TubeArt.Height / TubeArt.Width);

    /// <summary>The fruits that make the board's nine kinds: apple, orange, lemon, kiwi, plum, strawberry, peach, pear, watermelon.</summary>
    public static readonly int[] Fruits = [0, 1, 3, 4, 7, 5, 6, 8, 2];

    /// <summary>Resting heights of the four slots, bottom first, from the tube's middle.</summary>
    public static readonly float[] BallHeights = [-1.57f, -0.59f, 0.39f, 1.37f];

    private const float RowY = -1.6f;
    private const float TopRowY = 2.4f;
    private const float BottomRowY = -3.9f;
    private const float MostSpacing = 2.1f;
    private const float RowWidth = 10.2f;
    private const int OneRowMost = 5;

    public static IEnumerable<Sprite> Pictures => TubeArt.Tubes.Concat(Fruits.Select(f => FruitArt.Kinds[f].Whole));

    public static List<SceneObject> Balls() =>
    [
        .. Fruits.Select((fruit, k) =>
        {
            var ball = Template.Create("Ball" + (k + 1));
            ball.Tag = BallManager.BallTagPrefix + (k + 1);
            ball.LocalDepth = 0.5f;
            var picture = ball.AddComponent<SpriteRenderer>();
            picture.Sprite = FruitArt.Kinds[fruit].Whole;
            picture.Size = new Vector2(BallSize);
            ball.AddComponent<CircleCollider>().Radius = BallSize / 2;
            return ball;
        }),
    ];

    public static List<TubeData> Tubes() =>
    [
        .. TubeArt.Tubes.Select(sprite =>
        {
            var tube = Template.Create("Tube");
            tube.Tag = BallManager.TubeTag;
            var picture = tube.AddComponent<SpriteRenderer>();
            picture.Sprite = sprite;
            picture.Size = TubeSize;
            tube.AddComponent<BoxCollider>().Size = TubeSize;
            return new TubeData { tube_Prefab = tube };
        }),
    ];

    /// <summary>Tube places for boards of 1 to 8 tubes: one centred row up to five, then two rows, the upper one fuller.</summary>
    public static List<Vector2[]> Places() => [.. Enumerable.Range(1, SortLevel.MostTubes).Select(PlacesFor)];

    private static Vector2[] PlacesFor(int count)
    {
        if (count <= OneRowMost)
        {
            return Row(count, RowY);
        }
        var top = (count + 1) / 2;
        return [.. Row(top, TopRowY), .. Row(count - top, BottomRowY)];
    }

    private static Vector2[] Row(int count, float y)
    {
        var spacing = Math.Min(MostSpacing, RowWidth / count);
        return [.. Enumerable.Range(0, count).Select(i => new Vector2((i - ((count - 1) / 2f)) * spacing, y))];
    }

    /// <summary>A burst of confetti out of the top of a cleared tube.</summary>
    public static SceneObject TubeConfetti()
    {
        var burst = Template.Create("TubeConfetti");
        burst.LocalDepth = 7;
        var system = burst.AddComponent<ParticleSystem>().Confetti();
        system.Burst = 60;
        system.EmitBox = new Vector2(1.2f, 3.5f);
        system.Direction = 90;
        system.Spread = 70;
        system.StartSpeed = new FloatRange(3, 6);
        system.Gravity = 6;
        system.Lifetime = new FloatRange(1.2f, 2);
        burst.AddComponent<ObjectTimedDestroyer>().DestroyDelay = 2.5f;
        return burst;
    }
}
