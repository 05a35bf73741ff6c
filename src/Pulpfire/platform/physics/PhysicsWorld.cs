namespace Pulpfire.Platform;

/// <summary>The 2D physics of the current scene.</summary>
public sealed class PhysicsWorld
{
    internal PhysicsWorld(Game game) => Game = game;

    internal Game Game { get; }

    internal void Step() { }
}
