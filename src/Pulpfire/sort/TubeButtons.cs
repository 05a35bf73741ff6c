using System.Numerics;
using Pulpfire.Platform;

namespace Pulpfire.Sort;

/// <summary>
/// A clear button over each of the board's tubes, kept over it as it moves: a tap on it, or the focus
/// ring's press of it (Enter, Space, a gamepad's A), picks the tube.
/// </summary>
public sealed class TubeButtons : Component
{
    public const string ButtonName = "TubeButton";

    public BallManager board = null!;

    /// <summary>A tube's size in world units, which its button covers.</summary>
    public Vector2 tubeSize;

    private readonly Dictionary<SceneObject, Button> _buttons = [];

    protected internal override void FrameUpdate()
    {
        Follow();
        if (Game.Input.PressBegan && Game.Presses.Selected is { Name: ButtonName } selected && TubeOf(selected) is { } tube)
        {
            PickTube(tube);
        }
    }

    /// <summary>The tube whose button this is, while both stand.</summary>
    public SceneObject? TubeOf(SceneObject button) =>
        _buttons.FirstOrDefault(pair => pair.Value.Owner == button).Key is { IsDestroyed: false } tube ? tube : null;

    /// <summary>The button over a tube, once it has one.</summary>
    public Button? ButtonOf(SceneObject tube) => _buttons.GetValueOrDefault(tube);

    private void PickTube(SceneObject tube) => board.Pick(board.tubeArray.IndexOf(tube));

    // A click went down on the button and already picked the tube; its letting go over it picks nothing.
    private void Pressed(SceneObject tube)
    {
        if (!Game.Input.PressEnded)
        {
            PickTube(tube);
        }
    }

    private void Follow()
    {
        foreach (var gone in _buttons.Keys.Where(t => t.IsDestroyed || !board.tubeArray.Contains(t)).ToArray())
        {
            Game.Destroy(_buttons[gone].Owner);
            _buttons.Remove(gone);
        }
        if (Owner.Scene is not { } scene || Camera.MainOf(scene) is not { } camera)
        {
            return;
        }
        foreach (var tube in board.tubeArray.Take(board.level_tube))
        {
            if (!_buttons.TryGetValue(tube, out var button))
            {
                button = UiBuild.Button(Owner, ButtonName, Vector2.Zero, Vector2.One, null);
                button.Owner.RequireComponent<Image>().Colour = Colour.Clear;
                button.AddListener(() => Pressed(tube));
                _buttons[tube] = button;
            }
            button.Owner.Position = camera.WorldToView(tube.Position);
            button.Owner.RequireComponent<Image>().Size = tubeSize * camera.PixelsPerUnit;
        }
    }
}
