namespace Pulpfire.Progress;

/// <summary>Where the game's window stood on the desktop and how large it was, in screen pixels.</summary>
public readonly record struct WindowPlace(int X, int Y, int Width, int Height);
