namespace Pulpfire.Level.Difficulty;

/// <summary>
/// One game of a level played over its recorded moments rather than in the scene: the targets move
/// the same whatever is thrown, so a throw's fate is read from the record. A throw cuts the first
/// fruit still on the target that it meets; a throw that meets none is a miss, which loses the level.
/// A basket's fruits come into play once the basket is cut and they show.
/// </summary>
internal sealed class MomentGame
{
    private readonly ThrowMoments _moments;
    private readonly bool[] _cut;
    private readonly int _revealSteps;
    private int _shownFrom = int.MaxValue;
    private int _left;

    public MomentGame(ThrowMoments moments)
    {
        _moments = moments;
        _cut = new bool[moments.FruitCount];
        _revealSteps = (int)MathF.Ceiling(DifficultyReport.RevealSeconds / ThrowMoments.StepSeconds) + 1;
        _left = moments.FruitCount;
        Ready = moments.FirstThrow;
    }

    /// <summary>The first step at which the weapon can throw.</summary>
    public int Ready { get; private set; }

    public bool Won => _left == 0;

    /// <summary>The fruit a throw launched at the step would cut, or -1 for a miss.</summary>
    public int Target(int step)
    {
        var target = -1;
        var soonest = int.MaxValue;
        for (var f = 0; f < _cut.Length; f++)
        {
            if (_cut[f])
            {
                continue;
            }
            var at = _moments.MeetsAt(f, step);
            if (at >= 0 && at < soonest && (!_moments.HiddenAtStart(f) || at >= _shownFrom))
            {
                (target, soonest) = (f, at);
            }
        }
        return target;
    }

    /// <summary>Throws at the step (at least <see cref="Ready"/>); true when the throw cuts a fruit.</summary>
    public bool Throw(int step)
    {
        Ready = step + _moments.ReloadSteps;
        var fruit = Target(step);
        if (fruit < 0)
        {
            return false;
        }
        _cut[fruit] = true;
        _left--;
        if (_moments.IsBasket(fruit))
        {
            _shownFrom = _moments.MeetsAt(fruit, step) + _revealSteps;
        }
        return true;
    }
}
