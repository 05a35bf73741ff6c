using System.Numerics;
using Pulpfire.Platform;

namespace Pulpfire.Sort.Color;

// The game calls this component by its own lower-case name.
#pragma warning disable CS8981

/// <summary>
/// One bottle: reads its layers from its images, decides and performs pours, moves and tilts itself,
/// and tells the level when it is finished (capped or empty). A bottle that is the source or the
/// target of a pour is busy until the source is home again, so no second pour can claim its slots.
/// </summary>
public sealed partial class decider : Component
{
    public const int Slots = 4;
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

    public Image?[] layers = new Image?[Slots];
    public int noofempty;
    public Image? TopColor;
    public Image? OtherTopColor;
    public int othernoofempty;
    public decider? thistube;
    public decider? othertube;
    public Image? thisfill;
    public Image? otherfill;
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
    public bool x = true;
    public bool y = true;
    public SceneObject? oldLid;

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

    private SceneObject Body => Owner.GetChild(5);

    protected internal override void Started()
    {
        complete_cond = false;
        x = y = true;
        down = moveup = transfer = false;
        noofempty = 0;
        empty = Owner.GetChild(0);
        leftempty = Owner.GetChild(1);
        rightempty = Owner.GetChild(2);
        container = Owner.GetChild(3).GetChild(0);
        effect = Owner.GetChild(4);
        button = container.GetChild(container.ChildCount - 1);
        firstpos = downposition = Owner.LocalPosition;
        topposition = firstpos + new Vector2(0, LiftHeight);
        countcolor();
        empty.SetActive(false);
        effect.SetActive(false);
        leftempty.SetActive(false);
        rightempty.SetActive(false);
        if (checking.instance is { } check)
        {
            check.nooftesttudes += 1;
        }
    }

    protected internal override void Destroyed()
    {
        if (checking.instance is { } check && Enabled)
        {
            check.nooftesttudes = Math.Max(0, check.nooftesttudes - 1);
        }
    }

    /// <summary>Recount: forget the pour's images and read the layers again.</summary>
    public void resetting()
    {
        Array.Clear(layers);
        thisfill = otherfill = TopColor = OtherTopColor = null;
        noofempty = othernoofempty = 0;
        countcolor();
        moveup = false;
    }

    public void countcolor()
    {
        for (var slot = 0; slot < Slots; slot++)
        {
            layers[slot] = null;
            foreach (var image in SlotImages(slot))
            {
                if (image.FillAmount > 0)
                {
                    layers[slot] = image;
                }
            }
        }
        checkempty();
        AddLid_Top();
        ShowSymbols();
    }

    public void checkempty() => noofempty = layers.Count(l => l is null);

    /// <summary>Puts the lid marker on the top layer, and takes it away from a bottle that is draining or empty.</summary>
    public void AddLid_Top()
    {
        for (var slot = Slots - 1; slot >= 0; slot--)
        {
            if (layers[slot] is { } top)
            {
                DropLid();
                var manager = ColorManager.instance;
                if (manager is not null)
                {
                    var marker = manager.LidGenerator(top.Owner, 0);
                    Lid_Color(marker, top.Owner.Name);
                    oldLid = marker;
                }
                break;
            }
        }
        if ((layers[Slots - 1] is null && transfer) || noofempty == Slots)
        {
            DropLid();
        }
    }

    /// <summary>Gives the marker the lid sprite named like the colour; leaves it as it is when none is.</summary>
    public void Lid_Color(SceneObject marker, string name)
    {
        if (ColorManager.instance is not { } manager || marker.GetComponent<Image>() is not { } image)
        {
            return;
        }
        foreach (var sprite in manager.allLids)
        {
            if (sprite.Name == name)
            {
                image.Sprite = sprite;
                return;
            }
        }
    }

    public void topcolor()
    {
        TopColor = null;
        for (var slot = Slots - 1; slot >= 0; slot--)
        {
            if (layers[slot] is { } top)
            {
                TopColor = top;
                if (slot is 1 or 2)
                {
                    DropLid();
                }
                return;
            }
        }
    }

    /// <summary>The images of one layer slot, one per colour, in child order.</summary>
    public IEnumerable<Image> SlotImages(int slot)
    {
        foreach (var child in container.GetChild(slot).Children)
        {
            if (child.GetComponent<Image>() is { } image)
            {
                yield return image;
            }
        }
    }

    private void DropLid()
    {
        if (oldLid is { IsDestroyed: false } lid)
        {
            Destroy(lid);
        }
        oldLid = null;
    }
}
