namespace Pulpfire.Platform;

/// <summary>The outside services the game calls on, stood in for on the desktop.</summary>
public sealed class Services
{
    internal Services(Game game) => Game = game;

    internal Game Game { get; }
}
