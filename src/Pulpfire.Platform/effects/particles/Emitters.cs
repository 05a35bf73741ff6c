/*
 * Turns a ParticleSystem into one of several effects by overwriting its settings in place and
 * handing the same system back for chaining. Each preset first calls Settle, which resets the
 * settings presets may omit, then assigns its own values, so that order matters. Nothing here
 * starts, stops or clears the system: emission follows its own PlayOnStart or a call to Play, and
 * particles already alive are painted with the new picture and curves.
 */
using System.Numerics;

namespace Pulpfire.Platform;

/// <summary>Ready-made settings for the game's effects; each sets every setting it relies on and returns the system.</summary>
public static class Emitters
{
    private static readonly Colour[] _confettiColours =
    [
        Colour.Hex("#ff4d6d"), Colour.Hex("#ffd23f"), Colour.Hex("#3bceac"), Colour.Hex("#4d96ff"), Colour.Hex("#b56cff"), Colour.Hex("#ff8c42"),
    ];

    private static readonly Colour[] _sparkColours = [Colour.Hex("#fff3b0"), Colour.Hex("#ffd23f"), Colour.Hex("#ff9f1c")];

    /// <summary>
    /// The fourth number is an alpha that painting multiplies in: 170 / 255 caps a puff at about
    /// two thirds opacity.
    /// </summary>
    private static readonly Colour[] _smokeColours = [new(200, 200, 205, 170), new(170, 170, 178, 170), new(225, 225, 228, 150)];

    /// <summary>A win's shower of paper strips in bright colours, falling and fluttering from a line as wide as the view.</summary>
    public static ParticleSystem Confetti(this ParticleSystem system)
    {
        // With Rate left at 0, only the burst emits; the duration just sets how long the system
        // counts as emitting, during which another Play is ignored.
        Settle(system, loop: false, duration: 1);
        system.Burst = 150;
        system.Lifetime = new FloatRange(3, 4.5f);
        system.StartSpeed = new FloatRange(1, 3);
        system.Direction = -90;
        system.Spread = 40;
        system.EmitBox = new Vector2(11, 0.5f);
        system.Gravity = 2.5f;
        // Against a gravity of 2.5, this drag levels the fall off near 2.5 / 0.6, about 4.2 units
        // per second.
        system.Drag = 0.6f;
        system.Flutter = 1.2f;
        system.StartSize = new FloatRange(0.12f, 0.18f);
        system.AlphaOverLife = new EaseCurve((0, 1), (0.8f, 1), (1, 0));
        // The spread builds a new list, so editing one system's colours leaves the shared array
        // alone.
        system.Colours = [.. _confettiColours];
        system.StartRotation = new FloatRange(0, 360);
        system.RotationSpeed = new FloatRange(-240, 240);
        system.Sprite = ParticleSprites.Strip;
        return system;
    }

    /// <summary>Juice droplets of a fruit's colour bursting up and out, then falling.</summary>
    public static ParticleSystem Splash(this ParticleSystem system, Colour colour)
    {
        Settle(system, loop: false, duration: 0.2f);
        system.Burst = 30;
        system.Lifetime = new FloatRange(0.5f, 0.9f);
        system.StartSpeed = new FloatRange(3, 7);
        system.Direction = 90;
        // Half to each side of 90 gives 10 to 170 degrees, so on an unrotated object every droplet
        // starts upward.
        system.Spread = 160;
        system.Gravity = 14;
        system.Drag = 0.5f;
        system.StartSize = new FloatRange(0.12f, 0.3f);
        system.SizeOverLife = new EaseCurve((0, 1), (1, 0.4f));
        system.AlphaOverLife = new EaseCurve((0, 1), (0.6f, 1), (1, 0));
        system.Colours = [colour, Colour.Lerp(colour, Colour.White, 0.35f), Colour.Lerp(colour, Colour.Black, 0.2f)];
        system.Sprite = ParticleSprites.Drop;
        return system;
    }

