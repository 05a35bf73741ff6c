using System.Numerics;
using Pulpfire.Platform;
using Pulpfire.Progress;

namespace Pulpfire.Sort.Color;

// The game calls this component by its own lower-case name.
#pragma warning disable CS8981

/// <summary>A bottle's pour: the flight to the pose, the flow layer by layer, the flight home, and its cap.</summary>
public sealed partial class decider
{
    /// <summary>Where the bottle pours from: beside and above the target, tilted towards it.</summary>
    public void checkside()
    {
        fmove = true;
        moveup = false;
        // A flying bottle passes in front of the others.
        Owner.SetAsLastSibling();
        var target = othertube!.Owner;
        if (Owner.Position.X >= target.Position.X)
        {
            fmovement = target.LocalPosition + new Vector2(PoseSide, PoseLift);
            sidevalue = Tilt;
            // The container turns against the bottle, so the layers lean less than the glass: 70 -
            // 30 leaves 40 degrees.
            rotval = -ContainerTilt;
            tempsidewater = leftempty;
        }
        else
        {
            fmovement = target.LocalPosition + new Vector2(-PoseSide, PoseLift);
            sidevalue = -Tilt;
            rotval = ContainerTilt;
            tempsidewater = rightempty;
        }
    }

    protected internal override void FrameUpdate()
    {
        var delta = Time.ScaledFrameDelta;
        if (!complete_cond)
        {
            Flow(delta);
            Rise(delta);
            FlyToPose(delta);
            Lower(delta);
            CheckFinished();
        }
        // Runs even after the win, so that a bottle still away over its target gets home.
        FlyHome(delta);
    }

    private const float SparkleFrom = 0.3f;
    private const float SparkleTo = 1.3f;
    private const float SparkleSeconds = 0.7f;

    /// <summary>Caps a sorted bottle: the cap drops into its neck and the bottle stays as it is for the rest of the level.</summary>
    public void BootleClose(SceneObject bottle)
    {
        var cap = bottle.GetChild(5).GetChild(1);
        cap.SetActive(true);
        cap.LocalPosition = new Vector2(0, CapFrom);
        cap.MoveLocalYTo(CapTo, CapSeconds);
        ColorManager.instance?.Capped();
        // Stops this bottle's FrameUpdate, and with it any further counting, until Restore enables
        // it again.
        Enabled = false;
    }

    private void Flow(float delta)
    {
        if (!transfer || !Flowing || othertube is not { } target)
        {
            return;
        }
        target.empty.GetComponent<Image>()!.Colour = Hue(_pour.Colour);
        target.empty.SetActive(true);
        var flowed = Math.Min(1, _pour.Flowed + (PourRate * delta));
        _pour = _pour with { Flowed = flowed };
        Fill(_pour.FromSlot, _pour.Colour, 1 - flowed);
        target.Fill(_pour.ToSlot, _pour.Colour, flowed);
        if (flowed < 1)
        {
            return;
        }
        _pour = _pour.Next();
        _lidStays = false;
        Paint();
        if (Flowing)
        {
            // A further layer sounds twice in one frame: once as its pour goes on, once as it flows.
            ColorManager.instance?.PlayWater();
            ColorManager.instance?.PlayWater();
            return;
        }
        PourDone(target);
    }

    // The last layer is over: the source is empty, or the target is full while the source still tops it with the colour.
    private void PourDone(decider target)
    {
        if (Board is { } board)
        {
            if (board.IsEmpty(index))
            {
                Log.Write("this tude is empty");
                checking.instance?.check();
            }
            else if (board.Filled(target.index) == Slots && board.Top(index) == board.Top(target.index))
            {
                Buzz();
            }
        }
        GoHome();
        target.Paint();
    }

    private void Rise(float delta)
    {
        if (!moveup)
        {
            return;
        }
        if (Store.GetInt(Keys.Color_Level) == 0 && ColorManager.instance is { hand1.ActiveSelf: true } manager)
        {
            manager.hand1.SetActive(false);
            manager.hand2?.SetActive(true);
        }
        Owner.LocalPosition = MoveTowards(Owner.LocalPosition, topposition, RiseSpeed * delta);
        if (Near > Vector2.Distance(Owner.LocalPosition, topposition))
        {
            moveup = false;
        }
    }

