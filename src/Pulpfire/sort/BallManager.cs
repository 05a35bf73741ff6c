using System.Collections;
using System.Globalization;
using System.Numerics;
using Pulpfire.Platform;
using Pulpfire.Progress;

namespace Pulpfire.Sort;

// Fields and operations carry the board's own names, as the scene and its buttons know them.
#pragma warning disable IDE1006

/// <summary>
/// The fruit-sort board: it deals the level's tubes and balls, turns picked tubes into moves on its
/// board of numbers, clears tubes filled with one fruit, finishes and pays the level, and serves the
/// board's panels and buttons. The balls are made once, at the deal, and show the board: a move takes
/// one to another tube, a clear puts them away, undo lays them out again.
/// </summary>
public sealed partial class BallManager : Component
{
    public const string TubeTag = "Tube";
    /// <summary>
    /// A tube carries this tag from being found full of one kind until its balls are gone. Pick and
    /// CheckBalls pass over it meanwhile, so it is neither played on nor counted twice.
    /// </summary>
    public const string ClearingTag = "Player";
    public const string BallTagPrefix = "Ball_";

    /// <summary>How high above its tube's middle a lifted ball waits.</summary>
    public const float LiftHeight = 2.95f;

    private const float LiftSeconds = 0.5f;
    private const float MoveDropSeconds = 0.5f;
    /// <summary>
    /// Counted from the move, clearing ends at 0.9 s and the sweep in Check runs at 0.5 + 0.5 = 1
    /// s, so the sweep finds that tube already empty.
    /// </summary>
    private const float ClearSeconds = 0.9f;
    private const float CompleteDelay = 1;
    private const float PanelDelay = 2;
    private const float LiftedOrder = 2;
    private const float RestingOrder = 0.5f;
    private const float FallSpeed = 14;

    private static readonly GameSlot<BallManager?> _instance = new();

    /// <summary>The board registered when it started, while its scene is loaded.</summary>
    public static BallManager? instance { get => _instance.Value; set => _instance.Value = value; }

    public SceneObject tubeParent = null!;
    /// <summary>
    /// The prefabs by kind: a kind number in a layout is an index here, and the count limits which
    /// level records are usable.
    /// </summary>
    public List<SceneObject> allBalls = [];

    /// <summary>Where the tubes stand, by board size: entry c - 1 places the c tubes of a board of c tubes.</summary>
    public List<Vector2[]> tubePos = [];

    /// <summary>
    /// Local heights of the places in a tube, indexed by a ball's sibling index, so entry 0 belongs
    /// to the bottom ball.
    /// </summary>
    public float[] ballPos_y = [];
    public List<TubeData> allTube_Data = [];
    public List<Level> levels = [];
    public Label extraTube = null!;
    public SceneObject extraTubeAd = null!;
    public SceneObject confetti = null!;
    public SceneObject finalConfetti = null!;
    public AudioClip? openClip;
    public AudioClip? completeClip;
    public AudioClip? click;
    public AudioClip? dropClip;
    public AudioClip? refusedClip;
    public AudioClip? clearClip;
    public AudioSource gpSource = null!;
    public AudioClip? gpClip;
    public SceneObject pausePanel = null!;
    public SceneObject completePanel = null!;
    public Label coinTxt = null!;
    public Label levelTxt = null!;
    public Label fruitTxt = null!;
    public Label complete_levelCoin = null!;
    public Label complete_totalCoin = null!;
    public Label panel_coin = null!;
    public Label panel_diamond = null!;
    public Image bgImg = null!;
    public List<Sprite> allBgs = [];
    public SceneObject tut1 = null!;
    public SceneObject tut2 = null!;
    public SceneObject tut2b = null!;

    public List<SceneObject> ballArray = [];
    public List<SceneObject> tubeArray = [];
    /// <summary>
    /// Index into the checked list. It differs from ShownLevel past the list's end: with 50 usable
    /// records and a stored 57, the label reads Level 58 while a random record is played.
    /// </summary>
    public int level;
    public int level_fruit;
    public int level_tube;
    /// <summary>
    /// True while a lifted ball waits for its target, which makes the next pick a drop instead of a
    /// lift.
    /// </summary>
    public bool ball_cond;
    /// <summary>
    /// Off from the start of a lift until a SortLayerBall routine ends, whichever ball that routine
    /// is for.
    /// </summary>
    public bool canSelect = true;
    /// <summary>
    /// MoveBall leaves this set after a drop, so it names a lifted ball only while ball_cond is
    /// true.
    /// </summary>
    public SceneObject? ballSelected;
    public int fruitCount;
    public int coinAdd = CoinsPerLevel;

