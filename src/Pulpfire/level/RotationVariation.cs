using Pulpfire.Platform;

namespace Pulpfire.Level;

/// <summary>One rotation step of a target: degrees to turn (the sign gives the direction), its own pace in seconds, and the curve of its progress.</summary>
public sealed record RotationVariation(float time, float z, EaseCurve curve);
