using Pulpfire.Platform;
using Pulpfire.Progress;

namespace Pulpfire.Sort.Color;

/// <summary>
/// The colour sort's level controller: chooses and shows the level's bottles, the labels, the
/// tutorial, the buttons and the complete panel with its rewards. It owns the board: a pour, undo, the
/// hint and the win all go by it, and the bottles draw it.
/// </summary>
public sealed partial class ColorManager : Component
{
    public const int WinCoins = 200;
    public const int VideoCoins = 200;
    public const int VideoDiamonds = 20;

    private static readonly GameSlot<ColorManager?> _instance = new();

    /// <summary>The registered controller; the first one that starts keeps the slot.</summary>
    public static ColorManager? instance { get => _instance.Value; set => _instance.Value = value; }

    /// <summary>One layout per level, list index = level number.</summary>
    public IReadOnlyList<ColorBoard> allLevels = [];

    /// <summary>The boards the levels past the last stored one are dealt from.</summary>
    public IReadOnlyList<ColorBoard> topLevels = [];

    /// <summary>Makes the bottles of a layout under the board; the scene supplies it.</summary>
    public Func<ColorBoard, SceneObject>? layoutMaker;

    public SceneObject pausePanel = null!;
    public SceneObject completePanel = null!;
    public SceneObject shopPanel = null!;
    public SceneObject stuckPanel = null!;
    public Label levelTxt = null!;
    public Label coinsTxt = null!;
    public Label diamondTxt = null!;
    public Label win_TotalCoin = null!;
    public Label win_Coin = null!;
    public Label complete_Coins = null!;
    public Label complete_diamonds = null!;
    public Button coin2x_btn = null!;
    public Button diamond2x_btn = null!;
    public SceneObject? tut;
    public SceneObject? hand1;
    public SceneObject? hand2;
    public Image bgImg = null!;
    public IReadOnlyList<Sprite> allBgs = [];
    public AudioSource? gpSource;
    public AudioClip? gpClip;
    public AudioClip? completeClip;
    public AudioClip? waterClip;
    public AudioClip? click;
    public AudioClip? capClip;
    public int level;

    private readonly List<decider> _bottles = [];
    private readonly Stack<ColorBoard> _history = [];
    private bool _coinsPaid;
    private bool _diamondsPaid;
    private bool _stuckPending;
    private readonly PourPlan _plan = new();
    private readonly SolveOffFrame _hintSearch = new();
    private readonly SolveOffFrame _stuckSearch = new();

    /// <summary>The layout being played.</summary>
    public SceneObject? Layout { get; private set; }

    /// <summary>What the bottles will hold once every pour now decided has run: the board the solver and undo work on.</summary>
    public ColorBoard Board { get; private set; } = null!;

    /// <summary>The layout the level started with.</summary>
    public ColorBoard StartBoard { get; private set; } = null!;

    public IReadOnlyList<decider> Bottles => _bottles;

    public bool SymbolsOn => Store.GetInt(Keys.ColorBlind, Keys.ColorBlindDefault) == 1;

    /// <summary>Nothing moves or flows, and no panel is up: undo and hint may act.</summary>
    public bool AtRest => _bottles.Count > 0 && _bottles.All(b => b.AtRest);

    /// <summary>A panel lies on top of the board: its keys and taps are the panel's.</summary>
    public bool PanelOpen => Owner.Scene?.OnTop.Top is { Covers: not Covering.Nothing };

    protected internal override void Started()
    {
        instance ??= this;
        ShowBackground();
        if (gpSource is not null)
        {
            gpSource.Clip = gpClip;
            gpSource.Loop = true;
            if (Store.GetInt(Keys.Music, Keys.MusicDefault) == 1)
            {
                gpSource.Play();
            }
        }
        level = Store.GetInt(Keys.Color_Level);
        if (level < 0)
        {
            Log.Write("Colour sort level " + level + " is out of range; playing level 1");
            level = 0;
        }
        StartBoard = LevelBoard();
        Board = StartBoard;
        Layout = layoutMaker?.Invoke(StartBoard);
        if (Layout is not null)
        {
            _bottles.AddRange(Layout.Children.Select(c => c.GetComponent<decider>()).OfType<decider>());
            for (var b = 0; b < _bottles.Count; b++)
            {
                _bottles[b].index = b;
            }
        }
        if (level == 0)
        {
            ShowTutorial();
        }
        levelTxt.Text = "LEVEL " + ((long)Store.GetInt(Keys.Color_Level) + 1);
        coinsTxt.Text = Game.Wallet.Balance(Currency.Coins).ToString();
        diamondTxt.Text = Game.Wallet.Balance(Currency.Diamonds).ToString();
    }

    protected internal override void Destroyed()
    {
        if (instance == this)
        {
            instance = null;
        }
    }

    protected internal override void FrameUpdate()
    {
        if (_stuckSearch.Finished() is { } stuck && stuck.Board.Equals(Board))
        {
            Settle(stuck.Result);
        }
        if (_hintSearch.Finished() is { } hint)
        {
            ShowThinking(false);
            if (hint.Board.Equals(Board) && !PanelOpen && !decider.complete_cond)
            {
                Answer(hint.Result);
            }
        }
        if (_stuckPending && AtRest && !decider.complete_cond)
        {
            _stuckPending = false;
            stuckPanel.SetActive(true);
        }
    }

    /// <summary>A pour the player asked for: the bottle decides it on the board, then the board takes it, the one before kept for undo.</summary>
    public void Pour(decider first, decider second)
    {
        HideHint();
        first.filling(first, second);
        if (first.fmove)
        {
            _history.Push(Board);
            Board = Board.Pour(first.index, second.index);
            CheckStuck();
        }
    }

    /// <summary>Vibrates the device when the player's vibration switch is on.</summary>
    public void Buzz()
    {
        if (Store.GetInt(Keys.Vibrate, Keys.VibrateDefault) == 1)
        {
            Game.Device.Vibrate();
        }
    }

    public void PlayWater() => SoundManager.instance?.PlayGeneraClip(waterClip);

    /// <summary>A bottle was capped: its sound and a short buzz.</summary>
    public void Capped()
    {
        SoundManager.instance?.PlayGeneraClip(capClip);
        Buzz();
    }

    private ColorBoard LevelBoard()
    {
        if (level < allLevels.Count)
        {
            return allLevels[level];
        }
        // Past the last stored layout, each start deals one of the hardest boards anew.
        return topLevels.Count == 0 ? allLevels[^1] : ColorGenerator.Redeal(Random.Pick(topLevels), Random);
    }

    private void ShowBackground()
    {
        var selected = Store.GetInt(Keys.SelectedBg);
        if (allBgs.Count == 0)
        {
            return;
        }
        if (selected < 0 || selected >= allBgs.Count)
        {
            Log.Write("No background picture " + selected + "; showing the first");
            selected = 0;
        }
        bgImg.Sprite = allBgs[selected];
    }
}
