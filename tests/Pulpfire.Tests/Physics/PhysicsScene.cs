using System.Numerics;
using Pulpfire.Platform;
using Pulpfire.Tests.Engine;

namespace Pulpfire.Tests.Physics;

/// <summary>A game whose one scene is built by the test, stepped frame by frame, with shorthands for bodies and colliders.</summary>
internal sealed class PhysicsScene
{
    public const float FrameTime = 1f / 60;

    public PhysicsScene(Action<PhysicsScene> build)
    {
        Game = TestScenes.Run(scene =>
        {
            Scene = scene;
            build(this);
        }).Game;
    }

    public Game Game { get; }

    public Scene Scene { get; private set; } = null!;

    public void Frames(int count)
    {
        for (var i = 0; i < count; i++)
        {
            Game.Frame(FrameTime);
        }
        Assert.Null(Game.LastFault);
    }

    public SceneObject Object(string name, Vector2 position, SceneObject? parent = null, string tag = SceneObject.Untagged)
    {
        var obj = Scene.CreateObject(name, parent);
        obj.Position = position;
        obj.Tag = tag;
        return obj;
    }

    public static CircleCollider Circle(SceneObject obj, float radius, bool trigger = false, bool depth = false)
    {
        var c = obj.AddComponent<CircleCollider>();
        c.Radius = radius;
        c.IsTrigger = trigger;
        c.Depth = depth;
        return c;
    }

    public static BoxCollider Box(SceneObject obj, Vector2 size, bool trigger = false, bool depth = false)
    {
        var c = obj.AddComponent<BoxCollider>();
        c.Size = size;
        c.IsTrigger = trigger;
        c.Depth = depth;
        return c;
    }

    /// <summary>A fast thrown body: a small trigger circle on a dynamic body without gravity, with a contact log.</summary>
    public static RigidBody2D Projectile(SceneObject obj, float radius = 0.1f, bool depth = true)
    {
        var body = obj.AddComponent<RigidBody2D>();
        body.GravityScale = 0;
        Circle(obj, radius, trigger: true, depth: depth);
        obj.AddComponent<ContactLog>();
        return body;
    }
}
