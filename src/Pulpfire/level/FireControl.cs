using Pulpfire.Platform;

namespace Pulpfire.Level;

/// <summary>
/// The fire control: holding a press in the play area, or holding Space (a gamepad's A or right trigger), fires the weapon;
/// presses on buttons never reach the play area, so they do not fire.
/// </summary>
public sealed class FireControl : Component
{
    public PressArea PlayArea = null!;

    private bool _keyHeld;

    protected internal override void Created()
    {
        PlayArea.Pressed.Add(() => Shoot(true));
        PlayArea.Released.Add(() => Shoot(false));
    }

    protected internal override void FrameUpdate()
    {
        var held = Game.Input.KeyHeld(Key.Space) || Game.Input.KeyHeld(Key.Throw);
        if (held != _keyHeld)
        {
            _keyHeld = held;
            Shoot(held);
        }
    }

    private static void Shoot(bool shoot) => WeaponsShootingController.instance?.Shoot(shoot);
}
