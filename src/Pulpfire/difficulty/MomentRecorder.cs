using System.Numerics;
using Pulpfire.Level;
using Pulpfire.Platform;

namespace Pulpfire.Difficulty;

/// <summary>
/// Writes down, at every physics step, where each fruit of the level stands and whether it is in
/// play, where each bomb stands, and where each projectile in flight is: what the step's contacts will be judged on.
/// </summary>
internal sealed class MomentRecorder : Component
{
    private readonly Dictionary<SceneObject, List<(int Step, Vector2 At, bool Shown)>> _fruits = [];
    private readonly Dictionary<SceneObject, List<(int Step, Vector2 At, bool Shown)>> _bombs = [];
    private readonly Dictionary<SceneObject, List<(int Step, Vector2 At)>> _projectiles = [];

    /// <summary>Physics steps seen so far; the step being run has this number before it is counted.</summary>
    public int Steps { get; private set; }

    public IReadOnlyDictionary<SceneObject, List<(int Step, Vector2 At, bool Shown)>> Fruits => _fruits;

    public IReadOnlyDictionary<SceneObject, List<(int Step, Vector2 At, bool Shown)>> Bombs => _bombs;

    public IReadOnlyDictionary<SceneObject, List<(int Step, Vector2 At)>> Projectiles => _projectiles;

    protected internal override void PhysicsStep()
    {
        foreach (var root in Game.Scenes.Current!.Roots)
        {
            Gather(root);
        }
        Steps++;
    }

    // Only active objects are walked, but a hidden fruit on an active layout is written down too.
    private void Gather(SceneObject node)
    {
        if (node.IsDestroying || node.IsDestroyed)
        {
            return;
        }
        if (node.GetComponent<FruitCutHandler>() is not null)
        {
            Track(_fruits, node).Add((Steps, node.Position, node.ActiveInHierarchy));
        }
        else if (node.GetComponent<Bomb>() is not null)
        {
            Track(_bombs, node).Add((Steps, node.Position, node.ActiveInHierarchy));
        }
        else if (node.ActiveSelf && node.GetComponent<BulletEffect>() is not null)
        {
            Track(_projectiles, node).Add((Steps, node.Position));
        }
        if (!node.ActiveSelf)
        {
            return;
        }
        foreach (var child in node.Children)
        {
            Gather(child);
        }
    }

    private static List<T> Track<T>(Dictionary<SceneObject, List<T>> tracks, SceneObject node)
    {
        if (!tracks.TryGetValue(node, out var track))
        {
            track = [];
            tracks[node] = track;
        }
        return track;
    }
}
