namespace Pulpfire.Scenes.Layouts;

/// <summary>The path a moving target follows about its place.</summary>
public enum MotionPath
{
    Slide,
    FigureEight,
    Bob,
}
