using System.Numerics;
using Pulpfire.Platform;
using Pulpfire.Tests.Engine;

namespace Pulpfire.Tests.Ui;

/// <summary>A running game with one scene holding a canvas, and presses fed frame by frame.</summary>
internal sealed class UiStage
{
    public const float Frame = 1f / 60;

    public UiStage(Action<UiStage, SceneObject> build)
    {
        Game = TestScenes.Run(scene =>
        {
            var canvas = scene.CreateObject("Canvas");
            canvas.AddComponent<Canvas>();
            build(this, canvas);
        }).Game;
        Game.Frame(Frame);
    }

    public Game Game { get; }

    public List<string> Clicks { get; } = [];

    public void Down(Vector2 point)
    {
        Game.Input.FeedPress(true, point);
        Game.Frame(Frame);
    }

    public void Up(Vector2 point)
    {
        Game.Input.FeedPress(false, point);
        Game.Frame(Frame);
    }

    public void Tap(Vector2 point)
    {
        Down(point);
        Up(point);
    }

    /// <summary>Presses at one point, moves to another over some frames and lets go there.</summary>
    public void Drag(Vector2 from, Vector2 to, int steps = 5)
    {
        Down(from);
        for (var i = 1; i <= steps; i++)
        {
            Down(Vector2.Lerp(from, to, (float)i / steps));
        }
        Up(to);
    }

    public void Wheel(Vector2 pointer, float notches)
    {
        Game.Input.FeedPress(false, pointer);
        Game.Input.FeedWheel(notches);
        Game.Frame(Frame);
    }

    public void Idle(float seconds)
    {
        for (var t = 0f; t < seconds; t += Frame)
        {
            Game.Frame(Frame);
        }
    }

    public static Image Box(SceneObject parent, string name, Vector2 at, Vector2 size)
    {
        var obj = parent.Scene!.CreateObject(name, parent);
        obj.Position = at;
        var image = obj.AddComponent<Image>();
        image.Size = size;
        return image;
    }

    /// <summary>A button whose click writes its object's name into the stage's clicks.</summary>
    public Button ButtonAt(SceneObject parent, string name, Vector2 at, Vector2 size)
    {
        var button = Box(parent, name, at, size).Owner.AddComponent<Button>();
        button.AddListener(() => Clicks.Add(name));
        return button;
    }
}
