using System.Numerics;
using BenchmarkDotNet.Attributes;
using Pulpfire.Platform;

namespace Pulpfire.Bench.Effects;

/// <summary>A win's worth of effects on screen: five juice splashes of 30 drops and a confetti shower of 150 strips.</summary>
[MemoryDiagnoser]
public class EffectsBench
{
    private const int FramesPerSecond = 60;

    private readonly List<ParticleSystem> _systems = [];
    private readonly DrawList _list = new();
    private Game _game = null!;

    [GlobalSetup(Target = nameof(Update))]
    public void SetUp()
    {
        var catalog = new SceneCatalog();
        catalog.Add("Effects", 0, scene =>
        {
            scene.CreateObject("Main Camera").AddComponent<Camera>();
            var juices = new[] { Colour.Hex("#ff8c00"), Colour.Hex("#e8253a"), Colour.Hex("#7ac943"), Colour.Hex("#ffd23f"), Colour.Hex("#9b4dca") };
            for (var i = 0; i < juices.Length; i++)
            {
                var splash = scene.CreateObject("Splash " + i);
                splash.LocalPosition = new Vector2(-4 + (2 * i), 2);
                _systems.Add(splash.AddComponent<ParticleSystem>().Splash(juices[i]));
            }
            var confetti = scene.CreateObject("Confetti");
            confetti.LocalPosition = new Vector2(0, 9);
            _systems.Add(confetti.AddComponent<ParticleSystem>().Confetti());
        });
        _game = new Game(new GameSetup { Scenes = catalog, Store = ProgressStore.InMemory(), Seed = 1, Log = new Log { ToStandardOutput = false } });
        _game.Start("Effects");
    }

    /// <summary>All 300 particles alive and held still, so every paint draws the same full set.</summary>
    [GlobalSetup(Target = nameof(Paint))]
    public void SetUpFull()
    {
        SetUp();
        for (var i = 0; i < 12; i++)
        {
            _game.Frame(1f / FramesPerSecond);
        }
        _game.Time.Scale = 0;
    }

    /// <summary>One second of frames from the effects' start: the bursts, their flight and their deaths.</summary>
    [Benchmark(OperationsPerInvoke = FramesPerSecond)]
    public void Update()
    {
        foreach (var system in _systems)
        {
            system.Restart(withChildren: false);
        }
        for (var i = 0; i < FramesPerSecond; i++)
        {
            _game.Frame(1f / FramesPerSecond);
        }
    }

    [Benchmark]
    public DrawList Paint() => _game.Draw(_list);
}
