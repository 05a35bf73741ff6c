using System.Numerics;
using Pulpfire.Platform;

namespace Pulpfire.Tests.Drawing;

public class PolygonCrossingTests
{
    [Fact]
    public void A_point_level_with_a_corner_reached_through_rounding_is_still_inside()
    {
        // 94.880005 - 20.000002 and back gives 20, not the corner's 20.000002: the ray through y 20 met
        // that corner on both of its edges and the row came out as outside.
        var polygon = Shape.Polygon([new(86.4f, 20), new(150, 13.3f), new(425.6f, 20.000002f), new(425.6f, 94.880005f), new(86.4f, 94.880005f)]);

        Assert.True(polygon.Distance(new Vector2(140, 20)) < 0);
        Assert.True(polygon.Distance(new Vector2(140, 19.5f)) < 0);
        Assert.True(polygon.Distance(new Vector2(500, 20)) > 0);
    }
}
