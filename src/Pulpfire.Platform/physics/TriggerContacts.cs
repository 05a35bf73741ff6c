using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Dynamics;

namespace Pulpfire.Platform;

/// <summary>
/// Finds the trigger contacts that began in a step and reports them once the step is over. Aether
/// neither sweeps sensors nor reports a contact before the step after the overlap, so each moving
/// collider's path over the step is tested here against what lies near it, moving or not.
/// </summary>
internal sealed class TriggerContacts
{
    // Reach beyond a swept shape's bounds: covers what moved into its way during the step.
    private const float Reach = 0.5f;

    private readonly Game _game;
    private readonly List<(Collider Mover, Collider Other)> _begun = [];
    private readonly TOIInput _impact = new() { TMax = 1 };
    private readonly QueryReportFixtureDelegate _report;
    private HashSet<long> _touching = [];
    private HashSet<long> _touchingNow = [];
    private Fixture? _mover;

    public TriggerContacts(Game game)
    {
        _game = game;
        _report = Report;
    }

    /// <summary>Collects the pairs that touch during this step and did not in the previous one.</summary>
    public void Detect(World world, List<RigidBody2D> bodies)
    {
        _touchingNow.Clear();
        foreach (var body in bodies)
        {
            if (body.Kind == BodyKind.Static || body.Handle is not { } handle)
            {
                continue;
            }
            foreach (var fixture in handle.Body.FixtureList)
            {
                _mover = fixture;
                var bounds = SweptBounds(fixture, handle);
                world.QueryAABB(_report, ref bounds);
            }
        }
        _mover = null;
        (_touching, _touchingNow) = (_touchingNow, _touching);
    }

    /// <summary>Tells both sides of every contact that began, skipping sides that left in the meantime.</summary>
    public void Dispatch()
    {
        if (_begun.Count == 0)
        {
            return;
        }
        var begun = _begun.ToArray();
        _begun.Clear();
        foreach (var (mover, other) in begun)
        {
            // Both are checked before either is told: a handler that destroys the other side
            // must not keep that side from hearing of the same contact.
            if (IsGone(mover) || IsGone(other))
            {
                continue;
            }
            Tell(mover, other);
            Tell(other, mover);
        }
    }

    public void Clear()
    {
        _touching.Clear();
        _touchingNow.Clear();
        _begun.Clear();
    }

    private bool Report(Fixture fixture)
    {
        var mover = (Collider)_mover!.Tag;
        if (fixture.Tag is not Collider other
            || fixture.Body == _mover.Body
            || other.Depth != mover.Depth
            || !(other.IsTrigger || mover.IsTrigger))
        {
            return true;
        }
        var pair = PairOf(mover.ContactId, other.ContactId);
        if (_touchingNow.Contains(pair) || !Meet(_mover, fixture))
        {
            return true;
        }
        _touchingNow.Add(pair);
        if (!_touching.Contains(pair))
        {
            _begun.Add((mover, other));
        }
        return true;
    }

    /// <summary>True when the two shapes overlap now or touched at some moment of the step.</summary>
    private bool Meet(Fixture a, Fixture b)
    {
        var at = a.Body.GetTransform();
        var bt = b.Body.GetTransform();
        if (Collision.TestOverlap(a.Shape, 0, b.Shape, 0, ref at, ref bt))
        {
            return true;
        }
        var impact = _impact;
        impact.ProxyA = new DistanceProxy(a.Shape, 0);
        impact.ProxyB = new DistanceProxy(b.Shape, 0);
        impact.SweepA = ((PhysicsBody)a.Body.Tag).Sweep();
        impact.SweepB = ((PhysicsBody)b.Body.Tag).Sweep();
        TimeOfImpact.CalculateTimeOfImpact(out var output, ref impact);
        return output.State is TOIOutputState.Touching or TOIOutputState.Overlapped;
    }

    private static AABB SweptBounds(Fixture fixture, PhysicsBody body)
    {
        var from = body.SweepStart.ToTransform();
        var to = body.Current.ToTransform();
        fixture.Shape.ComputeAABB(out var bounds, ref from, 0);
        fixture.Shape.ComputeAABB(out var end, ref to, 0);
        bounds.Combine(ref end);
        var reach = new Vector2(Reach, Reach);
        return new AABB(bounds.LowerBound - reach, bounds.UpperBound + reach);
    }

    private static long PairOf(int a, int b) => a < b ? ((long)a << 32) | (uint)b : ((long)b << 32) | (uint)a;

    private static bool IsGone(Collider c) => !c.IsLive || c.Owner.IsDestroyed || c.Owner.IsDestroying;

    private void Tell(Collider side, Collider other)
    {
        var listeners = new List<Component>(side.Owner.Components);
        if (side.Host is { } host && host.Owner != side.Owner)
        {
            listeners.AddRange(host.Owner.Components);
        }
        foreach (var c in listeners)
        {
            if (!c.IsLive)
            {
                continue;
            }
            if (other.Depth)
            {
                _game.Guard(c, () => c.TriggerEntered3D(other));
            }
            else
            {
                _game.Guard(c, () => c.TriggerEntered2D(other));
            }
        }
    }
}
