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
    // How far back the steady pace looks: about the length of a burst's dash.
    private const float SteadySeconds = 0.12f;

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
            // A turn that reverses makes the bend jump for a frame: the straight-line guess must agree.
            // A fruit darting in a burst goes far faster than its steady pace, and may pull up short.
            var bent = track.Predict(seconds, bend: true).X;
            var straight = track.Predict(seconds, bend: false).X;
            var darting = MathF.Abs(track.Velocity.Length() - track.Steady) * seconds > reach;
            if (!darting && MathF.Abs(bent - launch.X) < reach && MathF.Abs(straight - launch.X) < 2 * reach)
            {
                return true;
            }
        }
        return false;
    }

    // Steady: the fruit's speed smoothed over the last tenth of a second or so.
    private readonly record struct Track(Vector2 Latest, Vector2 Before, Vector2 Earliest, int Samples, float FrameTime, float Steady = 0)
    {
        public Vector2 Velocity => FrameTime <= 0 ? Vector2.Zero : (Latest - Before) / FrameTime;

        public Track Then(Vector2 next, float frameTime)
        {
            var track = new Track(next, Latest, Before, Math.Min(3, Samples + 1), frameTime, Steady);
            var blend = Samples < 2 ? 1 : Math.Min(1, frameTime / SteadySeconds);
            return track with { Steady = Steady + ((track.Velocity.Length() - Steady) * blend) };
        }

        public Vector2 Predict(float seconds, bool bend)
        {
            if (FrameTime <= 0)
            {
                return Latest;
            }
            var velocity = Velocity;
            var curve = bend ? (Latest - (2 * Before) + Earliest) / (FrameTime * FrameTime) : Vector2.Zero;
            return Latest + (velocity * seconds) + (0.5f * curve * seconds * seconds);
        }
    }
}