    private Routine? _pendingCheck;
    private SortBoard _board = SortBoard.Of([]);
    private readonly Dictionary<SceneObject, int> _kindOf = [];

    /// <summary>Coins a completed board pays.</summary>
    public const int CoinsPerLevel = 200;

    /// <summary>The level record being played, after the list was checked.</summary>
    public Level Record { get; private set; } = new(1, 2);

    /// <summary>The stored level number shown on the board (0 for the first).</summary>
    public int ShownLevel { get; private set; }

    /// <summary>Whether the level is won: the last tube has been cleared.</summary>
    public bool IsComplete => fruitCount >= level_fruit;

    public bool IsPaused => pausePanel.ActiveSelf;

    protected internal override void Started()
    {
        instance ??= this;
        ShowBackground();
        Store.SetInt(Keys.Shop, 0);
        gpSource.Clip = gpClip;
        gpSource.Loop = true;
        if (Store.GetInt(Keys.Music, Keys.MusicDefault) == 1)
        {
            gpSource.Play();
        }
        if (Store.GetInt(Keys.Extra_Once) == 0)
        {
            using var change = Store.Together();
            Store.SetInt(Keys.ExtraTube, FreeExtraTubes);
            Store.SetInt(Keys.Extra_Once, 1);
        }

        levels = LevelList.Checked(levels, allBalls.Count, Log);
        ShownLevel = Math.Max(0, Store.GetInt(Keys.Level_Ball));
        level = ShownLevel > levels.Count - 1 ? LevelList.PastTheLast(levels, Random) : ShownLevel;
        Record = levels[level];
        if (level == 0)
        {
            tut1.SetActive(true);
        }
        level_fruit = Record.ball;
        level_tube = Record.tube;
        InstantiateTubes(level_tube, level_fruit);

        canSelect = true;
        ShowFruitsLeft();
        levelTxt.Text = "Level " + (ShownLevel + 1L).ToString("00", CultureInfo.InvariantCulture);
        coinTxt.Text = Game.Wallet.Balance(Currency.Coins).ToString(CultureInfo.InvariantCulture);
        _pendingCheck = StartRoutine(Empty());
        ShowExtraTubes();
        SortAds.HideSideBanner();
        Banner();
        CheckWinnable();
    }

    protected internal override void Destroyed()
    {
        if (instance == this)
        {
            instance = null;
        }
    }

    /// <summary>Whether a tap or key may act on the board: not while paused, won, or under an ad.</summary>
    public bool TakesBoardInput => !IsPaused && !IsComplete && !completePanel.ActiveSelf && !SortAds.IsShowing(Game);

    /// <summary>
    /// Tube n (0 from the left) picked by a tap on it, its number key or the focus ring: lift its top
    /// ball, or drop the lifted one there.
    /// </summary>
    public void Pick(int n)
    {
        if (TakesBoardInput && canSelect && n >= 0 && n < level_tube && !tubeArray[n].CompareTag(ClearingTag))
        {
            TapTube(n);
        }
    }

    private void TapTube(int n)
    {
        var tube = tubeArray[n];
        StopHint();
        if (ball_cond)
        {
            ball_cond = false;
            MoveBall(tube, ballSelected!);
        }
        else if (_board.Count(n) > 0)
        {
            ball_cond = true;
            SelectBall(tube.GetChild(tube.ChildCount - 1));
        }
    }

    private void ShowBackground()
    {
        var index = Store.GetInt(Keys.SelectedBg);
        if (index < 0 || index >= allBgs.Count)
        {
            Log.Write("Stored background " + index + " is out of range; background 0 is shown");
            index = 0;
        }
        bgImg.Sprite = allBgs[index];
    }

    private TubeData SelectedTube()
    {
        var index = Store.GetInt(Keys.BallTubeSelect);
        if (index < 0 || index >= allTube_Data.Count)
        {
            Log.Write("Stored tube design " + index + " is out of range; design 0 is used");
            index = 0;
        }
        return allTube_Data[index];
    }

