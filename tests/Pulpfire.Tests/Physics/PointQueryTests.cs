/*
 * Checks point queries against 2D colliders, both from view coordinates through the camera and
 * directly in world coordinates. Board builds the shared scene: a tube with a ball inside it, a
 * depth circle, a scaled trigger circle and an offset camera. The tests query it as built, or
 * after moving and rescaling objects without running another frame.
 */
using System.Numerics;
using Pulpfire.Platform;

namespace Pulpfire.Tests.Physics;

public class PointQueryTests
{
    /// <summary>
    /// Scales the world-sized offsets in the data rows up to view coordinates.
    /// </summary>
    private const float Unit = 96;

    private static PhysicsScene Board() => new(s =>
    {
        // The camera stands off the origin, so the view point must go through it.
        var camera = s.Object("Main Camera", new Vector2(1, 0), tag: "MainCamera");
        camera.AddComponent<Camera>();
        var tube = s.Object("Tube", new Vector2(3, 0), tag: "Tube");
        PhysicsScene.Box(tube, new Vector2(1, 4));
        var ball = s.Object("Ball", new Vector2(3, 1), tube, tag: "Ball_1");
        ball.AddComponent<RigidBody2D>().Kind = BodyKind.Static;
        PhysicsScene.Circle(ball, 0.5f);
        PhysicsScene.Circle(s.Object("Deep", new Vector2(-2, 0)), 1, depth: true);
        var big = s.Object("Big", new Vector2(0, -5));
        // Doubles the circle's radius of 0.5 to 1 in the world, so x 0.8 lies inside it.
        big.LocalScale = new Vector2(2, 2);
        PhysicsScene.Circle(big, 0.5f, trigger: true);
    });

    [Theory]
    [InlineData(2, 1, "Ball")]
    [InlineData(2, -1.5f, "Tube")]
    [InlineData(-3, 0, null)]
    [InlineData(-0.2f, -5, "Big")]
    [InlineData(-1, 5, null)]
    public void The_top_most_2D_collider_under_a_view_point_is_found(float viewX, float viewY, string? expected)
    {
        var run = Board();

        // The camera's x of 1 is added: view (2, 1) becomes world (3, 1), inside both tube and
        // ball, and the ball must win. View (-3, 0) lands on the centre of Deep, which a 2D query
        // must pass over.
        var hit = run.Game.Physics.OverlapPointFromView(new Vector2(viewX, viewY) * Unit);

        Assert.Equal(expected, hit?.Owner.Name);
    }

    [Fact]
    public void A_collider_moved_or_rescaled_since_the_last_step_is_found_where_it_now_stands()
    {
        var run = Board();
        var tube = run.Scene.FindByName("Tube")!;
        var big = run.Scene.FindByName("Big")!;
        run.Frames(1);

        // The ball is the tube's child and moves along to (6, 1).
        tube.Position = new Vector2(6, 0);
        big.LocalScale = Vector2.One;

        Assert.Equal("Ball", run.Game.Physics.OverlapPoint(new Vector2(6, 1))?.Owner.Name);
        Assert.Equal("Tube", run.Game.Physics.OverlapPoint(new Vector2(6, -1.5f))?.Owner.Name);
        // At scale 1 the circle reaches only 0.5 from its centre, so 0.8 is now outside.
        Assert.Null(run.Game.Physics.OverlapPoint(new Vector2(0.8f, -5)));
    }

    [Fact]
    public void Without_a_camera_the_query_finds_nothing_and_says_why()
    {
        var run = new PhysicsScene(s => PhysicsScene.Box(s.Object("Tube", Vector2.Zero), Vector2.One));

        Assert.Null(run.Game.Physics.OverlapPointFromView(Vector2.Zero));
        Assert.Contains(run.Game.Log.Recent, l => l.StartsWith("No camera", StringComparison.Ordinal));
    }
}
