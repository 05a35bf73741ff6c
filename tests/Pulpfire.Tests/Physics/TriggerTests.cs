/*
 * Checks which trigger contacts are reported, to whom and how often. Most tests launch a
 * projectile upwards at a fruit and then read the ContactLog components, whose lines name the kind
 * of contact and the other object's tag. Scenes are built in the PhysicsScene callback and changed
 * before or between runs of frames. Since a log keeps its lines for the whole run, comparing the
 * full list catches missing, repeated and unwanted contacts alike.
 */
using System.Numerics;
using Pulpfire.Platform;

namespace Pulpfire.Tests.Physics;

public class TriggerTests
{
    // At 50 units per second a projectile moves 1 unit per step; started half a unit off the grid,
    // it is never inside the fruit at the end of any step, so only the swept test can see the cut.
    private const float LaunchSpeed = 50;
    /// <summary>
    /// From here the steps end at y 2.5 and 3.5 on either side of a fruit at y 3. Each is 0.5 from
    /// its centre, while the radii of 0.15 and 0.1 reach only 0.25 together.
    /// </summary>
    private static readonly Vector2 _launchPoint = new(0, -5.5f);

    [Fact]
    public void A_fast_projectile_through_a_small_fruit_on_a_rotating_target_cuts_it_once_and_then_meets_the_top()
    {
        SceneObject fruit = null!;
        RigidBody2D projectile = null!;
        var run = new PhysicsScene(s =>
        {
            // The fruit circles the hub and crosses the flight line as the projectile passes;
            // left where it started, it would be 1.26 units off that line.
            var hub = s.Object("Target", new Vector2(0, 3));
            // The knife needs 10.5 / 50 = 0.21 s to reach y 5, the top of the fruit's circle. In
            // that time the hub turns about 38 degrees, bringing the fruit from -39 almost
            // upright, onto the flight line.
            hub.LocalRotation = -39;
            hub.AddComponent<Spinner>().DegreesPerSecond = 180;
            fruit = s.Object("Apple", new Vector2(0, 2), hub, tag: "Fruit");
            // Replaces the world position just given: the fruit must sit 2 units out along the
            // hub's turned axis.
            fruit.LocalPosition = new Vector2(0, 2);
            PhysicsScene.Circle(fruit, 0.15f, trigger: true, depth: true);
            fruit.AddComponent<ContactLog>();
            // Its lower edge is at 8.5, above the fruit's highest point, so the fruit has to come
            // first in the log.
            PhysicsScene.Box(s.Object("Top", new Vector2(0, 9), tag: "WeaponDestroyer"), new Vector2(12, 1), trigger: true, depth: true);
            projectile = PhysicsScene.Projectile(s.Object("Knife", _launchPoint, tag: "Weapon"));
        });

        projectile.AddImpulse(new Vector2(0, LaunchSpeed));
        run.Frames(60);

        // The list is in order of meeting, and one line for each object also shows that neither
        // contact was repeated.
        Assert.Equal(["3D:Fruit", "3D:WeaponDestroyer"], projectile.Owner.RequireComponent<ContactLog>().Lines);
        Assert.Equal(["3D:Weapon"], fruit.RequireComponent<ContactLog>().Lines);
    }

    /// <summary>
    /// Mixed pairs expect null, which the assertion turns into an empty log: overlap alone is not
    /// enough, as both colliders must have the same Depth value.
    /// </summary>
    [Theory]
    [InlineData(false, false, "2D:Fruit")]
    [InlineData(true, true, "3D:Fruit")]
    [InlineData(true, false, null)]
    [InlineData(false, true, null)]
    public void Depth_colliders_meet_only_depth_colliders_and_report_as_3D(bool projectileDepth, bool fruitDepth, string? expected)
    {
        RigidBody2D projectile = null!;
        var run = new PhysicsScene(s =>
        {
            PhysicsScene.Circle(s.Object("Apple", new Vector2(0, 3), tag: "Fruit"), 0.15f, trigger: true, depth: fruitDepth);
            projectile = PhysicsScene.Projectile(s.Object("Knife", _launchPoint), depth: projectileDepth);
        });

        projectile.AddImpulse(new Vector2(0, LaunchSpeed));
        run.Frames(30);

        Assert.Equal(expected is null ? [] : [expected], projectile.Owner.RequireComponent<ContactLog>().Lines);
    }