    private void InstantiateTubes(int tubes, int ball)
    {
        var design = SelectedTube();
        for (var n = 0; n < tubes; n++)
        {
            CreateTube(design, n, tubes);
        }
        var fill = level == 0 ? BallDeal.Tutorial(tubes) : Deal(new Level(ball, tubes));
        _board = SortBoard.Of(fill);
        MakeBalls(fill);
    }

    private int[][] Deal(Level record)
    {
        if (BallDeal.Winnable(record, Random, losable: ShownLevel >= LevelCurve.TeachingLevels) is { } dealt)
        {
            return dealt.Tubes;
        }
        Log.Write("No winnable fill came for " + record.ball + " kinds in " + record.tube + " tubes; a random one is dealt");
        return BallDeal.Fill(record.tube, record.ball, Random);
    }

    private void CreateTube(TubeData design, int n, int count)
    {
        var tube = Instantiate(design.tube_Prefab, tubePos[count - 1][n], 0, tubeParent);
        // The index makes the names distinct. MoveBall compares names to see whether a ball was
        // dropped on its own tube, so equal names would send every move back.
        tube.Name += n.ToString(CultureInfo.InvariantCulture);
        tube.Tag = TubeTag;
        if (n < tubeArray.Count)
        {
            tubeArray[n] = tube;
        }
        else
        {
            tubeArray.Add(tube);
        }
    }

    /// <summary>Creates the balls of the deal into their tubes, each at its slot, in kind order in <see cref="ballArray"/>.</summary>
    private void MakeBalls(int[][] fill)
    {
        ballArray.Clear();
        for (var n = 0; n < fill.Length; n++)
        {
            foreach (var kind in fill[n])
            {
                var ball = Instantiate(allBalls[kind], tubeArray[n]);
                ball.LocalPosition = new Vector2(0, ballPos_y[ball.SiblingIndex]);
                _kindOf[ball] = kind;
                ballArray.Add(ball);
            }
        }
        ballArray.Sort((a, b) => string.CompareOrdinal(a.Tag, b.Tag));
    }

    /// <summary>Lays the dealt balls out as the board stands, each at rest in its slot; the ones cleared are put away.</summary>
    private void LayBalls()
    {
        var spare = ballArray.ToLookup(b => _kindOf[b]).ToDictionary(g => g.Key, g => new Queue<SceneObject>(g));
        foreach (var ball in ballArray)
        {
            PutAway(ball);
        }
        for (var n = 0; n < level_tube; n++)
        {
            for (var slot = 0; slot < _board.Count(n); slot++)
            {
                var ball = spare[_board.KindAt(n, slot)].Dequeue();
                ball.SetParent(tubeArray[n], false);
                ball.LocalPosition = new Vector2(0, ballPos_y[slot]);
                ball.LocalDepth = RestingOrder;
                ball.RequireComponent<Collider>().Enabled = true;
                ball.SetActive(true);
            }
        }
    }

    // A cleared ball waits, hidden, off the tubes, for an undo that brings it back.
    private void PutAway(SceneObject ball)
    {
        Game.Tweens.KillAllOf(ball);
        ball.SetActive(false);
        ball.SetParent(Owner, false);
    }

    private void SelectBall(SceneObject tapped)
    {
        if (level == 0 && tut1.ActiveSelf)
        {
            tut1.SetActive(false);
            tut2.SetActive(true);
            tut2b.SetActive(true);
        }
        var tube = tapped.Parent!;
        // Looked up again from the tube, so the top ball is lifted whichever of its balls was
        // passed in.
        var ball = tube.GetChild(tube.ChildCount - 1);
        ballSelected = ball;
        // A ball picked again while still falling has a running tween that would work against the
        // lift.
        Game.Tweens.KillAllOf(ball);
        ball.RequireComponent<Collider>().Enabled = false;
        canSelect = false;
        SoundManager.instance?.PlayGeneraClip(openClip);
        ball.MoveLocalTo(new Vector2(0, LiftHeight), LiftSeconds).SetEase(Ease.OutQuad);
        StartRoutine(SortLayerBall(ball, LiftedOrder, LiftSeconds));
    }

