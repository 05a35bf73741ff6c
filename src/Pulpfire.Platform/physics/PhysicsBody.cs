using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Dynamics;

namespace Pulpfire.Platform;

/// <summary>
/// An Aether body together with the placements the engine keeps for it: what its object read as when
/// the two last matched, and where the body stood when the current step's motion began.
/// </summary>
internal sealed class PhysicsBody
{
    public PhysicsBody(World world, Placement at, BodyType type)
    {
        Body = world.CreateBody(at.Position.ToAether(), at.Angle, type);
        Body.Tag = this;
        Synced = at;
        SweepStart = at;
    }

    public Body Body { get; }

    public Placement Synced { get; private set; }

    public Placement SweepStart { get; private set; }

    public Placement Current => Placement.Of(Body);

    /// <summary>
    /// Puts the body where its object now stands, if the object has moved since they last matched.
    /// A jump (restartSweep) is not a motion: nothing along the way counts as touched.
    /// </summary>
    public void Follow(Placement objectPlacement, bool restartSweep)
    {
        if (objectPlacement == Synced)
        {
            return;
        }
        // Aether's plain SetTransform looks for new contacts across the whole world at every call;
        // the step does that once for all the bodies moved before it.
        var position = objectPlacement.Position.ToAether();
        Body.SetTransformIgnoreContacts(ref position, objectPlacement.Angle);
        Synced = objectPlacement;
        if (restartSweep)
        {
            SweepStart = objectPlacement;
        }
        // Aether leaves resting bodies asleep when what they rest on is moved.
        for (var edge = Body.ContactList; edge is not null; edge = edge.Next)
        {
            if (edge.Other.BodyType == BodyType.Dynamic)
            {
                edge.Other.Awake = true;
            }
        }
    }

    /// <summary>The object was just placed where the body is; this is what it reads as now.</summary>
    public void Matched(Placement objectPlacement) => Synced = objectPlacement;

    public void EndStep() => SweepStart = Current;

    /// <summary>The body's motion over the current step, for time-of-impact tests.</summary>
    public Sweep Sweep()
    {
        var end = Current;
        var turn = end.Angle - SweepStart.Angle;
        turn -= MathF.Round(turn / MathF.Tau) * MathF.Tau;
        return new Sweep
        {
            LocalCenter = nkast.Aether.Physics2D.Common.Vector2.Zero,
            C0 = SweepStart.Position.ToAether(),
            C = end.Position.ToAether(),
            A0 = SweepStart.Angle,
            A = SweepStart.Angle + turn,
            Alpha0 = 0,
        };
    }

    public void Remove() => Body.World?.Remove(Body);
}
