namespace Pulpfire.Scenes.Layouts;

/// <summary>The size of a layout's target disc.</summary>
public enum TargetKind
{
    Small,
    Medium,
    Large,
}