    [Theory]
    [InlineData("collider disabled")]
    [InlineData("object inactive")]
    [InlineData("parent inactive")]
    [InlineData("object destroyed")]
    [InlineData("object being destroyed")]
    public void A_fruit_out_of_play_is_not_met(string how)
    {
        // Kept outside the callback because its log is read at the end, even in the cases where
        // the fruit has been destroyed.
        SceneObject fruit = null!;
        RigidBody2D projectile = null!;
        var run = new PhysicsScene(s =>
        {
            var hub = s.Object("Target", new Vector2(0, 3));
            fruit = s.Object("Apple", new Vector2(0, 3), hub, tag: "Fruit");
            PhysicsScene.Circle(fruit, 0.15f, trigger: true, depth: true);
            fruit.AddComponent<ContactLog>();
            projectile = PhysicsScene.Projectile(s.Object("Knife", _launchPoint));
        });

        // The fruit is taken out after the scene is built but before the knife is launched, so the
        // flight itself is the same in every case.
        switch (how)
        {
            case "collider disabled":
                fruit.RequireComponent<CircleCollider>().Enabled = false;
                break;
            case "object inactive":
                fruit.SetActive(false);
                break;
            case "parent inactive":
                // The fruit's own active flag is left alone; being under an inactive parent must
                // be enough.
                fruit.Parent!.SetActive(false);
                break;
            case "object destroyed":
                run.Game.DestroyNow(fruit);
                break;
            case "object being destroyed":
                // Marked for the end of the frame: still in the scene while this frame's steps run.
                run.Game.Destroy(fruit);
                break;
        }
        projectile.AddImpulse(new Vector2(0, LaunchSpeed));
        run.Frames(30);

        // Both sides are checked, since a contact could be reported to one object and not the
        // other.
        Assert.Empty(projectile.Owner.RequireComponent<ContactLog>().Lines);
        Assert.Empty(fruit.RequireComponent<ContactLog>().Lines);
    }

    [Fact]
    public void A_collider_enabled_again_is_met_again()
    {
        CircleCollider fruit = null!;
        SceneObject knife = null!;
        var run = new PhysicsScene(s =>
        {
            fruit = PhysicsScene.Circle(s.Object("Apple", new Vector2(0, 3), tag: "Fruit"), 0.15f, trigger: true, depth: true);
            knife = s.Object("Knife", _launchPoint);
            PhysicsScene.Projectile(knife);
        });
        var log = knife.RequireComponent<ContactLog>();
        var body = knife.RequireComponent<RigidBody2D>();

        fruit.Enabled = false;
        body.AddImpulse(new Vector2(0, LaunchSpeed));
        // Half a second at 50 units per second carries the knife well past the fruit at y 3 while
        // its collider is off.
        run.Frames(30);
        fruit.Enabled = true;
        // Only the position is put back. The body keeps its velocity, so the second pass needs no
        // new impulse; another one would add to the speed.
        knife.Position = _launchPoint;
        run.Frames(30);

        // One line for two passes: the first went unnoticed and the second was met.
        Assert.Equal(["3D:Fruit"], log.Lines);
    }

    [Fact]
    public void A_fruit_destroyed_by_the_first_of_two_projectiles_in_one_step_is_cut_once()
    {
        SceneObject fruit = null!;
        var knives = new List<SceneObject>();
        var run = new PhysicsScene(s =>
        {
            fruit = s.Object("Apple", new Vector2(0, 3), tag: "Fruit");
            // The radii add up to 0.4, more than the 0.25 that each knife stands to the side, so
            // both flight paths cross the fruit.
            PhysicsScene.Circle(fruit, 0.3f, trigger: true, depth: true);
            fruit.AddComponent<ContactLog>();
            var template = Template.Create("Knife");
            template.Tag = "Weapon";
            // Set on the template before it is instantiated, so the test also relies on copies
            // carrying over the body, collider, log and this setting.
            PhysicsScene.Projectile(template).Owner.RequireComponent<ContactLog>().DestroysOther = true;
            knives.Add(s.Scene.Instantiate(template, _launchPoint + new Vector2(-0.25f, 0), 0, null));
            knives.Add(s.Scene.Instantiate(template, _launchPoint + new Vector2(0.25f, 0), 0, null));
        });

        foreach (var knife in knives)
        {
            // Both are launched before any frame runs, so they stay level and reach the fruit in
            // the same step.
            knife.RequireComponent<RigidBody2D>().AddImpulse(new Vector2(0, LaunchSpeed));
        }
        run.Frames(30);

        Assert.True(fruit.IsDestroyed);
        Assert.Equal(["3D:Weapon"], fruit.RequireComponent<ContactLog>().Lines);
        // The two logs are joined, so the single line may belong to either knife; which one comes
        // first is left open.
        Assert.Equal(["3D:Fruit"], knives.SelectMany(k => k.RequireComponent<ContactLog>().Lines));
        // Past the fruit at y 3, both must still be flying, including the one that cut it.
        Assert.All(knives, k => Assert.True(k.Position.Y > 5, "each copy flies on its own body"));
    }

