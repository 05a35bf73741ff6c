using Pulpfire.Platform;

namespace Pulpfire.Sort.Color;

// The game calls this component by its own lower-case name.
#pragma warning disable CS8981

/// <summary>Turns taps on the bottles' buttons, and the focus ring's presses of them, into lift, pour and put-back commands.</summary>
public sealed class raysender : Component
{
    public const string ButtonName = "Button";

    private static readonly GameSlot<raysender?> _instance = new();


    public static raysender? instance { get => _instance.Value; set => _instance.Value = value; }

    public decider? TestTube1;
    public decider? TestTube2;

    protected internal override void Created() => instance = this;

    protected internal override void Destroyed()
    {
        if (instance == this)
        {
            instance = null;
        }
    }

    protected internal override void FrameUpdate()
    {
        if (!Game.Input.PressBegan || Game.Presses.Selected is not { Name: ButtonName } selected)
        {
            return;
        }
        if (BottleOf(selected) is { } bottle)
        {
            Tap(bottle);
        }
    }

    /// <summary>
    /// A bottle's button pressed as a button is: by the focus ring (Enter, Space, a gamepad's A), or by a
    /// click let go over it, which already tapped the bottle as it went down.
    /// </summary>
    public void Pressed(SceneObject button)
    {
        if (!Game.Input.PressEnded && BottleOf(button) is { } bottle)
        {
            Tap(bottle);
        }
    }

    private static decider? BottleOf(SceneObject button) => button.Parent?.Parent?.Parent?.GetComponent<decider>();

    /// <summary>
    /// A tap on a bottle: lifts it, puts the lifted one back, or pours the lifted one into it. A bottle
    /// in a pour, as source or target, takes no tap until the pour is over.
    /// </summary>
    public void Tap(decider bottle)
    {
        if (bottle.IsBusy || !bottle.IsActiveAndEnabled || decider.complete_cond)
        {
            return;
        }
        if (TestTube1 is null)
        {
            TestTube1 = bottle;
            bottle.moveup = true;
            return;
        }
        if (TestTube1 == bottle)
        {
            Log.Write("same tude");
            bottle.down = true;
        }
        else
        {
            TestTube2 = bottle;
            ColorManager.instance?.Pour(TestTube1, TestTube2);
        }
        TestTube1 = null;
        TestTube2 = null;
    }

    /// <summary>Lowers a lifted bottle, as a tap on it would.</summary>
    public void Lower()
    {
        if (TestTube1 is { } lifted)
        {
            lifted.down = true;
        }
        TestTube1 = null;
        TestTube2 = null;
    }

    /// <summary>Sets a lifted bottle straight back down, as undo does before it pours back.</summary>
    public void PutBack()
    {
        if (TestTube1 is { } lifted)
        {
            lifted.moveup = false;
            lifted.down = false;
            lifted.Owner.LocalPosition = lifted.downposition;
        }
        TestTube1 = null;
        TestTube2 = null;
    }
}
