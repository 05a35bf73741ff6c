namespace Pulpfire.Platform;

/// <summary>An action a motion raises on its object when its playback passes a given time.</summary>
public readonly record struct MotionEvent(float Time, Action<SceneObject> Action);
