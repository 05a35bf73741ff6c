using System.Numerics;

namespace Pulpfire.Platform;

/// <summary>Runs every tween once per frame, after the routines.</summary>
public sealed class TweenRunner
{
    private readonly Game _game;
    private readonly List<Tween> _running = [];

    internal TweenRunner(Game game) => _game = game;

    public int Count => _running.Count(t => t.IsAlive);

    /// <summary>A tween of any value: the setter gets the eased value between from and to.</summary>
    public Tween Value(SceneObject? target, float from, float to, float duration, Action<float> set) =>
        Add(new Tween(target, duration, t => set(from + ((to - from) * t))));

    public Tween Vector(SceneObject? target, Vector2 from, Vector2 to, float duration, Action<Vector2> set) =>
        Add(new Tween(target, duration, t => set(Vector2.Lerp(from, to, t))));

    /// <summary>
    /// A tween that hands <paramref name="apply"/> its eased progress from 0 to 1; with <see cref="Again"/>
    /// one such tween serves an endless run of steps without a new tween for each.
    /// </summary>
    public Tween Progress(SceneObject? target, float duration, Action<float> apply) => Add(new Tween(target, duration, apply));

    /// <summary>Starts a tween over from its beginning with a new duration, running it again if it had ended.</summary>
    public Tween Again(Tween tween, float duration)
    {
        tween.Restart(duration);
        if (!_running.Contains(tween))
        {
            _running.Add(tween);
        }
        return tween;
    }

    private Tween Add(Tween tween)
    {
        _running.Add(tween);
        return tween;
    }

    /// <summary>Kills every tween that moves the object.</summary>
    public void KillAllOf(SceneObject target)
    {
        foreach (var t in _running)
        {
            if (t.Target == target)
            {
                t.Kill();
            }
        }
    }

    internal void Tick()
    {
        var count = _running.Count;
        for (var i = 0; i < count; i++)
        {
            var tween = _running[i];
            if (!tween.IsAlive)
            {
                continue;
            }
            if (tween.Target is { IsDestroyed: true })
            {
                tween.Kill();
                continue;
            }
            var seconds = tween.UsesRealTime ? _game.Time.RealDelta : _game.Time.ScaledFrameDelta;
            var pace = _game.ReducedMotion.Pace(tween.Movement);
            try
            {
                if (pace == 0)
                {
                    tween.Hold();
                }
                else
                {
                    tween.Advance(seconds * pace);
                }
            }
            catch (Exception e) when (e is not OutOfMemoryException)
            {
                tween.Kill();
                _game.Log.Write("Error in a tween of " + tween.Target?.Name + ": " + e.Message);
            }
        }
        _running.RemoveAll(t => !t.IsAlive);
    }
}
