using System.Numerics;
using Pulpfire.Platform;

namespace Pulpfire.Sort.Color;

// The game calls this component by its own lower-case name.
#pragma warning disable CS8981

/// <summary>
/// One bottle: it draws its place on the level's board, decides and performs pours by that board, moves
/// and tilts itself, animates the layers a pour moves, and caps itself once the board says it is sorted.
/// A bottle that is the source or the target of a pour is busy until the source is home again, so no
/// second pour can claim its slots.
/// </summary>
public sealed partial class decider : Component
{
    public const int Slots = ColorBoard.Height;
    public const float LiftHeight = 100;
    public const float RiseSpeed = 250;
    public const float FlySpeed = 2000;
    public const float HomeSpeed = 1000;
    /// <summary>Fill a layer gains or loses a second: one layer in a third of a second.</summary>
    public const float PourRate = 3;
    public const float PoseLift = 100;
    public const float PoseSide = 10;
    public const float Tilt = 70;
    public const float ContainerTilt = 30;
    public const float CapFrom = 500;
    public const float CapTo = 240;
    public const float CapSeconds = 1;

    // Positions equal within this many units, rotations within this many degrees, count as equal.
    private const float Near = 0.01f;
    private const float NearDegrees = 0.05f;

    private static readonly GameSlot<bool> _complete_cond = new();

    /// <summary>The level is won; every bottle sets it false as it starts.</summary>
    public static bool complete_cond { get => _complete_cond.Value; set => _complete_cond.Value = value; }

    /// <summary>The bottle's place on the board.</summary>
    public int index;

    public decider? thistube;
    public decider? othertube;
    public bool transfer;
    public bool moveup;
    public bool down;
    public bool fmove;
    public bool bmove;
    public Vector2 firstpos;
    public Vector2 downposition;
    public Vector2 topposition;
    public Vector2 fmovement;
    public float sidevalue;
    public float rotval;
    public float timeCount;
    public SceneObject? tempsidewater;

    /// <summary>Not yet capped.</summary>
    public bool x = true;

    public SceneObject empty = null!;
    public SceneObject leftempty = null!;
    public SceneObject rightempty = null!;
    public SceneObject container = null!;
    public SceneObject effect = null!;
    public SceneObject button = null!;

    /// <summary>The bottle whose pour is coming into this one, from its decision until it is home again.</summary>
    public decider? pourer;

    /// <summary>Source or target of a pour: it can be neither lifted nor chosen until the pour is over.</summary>
    public bool IsBusy => fmove || transfer || bmove || pourer is not null;

    /// <summary>Lifted or on its way down.</summary>
    public bool IsRaised => moveup || down || Owner.LocalPosition != downposition;

    /// <summary>Nothing of this bottle moves or flows.</summary>
    public bool AtRest => !IsBusy && !moveup && !down && Vector2.Distance(Owner.LocalPosition, downposition) < Near;

    /// <summary>Layers of this bottle's pour that have still to flow out of it.</summary>
    public bool Flowing => _pour.Layers > 0;

    /// <summary>Whether the bottle counts as finished: capped, or empty on the board and done pouring out.</summary>
    public bool IsFinished => !x || (Board is { } board && board.IsEmpty(index) && !Flowing);

    private SceneObject Body => Owner.GetChild(5);

    private static ColorBoard? Board => ColorManager.instance?.Board;

    protected internal override void Started()
    {
        complete_cond = false;
        x = true;
        down = moveup = transfer = false;
        empty = Owner.GetChild(0);
        leftempty = Owner.GetChild(1);
        rightempty = Owner.GetChild(2);
        container = Owner.GetChild(3).GetChild(0);
        effect = Owner.GetChild(4);
        button = container.GetChild(container.ChildCount - 1);
        firstpos = downposition = Owner.LocalPosition;
        topposition = firstpos + new Vector2(0, LiftHeight);
        FindPictures();
        if (Board is { } board)
        {
            Draw(board);
        }
        empty.SetActive(false);
        effect.SetActive(false);
        leftempty.SetActive(false);
        rightempty.SetActive(false);
    }

    /// <summary>Sets the bottle to its layers on a board, for undo: the cap comes off again if the board has it unsorted.</summary>
    public void Show(ColorBoard board)
    {
        Draw(board);
        if (!x && !board.IsCapped(index))
        {
            x = true;
            Body.GetChild(1).SetActive(false);
            effect.SetActive(false);
            Enabled = true;
        }
    }

    /// <summary>Decides a pour from the first bottle into the second by the board, and starts it, or sends the first home.</summary>
    public void filling(decider first, decider second)
    {
        if (ColorManager.instance is { level: 0 } manager)
        {
            manager.StopTut();
        }
        button.SetActive(false);
        thistube = first;
        othertube = second;
        if (Board is not { } board || board.IsEmpty(index))
        {
            Log.Write("this tude is empty");
            GoHome();
            return;
        }
        // A bottle on its way keeps its lid only while its top layer is the bottom one or the last.
        _lidStays = board.Filled(index) is 1 or Slots;
        if (!board.CanPour(index, second.index))
        {
            Buzz();
            GoHome();
            Paint();
            return;
        }
        _pour = new PourFlow(board.Top(index), board.PourAmount(index, second.index), board.Filled(index) - 1, board.Filled(second.index));
        ColorManager.instance?.PlayWater();
        checkside();
        // The target is this pour's until the bottle is home: nothing else may pour into it or lift it.
        second.pourer = this;
        Paint();
        second.Paint();
    }

    private void Buzz() => ColorManager.instance?.Buzz();
}