    private void FlyToPose(float delta)
    {
        if (!fmove || othertube is not { } target)
        {
            return;
        }
        Owner.LocalPosition = MoveTowards(Owner.LocalPosition, fmovement, FlySpeed * delta);
        Owner.LocalRotation = TurnTowards(Owner.LocalRotation, sidevalue, timeCount);
        container.LocalRotation = TurnTowards(container.LocalRotation, rotval, timeCount);
        KeepSymbolsUpright();
        timeCount += delta;
        var posed = Vector2.Distance(Owner.LocalPosition, fmovement) < Near && Math.Abs(Owner.LocalRotation - sidevalue) < NearDegrees;
        if (posed && !target.transfer)
        {
            // At the pose the liquid starts to flow, and the pour sounds again.
            ColorManager.instance?.PlayWater();
            Stream(target.empty, _layers[_pour.FromSlot], _pour.Colour);
            Stream(tempsidewater, _layers[_pour.FromSlot], _pour.Colour);
            transfer = true;
            timeCount = 0;
            fmove = false;
        }
    }

    private void Lower(float delta)
    {
        if (!down)
        {
            return;
        }
        moveup = false;
        Owner.LocalPosition = MoveTowards(Owner.LocalPosition, downposition, RiseSpeed * delta);
        if (Vector2.Distance(Owner.LocalPosition, downposition) < Near)
        {
            down = false;
        }
    }

    // The cap waits for the stream that filled the bottle to stop; it would land through it.
    private void CheckFinished()
    {
        if (x && !empty.ActiveSelf && pourer is not { Flowing: true } && Board is { } board && board.IsCapped(index))
        {
            Sparkle();
            BootleClose(Owner);
            x = false;
            checking.instance?.check();
        }
    }

    private void FlyHome(float delta)
    {
        if (!bmove)
        {
            return;
        }
        tempsidewater?.SetActive(false);
        othertube?.empty.SetActive(false);
        Owner.LocalPosition = MoveTowards(Owner.LocalPosition, firstpos, HomeSpeed * delta);
        Owner.LocalRotation = TurnTowards(Owner.LocalRotation, 0, timeCount);
        container.LocalRotation = TurnTowards(container.LocalRotation, 0, timeCount);
        KeepSymbolsUpright();
        timeCount += delta;
        if (Vector2.Distance(Owner.LocalPosition, firstpos) < Near && Math.Abs(Owner.LocalRotation) < NearDegrees)
        {
            Owner.LocalPosition = firstpos;
            Owner.LocalRotation = 0;
            container.LocalRotation = 0;
            bmove = false;
            // A bottle sent home while it still rose stops rising once there.
            moveup = false;
            timeCount = 0;
            button.SetActive(true);
            if (othertube is { } target)
            {
                if (target.pourer == this)
                {
                    target.pourer = null;
                }
                target.Paint();
            }
            othertube = thistube = null;
            Paint();
        }
    }

    // The sparkle of a capped bottle bursts out once and is gone.
    private void Sparkle()
    {
        effect.SetActive(true);
        effect.LocalScale = new Vector2(SparkleFrom);
        effect.ScaleTo(SparkleTo, SparkleSeconds).OnComplete(() => effect.SetActive(false));
    }

    private void GoHome()
    {
        // Only the flags change here; the button and the claim on the target wait until FlyHome
        // lands the bottle.
        transfer = false;
        fmove = false;
        bmove = true;
    }

    // A stream is drawn with the picture of the layer it comes from, in the pour's colour.
    private static void Stream(SceneObject? stream, Image layer, int colour)
    {
        if (stream?.GetComponent<Image>() is { } image)
        {
            image.Sprite = layer.Sprite;
            image.Colour = Hue(colour);
            stream.SetActive(true);
        }
    }

    private static Vector2 MoveTowards(Vector2 from, Vector2 to, float step)
    {
        var gap = to - from;
        var length = gap.Length();
        // A step at least as long as the gap lands exactly on the goal instead of passing it; at
        // speed 2000 a frame of 1/60 s moves about 33 units.
        return length <= step || length == 0 ? to : from + (gap / length * step);
    }

    /// <summary>
    /// Turns the shorter way round: from 350 to 10 the gap is (-340 + 540) % 360 - 180 = 20, so t =
    /// 0.5 gives 360. Callers pass the current angle and a growing timeCount, so the turn closes
    /// more of the remaining gap as time passes and is exact once t reaches 1.
    /// </summary>
    private static float TurnTowards(float from, float to, float t) =>
        t >= 1 ? to : from + (Math.Clamp(t, 0, 1) * (((to - from + 540) % 360) - 180));
}
