using Pulpfire.Level;
using Pulpfire.Platform;

namespace Pulpfire.Tests.Level.Manager;

/// <summary>Stands in for a layout's generator: it has fruit points and puts nothing on them.</summary>
internal sealed class LayoutStub : Component, IFruitPointLayout
{
    public List<SceneObject> InitializePoints = [];

    public int FruitPointCount => InitializePoints.Count;
}
