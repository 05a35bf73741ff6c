using Pulpfire.Platform;
using Pulpfire.Progress;

namespace Pulpfire.Level;

/// <summary>Drives the "Speed" of the animator on its object by one of five formulas, a little faster every fifteen levels.</summary>
public sealed class AnimatorSpeedController : Component
{
    /// <summary>The animator's float that its moving states take their speed from.</summary>
    public const string SpeedParameter = "Speed";

    private const int LevelsPerStep = 15;

    // PingPong stands twice, so it is drawn twice as often; Loop is never drawn.
    private static readonly AnimType[] _draws =
    [
        AnimType.PingPong,
        AnimType.PingPong,
        AnimType.PingPongOneWay,
        AnimType.perlinNoise,
        AnimType.clamp,
        AnimType.LerpUnclamped,
    ];

    public float speedRange;

    public float Speed;

    public AnimType type;

    // The level's tier, read when the level starts: a win moves the stored level on while the targets still turn.
    private float _tier;

    public Animator? thisAnimator;

    public float temp;

    protected internal override void Started()
    {
        thisAnimator = Owner.GetComponent<Animator>();
        if (thisAnimator is null)
        {
            Log.Write("AnimatorSpeedController on " + Owner.Name + " has no animator to drive");
        }
        Speed = speedRange;
        _tier = Store.GetInt(Keys.LevelNo) / LevelsPerStep;
        type = _draws[Random.Range(0, _draws.Length)];
    }

    protected internal override void FrameUpdate()
    {
        if (thisAnimator is null)
        {
            return;
        }
        var tier = _tier;
        var top = speedRange + (tier / 100);
        float value;
        switch (type)
        {
            case AnimType.PingPong:
                Advance(tier);
                value = speedRange * (PingPong(temp, speedRange + (tier / 50)) - speedRange - (tier / 100));
                break;
            case AnimType.PingPongOneWay:
                Advance(tier);
                value = speedRange * PingPong(temp, top);
                break;
            case AnimType.perlinNoise:
                Advance(tier);
                value = speedRange * Noise.Perlin(temp, top);
                break;
            case AnimType.clamp:
                Advance(tier);
                value = speedRange * MathF.Min(MathF.Max(temp, 0), top);
                break;
            case AnimType.LerpUnclamped:
                temp = Random.Range(-0.2f, 1.5f);
                value = speedRange * top * temp;
                break;
            default:
                return;
        }
        thisAnimator.SetFloat(SpeedParameter, value);
    }

    private void Advance(float tier) => temp += Time.Delta * (Speed + (tier / 100));

    /// <summary>Rises from 0 to the length, falls back to 0, and again.</summary>
    private static float PingPong(float t, float length)
    {
        if (length <= 0)
        {
            return 0;
        }
        var period = 2 * length;
        var phase = ((t % period) + period) % period;
        return length - MathF.Abs(phase - length);
    }
}
