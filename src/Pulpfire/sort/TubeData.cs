using Pulpfire.Platform;

namespace Pulpfire.Sort;

// The field carries the design list's own name.
#pragma warning disable IDE1006

/// <summary>One tube design of the board: the tube it creates. Its index is the design number the tube shop sells.</summary>
public sealed class TubeData
{
    public SceneObject tube_Prefab = null!;
}
