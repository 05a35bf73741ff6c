namespace Pulpfire.Level;

/// <summary>A level layout as the level controller sees it: the number of fruit points it puts fruits on.</summary>
public interface IFruitPointLayout
{
    int FruitPointCount { get; }
}
