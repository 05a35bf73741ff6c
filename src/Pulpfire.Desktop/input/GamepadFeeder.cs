using System.Numerics;
using Pulpfire.Platform;
using Raylib_cs;

namespace Pulpfire.Desktop;

/// <summary>
/// Hands the first connected gamepad's buttons and left stick to the game's input once a frame. The
/// pads are looked for every frame, so one plugged in mid-game is read at once; one pulled out lets
/// go of whatever it held.
/// </summary>
internal sealed class GamepadFeeder
{
    private const int Slots = 4;

    // Raylib's triggers rest at -1 and reach 1 pulled all the way.
    private const float TriggerPulled = 0;

    private static readonly (PadButton Game, GamepadButton Raylib)[] _buttons =
    [
        (PadButton.A, GamepadButton.RightFaceDown),
        (PadButton.B, GamepadButton.RightFaceRight),
        (PadButton.Up, GamepadButton.LeftFaceUp),
        (PadButton.Down, GamepadButton.LeftFaceDown),
        (PadButton.Left, GamepadButton.LeftFaceLeft),
        (PadButton.Right, GamepadButton.LeftFaceRight),
    ];

    private bool _connected;

    public void Feed(InputState input)
    {
        var pad = FirstConnected();
        if (pad < 0)
        {
            if (_connected)
            {
                _connected = false;
                input.PadLost();
            }
            return;
        }
        _connected = true;
        foreach (var (game, raylib) in _buttons)
        {
            input.FeedPad(game, Raylib.IsGamepadButtonDown(pad, raylib));
        }
        var trigger = Raylib.IsGamepadButtonDown(pad, GamepadButton.RightTrigger2)
            || Raylib.GetGamepadAxisMovement(pad, GamepadAxis.RightTrigger) > TriggerPulled;
        input.FeedPad(PadButton.RightTrigger, trigger);
        // Raylib's stick points y down; the game's view has y up.
        input.FeedPadStick(new Vector2(Raylib.GetGamepadAxisMovement(pad, GamepadAxis.LeftX), -Raylib.GetGamepadAxisMovement(pad, GamepadAxis.LeftY)));
    }

    private static int FirstConnected()
    {
        for (var pad = 0; pad < Slots; pad++)
        {
            if (Raylib.IsGamepadAvailable(pad))
            {
                return pad;
            }
        }
        return -1;
    }
}
