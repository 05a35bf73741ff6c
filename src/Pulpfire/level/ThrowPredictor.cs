using System.Numerics;
using Pulpfire.Platform;

namespace Pulpfire.Level;

/// <summary>
/// Watches the fruits' positions from frame to frame and tells whether a throw launched now would
/// meet one of them: each fruit's path is extrapolated from its last three positions (speed and
/// bend), over the time the throw needs to climb to the fruit's height. Bombs are watched the same
/// way: a throw that would pass near one is not a throw to make.
/// </summary>
public sealed class ThrowPredictor
{
    // Sideways, while a throw climbs to it, further than any steady turn carries a fruit: it is darting in a burst and may pull up short.
    private const float DartingTravel = 0.6f;

    private readonly Dictionary<SceneObject, Track> _tracks = [];
    private readonly Dictionary<SceneObject, Track> _bombs = [];
    private readonly List<SceneObject> _gone = [];

    /// <summary>Records where every fruit is this frame; fruits no longer given are forgotten.</summary>
    public void Observe(IReadOnlyList<SceneObject> fruits, float frameTime) => Observe(_tracks, fruits, frameTime);

    /// <summary>Records where every bomb is this frame; bombs no longer given are forgotten.</summary>
    public void ObserveBombs(IReadOnlyList<SceneObject> bombs, float frameTime) => Observe(_bombs, bombs, frameTime);

    private void Observe(Dictionary<SceneObject, Track> tracks, IReadOnlyList<SceneObject> seen, float frameTime)
    {
        _gone.Clear();
        _gone.AddRange(tracks.Keys);
        foreach (var thing in seen)
        {
            _gone.Remove(thing);
            var here = thing.Position;
            tracks[thing] = tracks.TryGetValue(thing, out var track) ? track.Then(here, frameTime) : new Track(here, here, here, 1, frameTime);
        }
        foreach (var thing in _gone)
        {
            tracks.Remove(thing);
        }
    }

    /// <summary>True when a throw going straight up would pass within the given reach of a bomb, by either guess of its path.</summary>
    public bool NearsBomb(Vector2 launch, float speed, float reach)
    {
        foreach (var track in _bombs.Values)
        {
            if (track.Latest.Y <= launch.Y)
            {
                continue;
            }
            var seconds = (track.Latest.Y - launch.Y) / speed;
            if (track.Samples < 3
                || MathF.Abs(track.Predict(seconds, bend: true).X - launch.X) < reach
                || MathF.Abs(track.Predict(seconds, bend: false).X - launch.X) < reach)
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>True when a throw going straight up from the launch point at the given speed would pass within reach of a fruit.</summary>
    public bool WillHit(Vector2 launch, float speed, float reach)
    {
        foreach (var track in _tracks.Values)
        {
            if (track.Samples < 3 || track.Latest.Y <= launch.Y)
            {
                continue;
            }
            var seconds = (track.Latest.Y - launch.Y) / speed;
            // A turn that reverses makes the bend jump for a frame, and a target setting off or pulling up
            // in a burst bends hard: the straight-line guess must agree, or the guess is not to be trusted.
            var bent = track.Predict(seconds, bend: true).X;
            var straight = track.Predict(seconds, bend: false).X;
            var darting = MathF.Abs(straight - track.Latest.X) > DartingTravel;
            if (!darting && MathF.Abs(bent - launch.X) < reach && MathF.Abs(straight - launch.X) < 2 * reach && MathF.Abs(bent - straight) < reach)
            {
                return true;
            }
        }
        return false;
    }

    private readonly record struct Track(Vector2 Latest, Vector2 Before, Vector2 Earliest, int Samples, float FrameTime)
    {
        public Track Then(Vector2 next, float frameTime) => new(next, Latest, Before, Math.Min(3, Samples + 1), frameTime);

        public Vector2 Predict(float seconds, bool bend)
        {
            if (FrameTime <= 0)
            {
                return Latest;
            }
            var velocity = (Latest - Before) / FrameTime;
            var curve = bend ? (Latest - (2 * Before) + Earliest) / (FrameTime * FrameTime) : Vector2.Zero;
            return Latest + (velocity * seconds) + (0.5f * curve * seconds * seconds);
        }
    }
}
