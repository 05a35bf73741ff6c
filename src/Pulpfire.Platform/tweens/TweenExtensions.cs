/*
 * Each call reads the object's current value once and hands it, with the goal and a setter, to the
 * game's tween runner, which writes the eased value every frame. The start is fixed at the call,
 * so a tween given a delay still sets out from there. A new tween does not stop an earlier one on
 * the same property.
 */
using System.Numerics;

namespace Pulpfire.Platform;

/// <summary>Tweens of an object's placement, started from where the object is now.</summary>
public static class TweenExtensions
{
    public static Tween MoveTo(this SceneObject obj, Vector2 position, float duration) =>
        obj.Game.Tweens.Vector(obj, obj.Position, position, duration, p => obj.Position = p);

    public static Tween MoveLocalTo(this SceneObject obj, Vector2 position, float duration) =>
        obj.Game.Tweens.Vector(obj, obj.LocalPosition, position, duration, p => obj.LocalPosition = p);

    /// <summary>
    /// Replaces X alone in the position read afresh each frame, so a Y tween can run beside it.
    /// </summary>
    public static Tween MoveLocalXTo(this SceneObject obj, float x, float duration) =>
        obj.Game.Tweens.Value(obj, obj.LocalPosition.X, x, duration, v => obj.LocalPosition = obj.LocalPosition with { X = v });

    public static Tween MoveLocalYTo(this SceneObject obj, float y, float duration) =>
        obj.Game.Tweens.Value(obj, obj.LocalPosition.Y, y, duration, v => obj.LocalPosition = obj.LocalPosition with { Y = v });

    /// <summary>
    /// The blend is not clamped: a curve value of 1.1 takes a scale going from 1 to 2 up to 2.1.
    /// </summary>
    public static Tween ScaleTo(this SceneObject obj, Vector2 scale, float duration) =>
        obj.Game.Tweens.Vector(obj, obj.LocalScale, scale, duration, s => obj.LocalScale = s);

    public static Tween ScaleTo(this SceneObject obj, float scale, float duration) => obj.ScaleTo(new Vector2(scale), duration);

    /// <summary>Turns the object's local rotation to an angle in degrees (not the shortest way: 0 to 720 turns twice).</summary>
    public static Tween RotateTo(this SceneObject obj, float degrees, float duration) =>
        obj.Game.Tweens.Value(obj, obj.LocalRotation, degrees, duration, r => obj.LocalRotation = r);
}
