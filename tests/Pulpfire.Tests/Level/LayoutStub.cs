using Pulpfire.Level;
using Pulpfire.Platform;

namespace Pulpfire.Tests.Level;

/// <summary>Stands in for a layout's generator: it has fruit points and puts nothing on them.</summary>
internal sealed class LayoutStub : Component, IFruitPointLayout
{
    public int FruitPoints;

    public int FruitPointCount => FruitPoints;
}
