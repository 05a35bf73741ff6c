namespace Pulpfire.Platform;

/// <summary>Where something sits along one side of a box: at its start, centred, or at its end. Across, the start is the left; down, the top.</summary>
public enum Align
{
    Start,
    Centre,
    End,
}
