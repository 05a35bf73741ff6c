/*
 * Checks how rigid bodies move their objects: falling, impulses, resting on a floor, switching
 * between static and dynamic, and turning. Each test builds its objects in the PhysicsScene
 * callback, keeps references to them in captured locals, runs a number of frames and then compares
 * positions with values worked out by hand. Expected distances use the physics time that has
 * elapsed, not the frame count, because physics advances in steps of its own.
 */
using System.Numerics;
using Pulpfire.Platform;

namespace Pulpfire.Tests.Physics;

public class BodyTests
{
    [Theory]
    [InlineData(1f)]
    [InlineData(0.5f)]
    [InlineData(0f)]
    public void A_dynamic_body_falls_by_half_g_t_squared_and_takes_its_object_along(float gravityScale)
    {
        SceneObject ball = null!;
        var run = new PhysicsScene(s =>
        {
            // Under a turned, shifted parent: the body's world placement must reach the object.
            var holder = s.Object("Holder", new Vector2(3, 2));
            holder.LocalRotation = 30;
            ball = s.Object("Ball", new Vector2(1, 4), holder);
            // Without gravity scale the expected drop is zero, and the range below shrinks to
            // 0.001 either way.
            ball.AddComponent<RigidBody2D>().GravityScale = gravityScale;
            PhysicsScene.Circle(ball, 0.5f);
        });

        run.Frames(60);

        var t = run.Game.Time.PhysicsElapsed;
        var drop = 0.5f * 9.81f * gravityScale * t * t;
        Assert.Equal(1, ball.Position.X, 3);
        // The 3% leaves room for stepwise integration, which differs slightly from the exact
        // curve. At scale 1 and t = 1 the drop is 4.905, so 4.76 to 5.05 passes. The fixed 0.001
        // keeps the range open when the drop is zero.
        Assert.InRange(4 - ball.Position.Y, drop * 0.97f - 0.001f, drop * 1.03f + 0.001f);
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(2f)]
    [InlineData(0.5f)]
    public void An_impulse_sends_a_body_up_at_impulse_over_mass(float mass)
    {
        RigidBody2D body = null!;
        var run = new PhysicsScene(s =>
        {
            var obj = s.Object("Knife", Vector2.Zero);
            body = obj.AddComponent<RigidBody2D>();
            body.Mass = mass;
            body.GravityScale = 0;
            PhysicsScene.Circle(obj, 0.2f, trigger: true);
        });

        body.AddImpulse(new Vector2(0, 10));
        // Read before any frame runs, so the impulse must change the velocity at once: 10 / 2
        // gives 5 for mass 2.
        Assert.Equal(10 / mass, body.Velocity.Y, 3);
        run.Frames(30);

        Assert.Equal(10 / mass * run.Game.Time.PhysicsElapsed, body.Owner.Position.Y, 2);
    }

    [Theory]
    [InlineData(false, false, true)]
    [InlineData(true, true, true)]
    [InlineData(true, false, false)]
    [InlineData(false, true, false)]
    public void A_ball_comes_to_rest_on_a_floor_of_its_own_kind_and_falls_through_the_other(bool ballDepth, bool floorDepth, bool rests)
    {
        SceneObject ball = null!;
        var run = new PhysicsScene(s =>
        {
            // The floor's top is at 0.5, so a ball of radius 0.5 rests with its centre at 1.
            PhysicsScene.Box(s.Object("Floor", Vector2.Zero), new Vector2(4, 1), depth: floorDepth);
            ball = s.Object("Ball", new Vector2(0, 3));
            ball.AddComponent<RigidBody2D>();
            PhysicsScene.Circle(ball, 0.5f, depth: ballDepth);
        });

        run.Frames(120);

        if (rests)
        {
            Assert.Equal(1, ball.Position.Y, 1);
        }
        else
        {
            // Two seconds of free fall cover about 19.6 units, taking the ball from 3 to far below
            // -5.
            Assert.True(ball.Position.Y < -5, "the ball should have fallen through, it stands at " + ball.Position.Y);
        }
    }

    [Fact]
    public void A_ball_lifted_as_a_static_body_stays_where_it_is_put_and_drops_back_when_dynamic_again()
    {
        SceneObject ball = null!;
        var run = new PhysicsScene(s =>
        {
            PhysicsScene.Box(s.Object("Floor", Vector2.Zero), new Vector2(4, 1));
            ball = s.Object("Ball", new Vector2(0, 1));
            ball.AddComponent<RigidBody2D>();
            PhysicsScene.Circle(ball, 0.5f);
        });
        run.Frames(30);
        var body = ball.RequireComponent<RigidBody2D>();
        var collider = ball.RequireComponent<CircleCollider>();

        // With the collider off, the point query further down must find nothing even though the
        // ball stands exactly there.
        collider.Enabled = false;
        body.Kind = BodyKind.Static;
        ball.Position = new Vector2(0, 4.5f);
        run.Frames(30);
        // Exact equality, since a static body must not drift at all under gravity.
        Assert.Equal(new Vector2(0, 4.5f), ball.Position);
        Assert.Null(run.Game.Physics.OverlapPoint(new Vector2(0, 4.5f)));

        body.Kind = BodyKind.Dynamic;
        collider.Enabled = true;
        // Falling 3.5 units takes about 0.85 s, so 90 frames leave time to settle.
        run.Frames(90);
        Assert.Equal(1, ball.Position.Y, 1);
    }

    [Fact]
    public void A_cut_half_without_colliders_falls_and_turns_at_its_angular_velocity()
    {
        RigidBody2D half = null!;
        // No collider is added, so gravity and spin must work from the body alone.
        var run = new PhysicsScene(s => half = s.Object("Half", Vector2.Zero).AddComponent<RigidBody2D>());

        half.AngularVelocity = 90;
        run.Frames(60);

        var t = run.Game.Time.PhysicsElapsed;
        Assert.Equal(90 * t, half.Owner.Rotation, 1);
        Assert.True(half.Owner.Position.Y < -4, "the half should fall, it stands at " + half.Owner.Position.Y);
    }
}