    /// <summary>A puff of grey smoke rising, spreading and thinning out.</summary>
    public static ParticleSystem Smoke(this ParticleSystem system)
    {
        Settle(system, loop: false, duration: 0.3f);
        system.Burst = 10;
        // Adds to the burst: 15 × 0.3 s owes 4.5 particles, of which 4 whole ones spawn, making 14
        // in all.
        system.Rate = 15;
        system.Lifetime = new FloatRange(0.8f, 1.4f);
        system.StartSpeed = new FloatRange(0.4f, 1.4f);
        system.Direction = 90;
        system.Spread = 70;
        system.Gravity = -0.6f;
        system.Drag = 1.5f;
        system.StartSize = new FloatRange(0.4f, 0.7f);
        system.SizeOverLife = new EaseCurve((0, 0.6f), (1, 2));
        // Starting at 0 keeps new puffs from popping into view.
        system.AlphaOverLife = new EaseCurve((0, 0), (0.15f, 1), (1, 0));
        system.Colours = [.. _smokeColours];
        system.StartRotation = new FloatRange(0, 360);
        system.RotationSpeed = new FloatRange(-40, 40);
        system.Sprite = ParticleSprites.Dot;
        return system;
    }

    /// <summary>Hot sparks flying every way, slowing, dropping and shrinking away fast.</summary>
    public static ParticleSystem Sparks(this ParticleSystem system)
    {
        Settle(system, loop: false, duration: 0.1f);
        system.Burst = 24;
        system.Lifetime = new FloatRange(0.25f, 0.6f);
        system.StartSpeed = new FloatRange(4, 9);
        system.Spread = 360;
        system.Gravity = 6;
        system.Drag = 2;
        system.StartSize = new FloatRange(0.06f, 0.14f);
        system.SizeOverLife = new EaseCurve((0, 1), (1, 0));
        system.AlphaOverLife = new EaseCurve((0, 1), (0.7f, 1), (1, 0));
        system.Colours = [.. _sparkColours];
        system.Sprite = ParticleSprites.Drop;
        return system;
    }

    /// <summary>A soft aura that swells and fades in pulses for as long as it plays, carried along with its object.</summary>
    public static ParticleSystem Glow(this ParticleSystem system, Colour colour)
    {
        Settle(system, loop: true, duration: 0.45f);
        // One particle per 0.45 s cycle, each living 1.1 s, keeps two or three overlapping once
        // under way, so the aura never goes dark between pulses.
        system.Burst = 1;
        system.Lifetime = 1.1f;
        system.StartSpeed = 0;
        system.StartSize = new FloatRange(1.1f, 1.3f);
        system.SizeOverLife = new EaseCurve((0, 0.7f), (1, 1.4f));
        system.AlphaOverLife = new EaseCurve((0, 0), (0.35f, 1), (1, 0));
        // WithAlpha takes a fraction while A runs to 255: an opaque colour becomes 0.6, an A of
        // 128 about 0.3.
        system.Colours = [colour.WithAlpha(colour.A / 255f * 0.6f)];
        system.Sprite = ParticleSprites.Dot;
        // Must follow Settle, which puts the space back to World.
        system.Space = ParticleSpace.Local;
        return system;
    }

    /// <summary>Neutral values for every setting a preset may leave alone.</summary>
    private static void Settle(ParticleSystem system, bool loop, float duration)
    {
        // Lifetime, StartSpeed, StartSize, Colours and Sprite are not reset, so every preset must
        // assign them. A setting newly used by one preset needs a neutral value here, or it
        // carries over when the system switches to another.
        system.Loop = loop;
        system.Duration = duration;
        system.Burst = 0;
        system.Rate = 0;
        system.Direction = 90;
        system.Spread = 360;
        system.EmitBox = Vector2.Zero;
        system.Gravity = 0;
        system.Drag = 0;
        system.Flutter = 0;
        system.SizeOverLife = null;
        // Null means a straight fade from 1 to 0, not constant alpha; a null size curve does mean
        // constant size.
        system.AlphaOverLife = null;
        system.StartRotation = 0;
        system.RotationSpeed = 0;
        system.Space = ParticleSpace.World;
    }
}
