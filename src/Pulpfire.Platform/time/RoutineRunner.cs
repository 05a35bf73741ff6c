using System.Collections;

namespace Pulpfire.Platform;

/// <summary>Runs every timed routine once per frame, after the physics steps.</summary>
public sealed class RoutineRunner
{
    private readonly Game _game;
    private readonly List<Routine> _running = [];

    internal RoutineRunner(Game game) => _game = game;

    public int Count => _running.Count(r => !r.IsFinished);

    internal Routine Start(Component owner, IEnumerator steps)
    {
        var routine = new Routine(owner, steps);
        if (!owner.Owner.ActiveInHierarchy)
        {
            _game.Log.Write("Routine not started: " + owner.Owner.Name + " is inactive");
            routine.Stop();
            return routine;
        }
        _running.Add(routine);
        // Made once: a frame resumes every running routine without making a call for each.
        routine.Resume = () => routine.Advance(_game.Time);
        _game.Guard(owner, routine.Resume);
        return routine;
    }

    internal void Tick()
    {
        // Routines started during this pass wait for the next frame to resume.
        var count = _running.Count;
        for (var i = 0; i < count; i++)
        {
            var routine = _running[i];
            if (!routine.IsFinished)
            {
                _game.Guard(routine.Owner, routine.Resume);
            }
        }
        _running.RemoveAll(r => r.IsFinished);
    }

    internal void StopAll(Component owner)
    {
        foreach (var r in _running)
        {
            if (r.Owner == owner)
            {
                r.Stop();
            }
        }
    }

    internal void StopAllOf(SceneObject obj)
    {
        foreach (var r in _running)
        {
            if (r.Owner.Owner == obj)
            {
                r.Stop();
            }
        }
    }

    internal void Clear()
    {
        foreach (var r in _running)
        {
            r.Stop();
        }
        _running.Clear();
    }
}
