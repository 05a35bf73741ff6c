using Pulpfire.Platform;
using Pulpfire.Rewards;

namespace Pulpfire.Level;

/// <summary>
/// Plays the main run by itself, for trying layouts and for measuring: it throws when a fruit is
/// about to cross the throw line, spins the fortune wheel when it opens, presses "next" on a won
/// level and "restart" on a lost one, and writes what happened to the log.
/// </summary>
public sealed class DemoPlayer : Component
{
    private const float PanelSeconds = 1.2f;
    private const float Reach = 0.32f;

    // The blade's half width and the bomb's hit radius, and a margin for a guess that is off.
    private const float BombReach = 0.85f;

    private readonly ThrowPredictor _predictor = new();
    private readonly List<SceneObject> _fruits = [];
    private readonly List<SceneObject> _bombs = [];
    private float _panelShownAt = float.NaN;
    private bool _firing;

    protected internal override void FrameUpdate()
    {
        var level = GameManager.instance;
        var shooting = WeaponsShootingController.instance;
        if (level is null || shooting is null)
        {
            return;
        }
        // The store's review dialog is the player's to close; the demo closes it at once.
        Game.Services.Review.CloseDialog();
        if (HandleWheel() || HandlePanels(level))
        {
            Fire(shooting, false);
            return;
        }
        _fruits.Clear();
        _bombs.Clear();
        foreach (var root in Game.Scenes.Current!.Roots)
        {
            GatherFruits(root);
        }
        _predictor.Observe(_fruits, Time.ScaledFrameDelta);
        _predictor.ObserveBombs(_bombs, Time.ScaledFrameDelta);
        var ready = WeaponsShootingController.canShoot && Time.Elapsed >= shooting.reloadDelay;
        // The bonus level has no fruit points of its own: its cannons keep the fruit coming.
        var fruitLeft = level.fruitsRemaining > 0 || BonusLevelController.Instance is { IsActiveAndEnabled: true };
        var launch = shooting.InitializePoint.Position;
        Fire(shooting, ready && fruitLeft && _predictor.WillHit(launch, shooting.Speed1, Reach) && !_predictor.NearsBomb(launch, shooting.Speed1, BombReach));
    }

    // Only active objects are walked: the scene holds every layout, and all but one are asleep.
    private void GatherFruits(SceneObject node)
    {
        if (!node.ActiveSelf || node.IsDestroying)
        {
            return;
        }
        if (node.GetComponent<FruitCutHandler>() is not null)
        {
            _fruits.Add(node);
        }
        else if (node.GetComponent<Bomb>() is not null)
        {
            _bombs.Add(node);
        }
        foreach (var child in node.Children)
        {
            GatherFruits(child);
        }
    }

    private void Fire(WeaponsShootingController shooting, bool fire)
    {
        if (fire != _firing)
        {
            _firing = fire;
            shooting.Shoot(fire);
        }
    }

    private bool HandleWheel()
    {
        if (FortuneWheel.instance is not { } wheel || wheel.Owner.Scene != Game.Scenes.Current || !wheel.Owner.ActiveInHierarchy)
        {
            return false;
        }
        if (wheel.spinBtn.ActiveInHierarchy)
        {
            Log.Write("Demo: spinning the wheel");
            wheel.StartSpin();
        }
        else if (wheel.noThanksBtn.ActiveInHierarchy)
        {
            wheel.NoThanks();
        }
        return true;
    }

    private bool HandlePanels(GameManager level)
    {
        var won = level.GameCompletePanel.ActiveInHierarchy;
        var lost = level.GameFailPanel.ActiveInHierarchy;
        if (level.skipLvlPanel.ActiveInHierarchy)
        {
            level.BtnAction("skip_back");
        }
        if (!won && !lost)
        {
            _panelShownAt = float.NaN;
            return false;
        }
        if (float.IsNaN(_panelShownAt))
        {
            _panelShownAt = Time.Elapsed;
            Log.Write("Demo: level " + level.LevelNoText.Text + (won ? " won" : " lost") + " at frame " + Time.FrameCount);
        }
        else if (Time.Elapsed - _panelShownAt >= PanelSeconds)
        {
            level.BtnAction(won ? "next" : "restart");
            _panelShownAt = float.PositiveInfinity;
        }
        return true;
    }
}
