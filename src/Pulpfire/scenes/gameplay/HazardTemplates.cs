using System.Numerics;
using Pulpfire.Art;
using Pulpfire.Art.Sounds;
using Pulpfire.Level;
using Pulpfire.Platform;

namespace Pulpfire.Scenes;

/// <summary>Templates of what a throw must beware of: the bomb that loses the level and the shell of a tough fruit.</summary>
internal static class HazardTemplates
{
    public const float BombSize = 1.05f;

    // A little smaller than the picture: a blade that only grazes its fuse's spark goes by.
    private const float BombHitRadius = 0.4f;

    // The cage sits just outside the fruit's own outline.
    private const float ShellSize = FruitTemplates.FruitSize * 1.08f;
    private const float BlastSize = 2.4f;

    public static SceneObject Bomb()
    {
        var bomb = FruitTemplates.OnTarget("Bomb", "Bomb", TargetArt.Bomb, BombSize, BombHitRadius);
        bomb.AddComponent<Animator>().AddState("Tick", Motions.Pulse(0.05f, 0.5f));
        var rule = bomb.AddComponent<Bomb>();
        rule.Blast = Blast();
        rule.BlastClip = GameSounds.BombBlast;
        return bomb;
    }

    /// <summary>The cage over a tough fruit, with its cracks hidden until the first blade.</summary>
    public static SceneObject Shell()
    {
        var shell = Template.Create("Shell");
        shell.LocalDepth = 0.1f;
        Look(shell, TargetArt.Shell, ShellSize);
        var cracks = Template.Create("Cracks", shell);
        cracks.LocalDepth = 0.05f;
        Look(cracks, TargetArt.Cracks, ShellSize);
        cracks.SetActive(false);
        var tough = shell.AddComponent<ToughShell>();
        tough.Crack = cracks;
        tough.Chips = Chips();
        tough.KnockClip = GameSounds.ShellKnock;
        return shell;
    }

    private static SceneObject Blast()
    {
        var blast = Template.Create("Bomb blast");
        blast.LocalDepth = 7;
        blast.AddComponent<ParticleSystem>().Sparks();
        var smoke = Template.Create("Smoke", blast);
        smoke.AddComponent<ParticleSystem>().Smoke();
        var flash = Template.Create("Flash", blast);
        Look(flash, TargetArt.Splat, BlastSize).Colour = Palette.Lemon.Light.WithAlpha(0.9f);
        flash.AddComponent<Animator>().AddState("Flash", Motions.PopIn(0.2f));
        blast.AddComponent<ObjectTimedDestroyer>().DestroyDelay = 1.6f;
        return blast;
    }

    private static SpriteRenderer Look(SceneObject piece, Sprite picture, float size)
    {
        var look = piece.AddComponent<SpriteRenderer>();
        look.Sprite = picture;
        look.Size = new Vector2(size);
        return look;
    }

    private static SceneObject Chips()
    {
        var chips = Template.Create("Shell chips");
        chips.LocalDepth = 7;
        var sparks = chips.AddComponent<ParticleSystem>().Sparks();
        sparks.Burst = 10;
        chips.AddComponent<ObjectTimedDestroyer>().DestroyDelay = 1;
        return chips;
    }
}
