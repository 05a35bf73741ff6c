/*
 * Checks the mapping between window pixels and the view, which is 1080 x 1920 units with its
 * origin in the centre and y pointing up. Letterbox picks the scale at which the whole view fits
 * and centres it, leaving bars on two sides. The tests cover the scale and bars, both directions
 * of the mapping and a window without area.
 */
using System.Numerics;
using Pulpfire.Desktop;
using Pulpfire.Platform;

namespace Pulpfire.Tests.Desktop;

public class LetterboxTests
{
    /// <summary>
    /// The tighter side sets the scale. For 1920 x 1080 that is 1080 / 1920 = 0.5625, so the view
    /// is 607.5 wide and each bar is (1920 - 607.5) / 2 = 656.25.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 0.5f, 0, 0)]
    [InlineData(1920, 1080, 0.5625f, 656.25f, 0)]
    [InlineData(400, 1000, 400f / 1080, 0, 144.44444f)]
    public void The_view_fills_the_window_keeping_its_aspect_with_bars_around(float width, float height, float scale, float barX, float barY)
    {
        var box = new Letterbox(width, height);

        Assert.Equal(scale, box.Scale, 4);
        Assert.Equal(barX, box.Viewport.X, 2);
        Assert.Equal(barY, box.Viewport.Y, 2);
        Assert.Equal(width - (2 * barX), box.Viewport.Width, 2);
        Assert.Equal(height - (2 * barY), box.Viewport.Height, 2);
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1920, 1080)]
    [InlineData(400, 1000)]
    public void The_view_centre_is_the_window_centre_and_its_top_left_the_viewports(float width, float height)
    {
        var box = new Letterbox(width, height);

        Assert.Equal(new Vector2(width / 2, height / 2), box.ViewToWindow(Vector2.Zero));
        // Top is plus half the height, because y points up in the view and down in the window.
        var topLeft = box.ViewToWindow(new Vector2(-View.Width / 2, View.Height / 2));
        Assert.Equal(box.Viewport.X, topLeft.X, 3);
        Assert.Equal(box.Viewport.Y, topLeft.Y, 3);
    }

    /// <summary>
    /// In a 900 x 600 window the view spans x from 281.25 to 618.75, so the first two points lie in
    /// the bars. They must come back unchanged too, which means points outside the view are not
    /// clamped to it.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(900, 10)]
    [InlineData(300.5f, 599.25f)]
    public void Window_points_map_to_view_units_and_back(float x, float y)
    {
        var box = new Letterbox(900, 600);
        var window = new Vector2(x, y);

        var back = box.ViewToWindow(box.WindowToView(window));

        Assert.Equal(x, back.X, 3);
        Assert.Equal(y, back.Y, 3);
    }

    [Fact]
    public void A_press_lower_in_the_window_is_lower_in_the_view()
    {
        var box = new Letterbox(540, 960);

        Assert.Equal(new Vector2(-540, -960), box.WindowToView(new Vector2(0, 960)));
        Assert.Equal(new Vector2(540, 960), box.WindowToView(new Vector2(540, 0)));
    }

    /// <summary>
    /// With a scale of 0, dividing by it would give infinity or NaN; the mapping must answer zero
    /// instead.
    /// </summary>
    [Fact]
    public void A_window_without_area_maps_nothing_wrongly()
    {
        var box = new Letterbox(0, 0);

        Assert.Equal(0, box.Scale);
        Assert.Equal(Vector2.Zero, box.WindowToView(new Vector2(10, 10)));
    }
}
