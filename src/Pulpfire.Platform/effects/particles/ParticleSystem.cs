using System.Numerics;

namespace Pulpfire.Platform;

/// <summary>
/// A particle effect in world units, drawn by the camera: bursts and a steady rate of tinted pictures
/// that fly, fall, turn, resize and fade over their life. It simulates on scaled time (frozen at time
/// scale 0) unless told to use real time, and draws its random numbers from the game's seeded source.
/// </summary>
public sealed class ParticleSystem : Component, IPaintable
{
    private const float ShortestCycle = 0.01f;
    private const float Radians = MathF.PI / 180;

    [NotCopied]
    private Particle[] _particles = [];

    [NotCopied]
    private int _count;

    [NotCopied]
    private bool _emitting;

    [NotCopied]
    private bool _burstDue;

    [NotCopied]
    private float _cycleTime;

    [NotCopied]
    private float _owedParticles;

    [NotCopied]
    private bool _startDue;

    /// <summary>Plays from the start each time the object becomes active, from its first frame on.</summary>
    public bool PlayOnStart = true;

    /// <summary>Emits cycle after cycle until stopped; otherwise one cycle.</summary>
    public bool Loop = true;

    /// <summary>Seconds of one emission cycle.</summary>
    public float Duration = 1;

    /// <summary>Particles emitted at once at the start of every cycle.</summary>
    public int Burst;

    /// <summary>Particles per second emitted through the cycle.</summary>
    public float Rate = 10;

    public int MaxParticles = 500;

    /// <summary>Seconds a particle lives.</summary>
    public FloatRange Lifetime = 1;

    /// <summary>World units per second.</summary>
    public FloatRange StartSpeed = new(1, 2);

    /// <summary>Degrees, counter-clockwise from the object's right; 90 is up.</summary>
    public float Direction = 90;

    /// <summary>The full width of the cone of directions in degrees; 360 is every way.</summary>
    public float Spread = 360;

    /// <summary>Width and height of the box, centred on the object, that particles start in.</summary>
    public Vector2 EmitBox;

    /// <summary>Downward pull in world units per second squared; negative rises.</summary>
    public float Gravity;

    /// <summary>The fraction of its speed a particle loses per second.</summary>
    public float Drag;

    /// <summary>Sideways swing in world units per second; a fluttering particle also tumbles.</summary>
    public float Flutter;

    /// <summary>Height in world units; the width follows the picture's aspect. Both follow the object's scale.</summary>
    public FloatRange StartSize = 0.25f;

    /// <summary>Size factor over the life from 0 to 1; constant 1 when not set.</summary>
    public EaseCurve? SizeOverLife;

    /// <summary>Alpha factor over the life from 0 to 1; a straight fade from 1 to 0 when not set.</summary>
    public EaseCurve? AlphaOverLife;

    /// <summary>Each particle takes one of these at random.</summary>
    public List<Colour> Colours = [Colour.White];

    /// <summary>Degrees.</summary>
    public FloatRange StartRotation = 0;

    /// <summary>Degrees per second.</summary>
    public FloatRange RotationSpeed = 0;

    public Sprite Sprite = ParticleSprites.Dot;

    public ParticleSpace Space = ParticleSpace.World;

    /// <summary>Simulates on real time, so particles move on while the time scale is 0.</summary>
    public bool UseRealTime;

    /// <summary>True while emitting or while any particle is alive.</summary>
    public bool IsPlaying => _emitting || _count > 0;

    public bool IsEmitting => _emitting;

    public int ParticleCount => _count;

    /// <summary>Starts emitting from the start of a cycle; a system already emitting goes on as it is.</summary>
    public void Play(bool withChildren = true) => ForTree(withChildren, static s => s.Begin());

    /// <summary>Stops emitting; the live particles live out their lives.</summary>
    public void Stop(bool withChildren = true) => ForTree(withChildren, static s => s.Halt());

    /// <summary>Removes every live particle; emitting goes on.</summary>
    public void Clear(bool withChildren = true) => ForTree(withChildren, static s => s._count = 0);

    /// <summary>Clears and plays from the start of a cycle.</summary>
    public void Restart(bool withChildren = true) => ForTree(withChildren, static s =>
    {
        s._count = 0;
        s.Halt();
        s.Begin();
    });

    protected internal override void Activated()
    {
        if (!PlayOnStart)
        {
            return;
        }
        // The old particles go at once; emitting waits for the first frame, so settings made right
        // after the object was created or shown (PlayOnStart among them) are the ones that count.
        _count = 0;
        Halt();
        _startDue = true;
    }

    protected internal override void FrameUpdate()
    {
        if (_startDue)
        {
            _startDue = false;
            if (PlayOnStart)
            {
                Begin();
            }
        }
        Simulate(UseRealTime ? Time.RealDelta : Time.ScaledFrameDelta);
    }

