namespace Pulpfire.Platform;

/// <summary>Poses an animated object at a time in seconds of its motion, relative to the object's rest pose.</summary>
public delegate void MotionStep(SceneObject target, Pose rest, float time);
