namespace Pulpfire.Scenes.Layouts;

/// <summary>Which target pictures a layout wears: the main run's, or one of the map's three lands.</summary>
public enum LayoutTheme
{
    Main,
    Forest,
    Snow,
    Desert,
}