    private void MoveBall(SceneObject New, SceneObject Old)
    {
        var move = new SortMove(tubeArray.IndexOf(Old.Parent!), tubeArray.IndexOf(New));
        if (move.From == move.To)
        {
            ResetPhysics(Old);
            return;
        }
        if (!_board.CanMove(move))
        {
            SoundManager.instance?.PlayGeneraClip(refusedClip);
            ResetPhysics(Old);
            return;
        }
        if (level == 0 && tut2.ActiveSelf)
        {
            tut2.SetActive(false);
            tut2b.SetActive(false);
        }
        RememberForUndo();
        StopRoutine(_pendingCheck);
        var filled = _board.Move(move);
        Old.SetParent(New);
        Old.MoveLocalTo(new Vector2(0, LiftHeight), LiftSeconds).SetEase(Ease.OutQuad);
        if (filled)
        {
            StartRoutine(OneFruit(New));
        }
        _pendingCheck = StartRoutine(Drop(Old));
        CheckWinnable();
    }

    /// <summary>Lets a ball fall back to its slot in whatever tube it is in, and takes taps again a frame later.</summary>
    private void ResetPhysics(SceneObject obj)
    {
        obj.RequireComponent<Collider>().Enabled = true;
        var slot = new Vector2(0, ballPos_y[Math.Min(obj.SiblingIndex, ballPos_y.Length - 1)]);
        // The speed is fixed, not the time: 2.8 units take 2.8 / 14 = 0.2 s, while falls under 0.7
        // units are held at 0.05 s.
        var fall = Vector2.Distance(obj.LocalPosition, slot) / FallSpeed;
        Game.Tweens.KillAllOf(obj);
        obj.MoveLocalTo(slot, Math.Max(fall, 0.05f)).SetEase(Ease.InQuad).OnComplete(() => SoundManager.instance?.PlayGeneraClip(dropClip));
        StartRoutine(SortLayerBall(obj, RestingOrder, 0));
    }

    private IEnumerator Empty()
    {
        yield return null;
    }

    /// <summary>
    /// Depth changes only after the wait, so a ball keeps its resting depth until its lift is over,
    /// and picking reopens at that same moment.
    /// </summary>
    private IEnumerator SortLayerBall(SceneObject ball, float layer, float time)
    {
        if (time > 0)
        {
            yield return Wait.RealSeconds(time);
        }
        else
        {
            yield return null;
        }
        ball.LocalDepth = layer;
        canSelect = true;
    }

    private IEnumerator Drop(SceneObject fruit)
    {
        yield return Wait.RealSeconds(MoveDropSeconds);
        if (!(ball_cond && ballSelected == fruit) && fruit.ActiveSelf)
        {
            ResetPhysics(fruit);
        }
    }

    // A tube the board has cleared shows its four fruits a moment longer, then they go.
    private IEnumerator OneFruit(SceneObject tube)
    {
        tube.Tag = ClearingTag;
        yield return Wait.RealSeconds(ClearSeconds);
        foreach (var ball in tube.Children.ToArray())
        {
            Log.Write("<color=red> Only Tube Code </color>");
            PutAway(ball);
        }
        TubeDone(tube);
        tube.Tag = TubeTag;
    }

    /// <summary>What follows a cleared tube: its confetti, the count, and the win after the last one.</summary>
    private void TubeDone(SceneObject tube)
    {
        var burst = Instantiate(confetti, tube);
        burst.LocalPosition = Vector2.Zero;
        // Taken out of the tube once placed, because ChildCount is read as the number of balls and
        // the effect would fill a slot.
        burst.SetParent(Owner);
        SoundManager.instance?.PlayGeneraClip(clearClip);
        fruitCount++;
        ShowFruitsLeft();
        // IsComplete is true from this point, so board input stays refused during the second
        // before LevelComplete runs.
        if (fruitCount >= level_fruit)
        {
            Invoke(nameof(LevelComplete), CompleteDelay);
        }
    }

    /// <summary>
    /// Counts balls, not tubes: with 3 kinds and 1 cleared, (3 - 1) * 4 = 8.
    /// </summary>
    private void ShowFruitsLeft() =>
        fruitTxt.Text = ((level_fruit - fruitCount) * SortBoard.Capacity).ToString(CultureInfo.InvariantCulture);
}
