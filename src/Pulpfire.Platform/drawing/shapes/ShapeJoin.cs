namespace Pulpfire.Platform;

/// <summary>How two shapes are put together.</summary>
internal enum ShapeJoin
{
    Union,
    Intersect,
    Subtract,
}
