using System.Globalization;
using Pulpfire.Platform;
using Pulpfire.Progress;

namespace Pulpfire.Level;

/// <summary>Turns a target through its endless list of rotation steps, at a pace set by the run, the level and a hot or cold weapon.</summary>
public sealed class Circle : Component
{
    private const float FullTurn = 360;
    private const int ChargedPoints = 5;
    private const float ChargedSeconds = 4;

    public List<RotationVariation> RandomRotation = [];

    public int currentRoationIndex;

    public int currentLevelndex;

    /// <summary>The curve of a step that rests and then darts; such a step whooshes as it darts.</summary>
    public EaseCurve? burst;

    /// <summary>Where in a burst step the dash sets off, as a share of the step.</summary>
    public float dashAt;

    public AudioClip? dashClip;

    // The run's and level's pace, read when the level starts: a win moves the stored level on while the target still turns.
    private float _levelSeconds;

    [NotCopied]
    private Tween? _turn;

    [NotCopied]
    private float _from;

    [NotCopied]
    private float _to;

    // The level's pace as the log shows it, made once so the steps make no garbage.
    [NotCopied]
    private string _secondsText = "";

    [NotCopied]
    private string _tempText = "";

    protected internal override void Started()
    {
        _levelSeconds = LevelSeconds();
        _secondsText = _levelSeconds.ToString(CultureInfo.InvariantCulture);
        _tempText = "time temp: " + _secondsText;
        if (RandomRotation.Count > 0)
        {
            ApplyRotation();
        }
        Log.Write("Current Level" + currentLevelndex.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>Starts one step; when its turn ends the next one starts.</summary>
    public void ApplyRotation()
    {
        var count = RandomRotation.Count;
        if (count == 0 || Owner.IsDestroyed)
        {
            return;
        }
        var duration = StepSeconds();
        currentRoationIndex = (Wrap(currentRoationIndex, count) + 1) % count;
        var step = RandomRotation[currentRoationIndex];
        _from = Normalized(Owner.Rotation);
        _to = ShortWay(_from, Normalized(Owner.LocalRotation) + step.z);
        // One tween turns the target step after step, so the endless turning makes no garbage.
        _turn = _turn is null
            ? Game.Tweens.Progress(Owner, duration, t => Owner.Rotation = _from + ((_to - _from) * t)).OnComplete(ApplyRotation)
            : Game.Tweens.Again(_turn, duration);
        _turn.SetEase(step.curve);
        if (step.curve == burst && dashClip is not null)
        {
            Invoke(nameof(Dash), duration * dashAt);
        }
    }

    private void Dash() => SoundManager.instance?.PlayFruitCut(dashClip);

    /// <summary>Creates a copy of a particle effect at a place and plays it.</summary>
    public void PlayParticle(SceneObject pos, SceneObject particle)
    {
        var copy = Instantiate(particle, pos.Position);
        copy.SetActive(true);
        copy.GetComponentInChildren<ParticleSystem>()?.Play();
    }

    private float LevelSeconds()
    {
        if (Store.GetInt(Keys.Map) == 1)
        {
            return Store.GetInt(Keys.MapLevel) < 5 ? 2 : 1;
        }
        return Store.GetInt(Keys.LevelNo) > 20 ? 3 : 3.5f;
    }

    private float StepSeconds()
    {
        var seconds = _levelSeconds;
        if (Store.GetInt(Keys.Map) != 1)
        {
            Log.Write(_tempText);
        }
        Log.Write(_secondsText);
        if (Store.GetInt(Keys.Hot_SuperWeapon) == 1 || Store.GetInt(Keys.Cold_SuperWeapon) == 1)
        {
            if (Store.GetInt(Keys.CurrentSuperPoints) >= ChargedPoints)
            {
                seconds = ChargedSeconds;
                Log.Write("Rotation Speed Decreased");
            }
            else
            {
                seconds = RandomRotation[Wrap(currentRoationIndex, RandomRotation.Count)].time;
            }
        }
        return seconds;
    }

    /// <summary>Of the goal and the goal a full turn either way, the one nearest the start; ties go to the lower, then the upper.</summary>
    private static float ShortWay(float start, float goal)
    {
        var here = MathF.Abs(goal - start);
        var below = MathF.Abs(goal - FullTurn - start);
        var above = MathF.Abs(goal + FullTurn - start);
        if (here < below && here < above)
        {
            return goal;
        }
        return below < above ? goal - FullTurn : goal + FullTurn;
    }

    private static float Normalized(float degrees) => ((degrees % FullTurn) + FullTurn) % FullTurn;

    private static int Wrap(int index, int count) => ((index % count) + count) % count;
}
