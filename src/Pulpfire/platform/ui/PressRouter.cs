namespace Pulpfire.Platform;

/// <summary>Sends presses to the top-most pressable interface element under them.</summary>
public sealed class PressRouter
{
    internal PressRouter(Game game) => Game = game;

    internal Game Game { get; }

    internal void Route() { }

    internal void Reset() { }
}
