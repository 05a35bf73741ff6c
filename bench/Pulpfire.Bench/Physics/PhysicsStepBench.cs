/*
 * Measures what a populated physics scene adds to a frame, by timing it against an empty scene
 * opened with the same settings. Setup builds both games once, and each benchmark call advances
 * its own game by one fixed step, so state carries over between calls. Turner rotates the hub and
 * its child fruits, while Rethrow sends each knife back down, which keeps the scene busy however
 * many calls are made.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Pulpfire.Platform;

namespace Pulpfire.Bench.Physics;

/// <summary>
/// One frame carrying one physics step: a level's worth of fruit triggers turning on their targets
/// while three fast projectiles fly through them, against the same frame of an empty scene.
/// </summary>
[MemoryDiagnoser]
public class PhysicsStepBench
{
    private const int Fruits = 40;

    private Game _level = null!;
    private Game _empty = null!;

    [GlobalSetup]
    public void Setup()
    {
        _level = Open(BuildLevel);
        _empty = Open(_ => { });
    }

    [Benchmark(Baseline = true)]
    public void EmptyFrame() => _empty.Frame(GameTime.FixedStep);

    [Benchmark]
    public void LevelFrame() => _level.Frame(GameTime.FixedStep);

    private static Game Open(Action<Scene> build)
    {
        var catalog = new SceneCatalog();
        catalog.Add("Bench", 0, build);
        var game = new Game(new GameSetup { Scenes = catalog, Store = ProgressStore.InMemory(), Seed = 1, Log = new Log { ToStandardOutput = false } });
        game.Start("Bench");
        return game;
    }

    private static void BuildLevel(Scene scene)
    {
        var hub = scene.CreateObject("Target");
        hub.Position = new Vector2(0, 4);
        hub.AddComponent<Turner>();
        for (var i = 0; i < Fruits; i++)
        {
            var fruit = scene.CreateObject("Fruit" + i, hub);
            fruit.Tag = "Fruit";
            // Neighbours are 18 degrees apart, even ones at radius 2 and odd ones at radius 3:
            // fruit 5 is at 90 degrees, so (0, 3) from the hub.
            var angle = i * MathF.Tau * 2 / Fruits;
            fruit.LocalPosition = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * (i % 2 == 0 ? 2 : 3);
            var c = fruit.AddComponent<CircleCollider>();
            c.Radius = 0.3f;
            c.IsTrigger = true;
            c.Depth = true;
        }
        var top = scene.CreateObject("Top");
        top.Tag = "WeaponDestroyer";
        top.Position = new Vector2(0, 9.5f);
        var boundary = top.AddComponent<BoxCollider>();
        boundary.Size = new Vector2(12, 1);
        boundary.IsTrigger = true;
        boundary.Depth = true;
        foreach (var x in (ReadOnlySpan<float>)[-0.85f, 0, 0.85f])
        {
            var knife = scene.CreateObject("Knife");
            knife.Position = new Vector2(x, -8);
            var body = knife.AddComponent<RigidBody2D>();
            // Without gravity the single impulse below is enough, since Rethrow only moves the
            // knife from above 10 back to -8, keeping its x, and never pushes it again.
            body.GravityScale = 0;
            var c = knife.AddComponent<CircleCollider>();
            c.Radius = 0.2f;
            c.IsTrigger = true;
            c.Depth = true;
            knife.AddComponent<Rethrow>();
            body.AddImpulse(new Vector2(0, 50));
        }
    }
}