    public void Paint(PaintContext context)
    {
        if (_count == 0)
        {
            return;
        }
        var local = Space == ParticleSpace.Local;
        var placement = Owner.WorldMatrix;
        var turn = local ? Owner.Rotation : 0;
        var scale = Owner.LossyScale;
        var sizeScale = (MathF.Abs(scale.X) + MathF.Abs(scale.Y)) / 2;
        var aspect = Sprite.Aspect;
        for (var i = 0; i < _count; i++)
        {
            ref readonly var p = ref _particles[i];
            var life = p.Age / p.Lifetime;
            var height = p.Size * sizeScale * (SizeOverLife?.Evaluate(life) ?? 1);
            var width = height * aspect;
            if (Flutter > 0)
            {
                width *= MathF.Max(0.15f, MathF.Abs(MathF.Cos(p.Phase + (p.Age * p.FlutterRate))));
            }
            var alpha = Math.Clamp(AlphaOverLife?.Evaluate(life) ?? 1 - life, 0, 1) * p.Colour.A / 255f;
            var centre = local ? Vector2.Transform(p.Position, placement) : p.Position;
            context.Picture(Sprite, centre, new Vector2(width, height), p.Rotation + turn, p.Colour.WithAlpha(alpha));
        }
    }

    private void ForTree(bool withChildren, Action<ParticleSystem> action)
    {
        if (!withChildren)
        {
            action(this);
            return;
        }
        foreach (var system in Owner.GetComponentsInChildren<ParticleSystem>(includeInactive: true))
        {
            action(system);
        }
    }

    private void Begin()
    {
        _startDue = false;
        if (_emitting)
        {
            return;
        }
        _emitting = true;
        _burstDue = true;
        _cycleTime = 0;
        _owedParticles = 0;
    }

    private void Halt()
    {
        _startDue = false;
        _emitting = false;
        _burstDue = false;
    }

    private void Simulate(float delta)
    {
        if (delta <= 0)
        {
            return;
        }
        var i = 0;
        while (i < _count)
        {
            ref var p = ref _particles[i];
            p.Age += delta;
            if (p.Age >= p.Lifetime)
            {
                p = _particles[--_count];
                continue;
            }
            p.Velocity.Y -= Gravity * delta;
            if (Drag > 0)
            {
                p.Velocity *= MathF.Max(0, 1 - (Drag * delta));
            }
            var swing = Flutter > 0 ? Flutter * MathF.Sin(p.Phase + (p.Age * p.FlutterRate)) : 0;
            p.Position += new Vector2(p.Velocity.X + swing, p.Velocity.Y) * delta;
            p.Rotation += p.Spin * delta;
            i++;
        }
        Emit(delta);
    }

    private void Emit(float delta)
    {
        if (_burstDue)
        {
            _burstDue = false;
            Spawn(Burst);
        }
        var cycle = MathF.Max(Duration, ShortestCycle);
        while (_emitting && delta > 0)
        {
            var step = MathF.Min(delta, cycle - _cycleTime);
            _owedParticles += Rate * step;
            var due = (int)_owedParticles;
            _owedParticles -= due;
            Spawn(due);
            _cycleTime += step;
            delta -= step;
            if (_cycleTime >= cycle)
            {
                if (Loop)
                {
                    _cycleTime = 0;
                    Spawn(Burst);
                }
                else
                {
                    _emitting = false;
                }
            }
        }
    }

    private void Spawn(int wanted)
    {
        var room = Math.Max(0, MaxParticles) - _count;
        var count = Math.Min(wanted, room);
        if (count <= 0)
        {
            return;
        }
        if (_particles.Length < _count + count)
        {
            Array.Resize(ref _particles, Math.Max(0, MaxParticles));
        }
        var local = Space == ParticleSpace.Local;
        var placement = Owner.WorldMatrix;
        var turn = local ? 0 : Owner.Rotation;
        for (var k = 0; k < count; k++)
        {
            var offset = new Vector2(Random.Range(-EmitBox.X / 2, EmitBox.X / 2), Random.Range(-EmitBox.Y / 2, EmitBox.Y / 2));
            var angle = (Direction + turn + Random.Range(-Spread / 2, Spread / 2)) * Radians;
            var speed = StartSpeed.Pick(Random);
            _particles[_count++] = new Particle
            {
                Position = local ? offset : Vector2.Transform(offset, placement),
                Velocity = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * speed,
                Lifetime = MathF.Max(Lifetime.Pick(Random), 1e-3f),
                Size = StartSize.Pick(Random),
                Rotation = StartRotation.Pick(Random),
                Spin = RotationSpeed.Pick(Random),
                Colour = Colours.Count == 0 ? Colour.White : Random.Pick(Colours),
                Phase = Random.Range(0, 2 * MathF.PI),
                FlutterRate = Flutter > 0 ? Random.Range(3f, 7f) : 0,
            };
        }
    }
}
