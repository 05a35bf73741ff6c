namespace Pulpfire.Difficulty;

/// <summary>
/// One game of a level played over its recorded moments rather than in the scene: the targets move
/// the same whatever is thrown, so a throw's fate is read from the record. A throw flies on to the
/// top and strikes every fruit still on the target that it meets on the way; a throw that meets none
/// is a miss, which loses the level, and so does a throw that meets a bomb. A tough fruit is cut by
/// the strike that is the last it needs. A basket's fruits come into play once the basket is cut and they show.
/// </summary>
internal sealed class MomentGame
{
    private readonly ThrowMoments _moments;
    private readonly bool[] _cut;
    private readonly int[] _strikes;
    private readonly int _revealSteps;
    private int _shownFrom = int.MaxValue;
    private int _left;

    public MomentGame(ThrowMoments moments)
    {
        _moments = moments;
        _cut = new bool[moments.FruitCount];
        _strikes = new int[moments.FruitCount];
        _revealSteps = (int)MathF.Ceiling(DifficultyReport.RevealSeconds / ThrowMoments.StepSeconds) + 1;
        _left = moments.FruitCount;
        Ready = moments.FirstThrow;
    }

    /// <summary>The first step at which the weapon can throw.</summary>
    public int Ready { get; private set; }

    public bool Won => _left == 0;

    /// <summary>Whether a throw launched at the step would cut a fruit.</summary>
    public bool Cuts(int step) => !_moments.HitsBomb(step) && Enumerable.Range(0, _cut.Length).Any(f => Meets(f, step) >= 0);

    /// <summary>Throws at the step (at least <see cref="Ready"/>); true when the throw cuts a fruit.</summary>
    public bool Throw(int step)
    {
        Ready = step + _moments.ReloadSteps;
        if (_moments.HitsBomb(step))
        {
            return false;
        }
        var cut = false;
        var opened = int.MaxValue;
        for (var f = 0; f < _cut.Length; f++)
        {
            var at = Meets(f, step);
            if (at < 0)
            {
                continue;
            }
            cut = true;
            if (++_strikes[f] < Math.Max(1, _moments.CutsNeeded(f)))
            {
                continue;
            }
            _cut[f] = true;
            _left--;
            if (_moments.IsBasket(f))
            {
                opened = at + _revealSteps;
            }
        }
        _shownFrom = Math.Min(_shownFrom, opened);
        return cut;
    }

    // The step at which a throw launched at the given step meets the fruit while it is on the target and in play, or -1.
    private int Meets(int fruit, int step)
    {
        if (_cut[fruit])
        {
            return -1;
        }
        var at = _moments.MeetsAt(fruit, step);
        return at >= 0 && (!_moments.HiddenAtStart(fruit) || at >= _shownFrom) ? at : -1;
    }
}
