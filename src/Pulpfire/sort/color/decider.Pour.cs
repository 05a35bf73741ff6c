using System.Numerics;
using Pulpfire.Platform;
using Pulpfire.Progress;

namespace Pulpfire.Sort.Color;

// The game calls this component by its own lower-case name.
#pragma warning disable CS8981

/// <summary>A bottle's pour: the decision, the flight to the pose, the flow layer by layer, the flight home, and its cap.</summary>
public sealed partial class decider
{
    /// <summary>Decides a pour from the first bottle into the second and starts it, or sends the first home.</summary>
    public void filling(decider first, decider second)
    {
        if (Store.GetInt(Keys.Color_Level) == 0)
        {
            ColorManager.instance?.StopTut();
        }
        button.SetActive(false);
        thistube = first;
        othertube = second;
        topcolor();
        if (TopColor is null)
        {
            Log.Write("this tude is empty");
            GoHome();
            return;
        }
        second.topcolor();
        OtherTopColor = second.TopColor;
        thisfill = TopColor;
        othernoofempty = second.noofempty;
        if (OtherTopColor is null || OtherTopColor.Owner.Name == TopColor.Owner.Name)
        {
            var slot = Slots - othernoofempty;
            if (othernoofempty == 0)
            {
                Buzz();
                GoHome();
                return;
            }
            ColorManager.instance?.PlayWater();
            checkside();
            otherfill = second.SlotImages(OtherTopColor is null ? 0 : slot).FirstOrDefault(i => i.Owner.Name == TopColor.Owner.Name);
            // The target is this pour's until the bottle is home: nothing else may pour into it or lift it.
            second.pourer = this;
            return;
        }
        if (!transfer)
        {
            Buzz();
        }
        GoHome();
    }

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
        Enabled = false;
    }

    private void Flow(float delta)
    {
        if (!transfer || othernoofempty == 0 || othertube is not { } target || thisfill is null || otherfill is null)
        {
            return;
        }
        target.empty.GetComponent<Image>()!.Colour = thisfill.Colour;
        target.empty.SetActive(true);
        thisfill.FillAmount -= PourRate * delta;
        otherfill.FillAmount += PourRate * delta;
        if (thisfill.FillAmount <= 0 && otherfill.FillAmount >= 1)
        {
            target.resetting();
            resetting();
            filling(thistube!, target);
        }
        target.resetting();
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
        target.resetting();
        var posed = Vector2.Distance(Owner.LocalPosition, fmovement) < Near && Math.Abs(Owner.LocalRotation - sidevalue) < NearDegrees;
        if (posed && !target.transfer)
        {
            target.resetting();
            filling(thistube!, target);
            if (!fmove || thisfill is null)
            {
                return;
            }
            Stream(target.empty, thisfill);
            Stream(tempsidewater, thisfill);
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

    private void CheckFinished()
    {
        var check = checking.instance;
        var emptyNow = layers.All(l => l is null);
        if (emptyNow && y)
        {
            y = false;
            Finished(check, 1);
        }
        else if (!emptyNow && !y)
        {
            y = true;
            Finished(check, -1);
        }
        // The cap waits for the stream that filled the bottle to stop; it would land through it.
        if (x && !empty.ActiveSelf && layers.All(l => l is not null && l.Owner.Name == layers[0]!.Owner.Name))
        {
            Sparkle();
            BootleClose(Owner);
            x = false;
            Finished(check, 1);
        }
    }

    private static void Finished(checking? check, int change)
    {
        if (check is null)
        {
            return;
        }
        check.noofoktesttude += change;
        check.check();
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
            timeCount = 0;
            button.SetActive(true);
            if (othertube is { } target)
            {
                if (target.pourer == this)
                {
                    target.pourer = null;
                }
                target.resetting();
            }
            resetting();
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
        transfer = false;
        fmove = false;
        bmove = true;
    }

    private void Buzz() => ColorManager.instance?.Buzz();

    private static void Stream(SceneObject? stream, Image colour)
    {
        if (stream?.GetComponent<Image>() is { } image)
        {
            image.Sprite = colour.Sprite;
            image.Colour = colour.Colour;
            stream.SetActive(true);
        }
    }

    private static Vector2 MoveTowards(Vector2 from, Vector2 to, float step)
    {
        var gap = to - from;
        var length = gap.Length();
        return length <= step || length == 0 ? to : from + (gap / length * step);
    }

    private static float TurnTowards(float from, float to, float t) =>
        t >= 1 ? to : from + (Math.Clamp(t, 0, 1) * (((to - from + 540) % 360) - 180));
}
