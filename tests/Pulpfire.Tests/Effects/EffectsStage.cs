using Pulpfire.Platform;
using Pulpfire.Tests.Engine;

namespace Pulpfire.Tests.Effects;

/// <summary>A running game with one test scene: a main camera plus whatever the test builds.</summary>
internal sealed class EffectsStage
{
    /// <summary>A frame time that adds up without rounding, so frame counts come out exact.</summary>
    public const float Frame = 1f / 16;

    public EffectsStage(Action<Scene> build, int seed = 1)
    {
        var run = TestScenes.Run(scene =>
        {
            scene.CreateObject("Main Camera").AddComponent<Camera>();
            build(scene);
        }, seed);
        Game = run.Game;
        Log = run.Log;
    }

    public Game Game { get; }

    public Log Log { get; }

    public Scene Scene => Game.Scenes.Current!;

    public SceneObject Find(string name) => Scene.FindByName(name)!;

    public T Get<T>(string name) where T : class => Find(name).RequireComponent<T>();

    public void Step(int frames = 1, float delta = Frame)
    {
        for (var i = 0; i < frames; i++)
        {
            Game.Frame(delta);
        }
    }

    public void StepSeconds(float seconds) => Step((int)MathF.Ceiling(seconds / Frame));

    public IReadOnlyList<DrawItem> Pictures() => Game.Draw(new DrawList()).Items.Where(i => !i.IsText).ToList();
}
