/*
 * Builds the juicer's object tree and hands its parts to a JuicerController. Lists are paired by
 * index: juicerFluidAll follows the order of JugSprites, and FruiteInEffect that of JuiceColors,
 * so each pair must be filled in the same order. Holder measures the glass in each jug picture and
 * stacks the juice portions inside it. Portions, holders, splashes and the full-jug show all start
 * inactive.
 */
using System.Numerics;
using Pulpfire.Art;
using Pulpfire.Art.Sounds;
using Pulpfire.Level;
using Pulpfire.Platform;

namespace Pulpfire.Scenes;

/// <summary>The juicer at the bottom of the level: the jug, its portions for every jug design, splashes and the full-jug show.</summary>
internal static class JuicerRig
{
    public static readonly Vector2 JugCentre = new(0, -7.7f);
    /// <summary>
    /// Width in world units for the jug picture, with height following from the aspect. Holder
    /// scales by the same width, which keeps the juice inside the glass.
    /// </summary>
    private const float JugWidth = 3.1f;
    private const int Portions = 20;

    // A quick squash as a fruit drops in.
    private static readonly Motion _gulp = new(0.25f, false, (jug, rest, time) =>
        jug.LocalScale = rest.Scale * new Vector2(1 + (0.06f * MathF.Sin(MathF.PI * time / 0.25f)), 1 - (0.05f * MathF.Sin(MathF.PI * time / 0.25f))));

    public static JuicerController Build(Scene scene)
    {
        var jug = scene.CreateObject("Juicer");
        jug.LocalPosition = JugCentre;
        var juicer = jug.AddComponent<JuicerController>();
        juicer.JugSprites = [.. JugArt.Jugs];
        juicer.JuiceColors = [.. FruitArt.JuiceColours];
        juicer.FruitAddClip = GameSounds.JuiceBlop;

        var animator = jug.AddComponent<Animator>();
        var rest = animator.AddState("Rest");
        var gulp = animator.AddState("Gulp", _gulp);
        rest.OnTrigger(FruitCutEffect.JuiceIn, gulp);
        // Gulp answers the trigger too, so a second fruit landing within the 0.25 second squash
        // still gets a reaction instead of being missed until Rest returns.
        gulp.OnTrigger(FruitCutEffect.JuiceIn, gulp);
        gulp.OnMotionEnd(rest);

        var picture = scene.CreateObject("Jug", jug);
        picture.LocalDepth = 6;
        var renderer = picture.AddComponent<SpriteRenderer>();
        var first = JugArt.Jugs[0];
        // Needs at least one jug design. An aspect of 0.8 gives a height of 3.1 / 0.8 = 3.875,
        // which puts the mouth 1.24 above the jug's centre.
        renderer.Size = new Vector2(JugWidth, JugWidth / first.Aspect);
        juicer.JugRenderer = renderer;

        var mouth = scene.CreateObject("JugPoint", jug);
        mouth.Tag = FruitCutEffect.JugPoint;
        mouth.LocalPosition = new Vector2(0, renderer.Size.Y * 0.32f);

        for (var i = 0; i < JugArt.Jugs.Count; i++)
        {
            juicer.juicerFluidAll.Add(Holder(scene, jug, i));
        }
        for (var c = 0; c < FruitArt.JuiceColours.Count; c++)
        {
            var splash = scene.CreateObject("JuiceIn" + c, mouth);
            splash.LocalDepth = 7;
            splash.AddComponent<ParticleSystem>().Splash(FruitArt.JuiceColours[c]);
            splash.SetActive(false);
            juicer.FruiteInEffect.Add(splash);
        }

        var full = scene.CreateObject("JuiceComplete", jug);
        full.LocalPosition = new Vector2(0, 2.6f);
        full.LocalDepth = 7;
        var glass = full.AddComponent<SpriteRenderer>();
        glass.Size = new Vector2(1.8f, 2.2f);
        var changer = full.AddComponent<JuicerCompleteSpriteChanger>();
        changer.JuicersSprite = [.. JugArt.Complete];
        changer.thisRenderer = glass;
        full.AddComponent<Animator>().AddState("Pop", Motions.PopIn(0.4f));
        full.SetActive(false);
        juicer.JuiceCompleteAnimObj = full;
        return juicer;
    }

    /// <summary>One jug design's stack of portions, bottom first, inside the glass of its picture.</summary>
    private static SceneObject Holder(Scene scene, SceneObject jug, int design)
    {
        var holder = scene.CreateObject("Fill" + design, jug);
        var picture = JugArt.Jugs[design];
        var unit = JugWidth / picture.Width;
        var glass = JugArt.GlassArea(design);
        var height = glass.Height * unit;
        // Picture rows count downwards while world y points up, hence the subtraction. For a
        // picture 310 by 400 the unit is 0.01; a glass with its bottom at 360 and a height of 280
        // starts at (200 - 360) * 0.01 = -1.6 and is 2.8 tall, so each of the 20 steps is 0.14.
        var bottom = (picture.Height / 2f - glass.Bottom) * unit;
        var centreX = (glass.Left + (glass.Width / 2f) - (picture.Width / 2f)) * unit;
        var step = height / Portions;
        for (var p = 0; p < Portions; p++)
        {
            var portion = scene.CreateObject("Portion" + p, holder);
            // The half step centres a portion in its slot: with those numbers, portion 0 sits at
            // -1.53 and portion 19 at 1.13.
            portion.LocalPosition = new Vector2(centreX, bottom + (step * (p + 0.5f)));
            portion.LocalDepth = 5.5f;
            var look = portion.AddComponent<SpriteRenderer>();
            look.Sprite = JugArt.Portion;
            // The extra 15 percent makes neighbours overlap, so no gaps show between portions.
            look.Size = new Vector2(glass.Width * unit, step * 1.15f);
            portion.SetActive(false);
        }
        // Both the holder and a portion must be switched on before that portion shows.
        holder.SetActive(false);
        return holder;
    }
}
