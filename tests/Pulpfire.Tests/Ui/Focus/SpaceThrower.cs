using Pulpfire.Level;
using Pulpfire.Platform;

namespace Pulpfire.Tests.Ui.Focus;

/// <summary>A player's eye on the level and a finger on Space: Space goes down when a throw now would cut a fruit, up otherwise.</summary>
internal sealed class SpaceThrower(HeadlessRun run)
{
    private const float Reach = 0.32f;

    private readonly ThrowPredictor _eye = new();

    /// <summary>Plays until the level is won or lost, or the frames run out.</summary>
    public void PlayUntilOver(GameManager level, int frames = 60 * 90)
    {
        for (var i = 0; i < frames && !level.GameCompletePanel.ActiveInHierarchy && !level.GameFailPanel.ActiveInHierarchy; i++)
        {
            var shooting = WeaponsShootingController.instance!;
            var fruits = run.Scene.Roots.SelectMany(r => r.SelfAndDescendants())
                .Where(o => o.ActiveInHierarchy && o.GetComponent<FruitCutHandler>() is not null).ToList();
            _eye.Observe(fruits, HeadlessRun.FrameTime);
            var ready = WeaponsShootingController.canShoot && run.Game.Time.Elapsed >= shooting.reloadDelay;
            run.Game.Input.FeedKey(Key.Space, ready && _eye.WillHit(shooting.InitializePoint.Position, shooting.Speed1, Reach));
            run.Step();
        }
        run.Game.Input.FeedKey(Key.Space, false);
        run.Step();
    }
}
