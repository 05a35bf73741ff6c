using System.Numerics;

namespace Pulpfire.Platform;

/// <summary>
/// Everything a collider's fixture is built from, in the frame of the body carrying it;
/// a fixture is rebuilt only when this changes.
/// </summary>
internal readonly record struct FixtureKey(Vector2 Centre, float Angle, Vector2 Scale, Vector2 Dimensions, bool IsTrigger, bool Depth);