    [Fact]
    public void A_contact_begins_once_per_stay_and_again_after_leaving_while_static_colliders_never_meet()
    {
        SceneObject sensor = null!;
        SceneObject fruit = null!;
        var run = new PhysicsScene(s =>
        {
            fruit = s.Object("Apple", new Vector2(0, 3), tag: "Fruit");
            PhysicsScene.Circle(fruit, 0.5f, trigger: true);
            fruit.AddComponent<ContactLog>();
            // Overlaps the fruit from the start, but neither has a body. A contact between them
            // would add an extra line to the fruit's log.
            PhysicsScene.Circle(s.Object("Overlapping", new Vector2(0.2f, 3)), 0.5f, trigger: true);
            sensor = s.Object("Sensor", new Vector2(5, 3), tag: "Sensor");
            // The sensor has the scene's only body; kinematic, it stays where the test puts it and
            // still makes contacts.
            sensor.AddComponent<RigidBody2D>().Kind = BodyKind.Kinematic;
            PhysicsScene.Circle(sensor, 0.2f);
        });

        run.Frames(5);
        sensor.Position = new Vector2(0, 3);
        // Thirty frames of unbroken overlap must still give a single line.
        run.Frames(30);
        Assert.Equal(["2D:Sensor"], fruit.RequireComponent<ContactLog>().Lines);

        sensor.Position = new Vector2(5, 3);
        // The steps run here let physics see the sensor apart from the fruit. Moved away and back
        // with no step between, it would not be seen to leave.
        run.Frames(5);
        sensor.Position = new Vector2(0, 3);
        run.Frames(5);
        Assert.Equal(["2D:Sensor", "2D:Sensor"], fruit.RequireComponent<ContactLog>().Lines);
    }

    [Fact]
    public void A_collider_on_a_child_tells_its_own_object_and_the_body_object()
    {
        SceneObject knife = null!;
        SceneObject blade = null!;
        SceneObject fruit = null!;
        var run = new PhysicsScene(s =>
        {
            fruit = s.Object("Apple", new Vector2(0, 3), tag: "Fruit");
            PhysicsScene.Circle(fruit, 0.15f, trigger: true, depth: true);
            fruit.AddComponent<ContactLog>();
            knife = s.Object("Knife", _launchPoint, tag: "Weapon");
            knife.AddComponent<RigidBody2D>().GravityScale = 0;
            knife.AddComponent<ContactLog>();
            // The blade has a collider but no body of its own, so it moves with the knife's body.
            // It starts at -5.2 and stands at 2.8 after eight steps, within reach of the fruit;
            // the case is about who is told, not about the swept test.
            blade = s.Object("Blade", _launchPoint + new Vector2(0, 0.3f), knife, tag: "Blade");
            PhysicsScene.Circle(blade, 0.1f, trigger: true, depth: true);
            blade.AddComponent<ContactLog>();
        });

        knife.RequireComponent<RigidBody2D>().AddImpulse(new Vector2(0, LaunchSpeed));
        run.Frames(30);

        Assert.Equal(["3D:Fruit"], knife.RequireComponent<ContactLog>().Lines);
        Assert.Equal(["3D:Fruit"], blade.RequireComponent<ContactLog>().Lines);
        // The fruit is told of the collider's own object, so the tag is Blade and not the Weapon
        // of the object with the body.
        Assert.Equal(["3D:Blade"], fruit.RequireComponent<ContactLog>().Lines);
        // The child must keep its offset of 0.3 while the body carries its parent.
        Assert.Equal(0.3f, blade.Position.Y - knife.Position.Y, 3);
    }

    [Fact]
    public void After_a_reset_the_live_bodies_and_colliders_are_built_anew()
    {
        RigidBody2D projectile = null!;
        var run = new PhysicsScene(s =>
        {
            PhysicsScene.Circle(s.Object("Apple", new Vector2(0, 3), tag: "Fruit"), 0.15f, trigger: true, depth: true);
            PhysicsScene.Box(s.Object("Tube", new Vector2(4, 0)), Vector2.One);
            projectile = PhysicsScene.Projectile(s.Object("Knife", _launchPoint));
        });
        // Lets physics take up the bodies and colliders first, so that the reset has something to
        // discard.
        run.Frames(2);

        run.Game.Physics.Reset();
        // The impulse is given through the same component as before the reset, so it must reach
        // the body built anew.
        projectile.AddImpulse(new Vector2(0, LaunchSpeed));
        run.Frames(30);

        Assert.Equal(["3D:Fruit"], projectile.Owner.RequireComponent<ContactLog>().Lines);
        // The tube has no body and is off the flight line, so a query is used to show that its
        // collider is back as well.
        Assert.Equal("Tube", run.Game.Physics.OverlapPoint(new Vector2(4, 0))?.Owner.Name);
    }
}
