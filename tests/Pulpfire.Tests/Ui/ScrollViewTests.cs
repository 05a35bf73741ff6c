/*
 * Checks scrolling by drag, wheel, fling, code and a linked bar, and how a view limits presses and
 * drawing to its viewport. Most tests build the same ten-row list with List, act on it through the
 * UiStage and read the result from Offset. The expected numbers follow from that layout, so a
 * change to the view or row size changes them throughout. The bar test and the nested view test
 * build their own layouts.
 */
using System.Numerics;
using Pulpfire.Platform;

namespace Pulpfire.Tests.Ui;

public sealed class ScrollViewTests
{
    // A 400 by 400 view at the centre onto ten rows 100 high, top row in view: the content reaches
    // 600 units below the view, so it can move up by 0 to 600.
    private static (UiStage Stage, ScrollView View) List(bool inertia = false)
    {
        ScrollView view = null!;
        var stage = new UiStage((s, canvas) =>
        {
            view = canvas.Scene!.CreateObject("View", canvas).AddComponent<ScrollView>();
            view.Size = new(400, 400);
            view.Inertia = inertia;
            view.Content = canvas.Scene.CreateObject("Content", view.Owner);
            for (var i = 0; i < 10; i++)
            {
                // Row n is centred at 150 - 100n, so Row0 touches the top of the view at 200 and
                // Row9 ends at -800, which is 600 below the view's lower edge at -200.
                s.ButtonAt(view.Content, "Row" + i, new(0, 150 - (100 * i)), new(400, 100));
            }
        });
        return (stage, view);
    }

    /// <summary>
    /// Grows as the content moves up: 0 shows the top of the list and 600 the bottom.
    /// </summary>
    private static float Offset(ScrollView view) => view.Content!.Position.Y;

    /// <summary>
    /// The drag starts on Row2, whose centre is at y -50. Ten units still count as a click and move
    /// nothing; 150 units scroll by the full distance, with no threshold taken off, and click
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData(10f, "Row2", 0f)]
    [InlineData(150f, "", 150f)]
    public void A_drag_past_the_threshold_scrolls_and_cancels_the_click(float distance, string clicked, float offset)
    {
        var (stage, view) = List();

        stage.Drag(new Vector2(0, -50), new Vector2(0, -50 + distance));

        Assert.Equal(clicked, string.Join(",", stage.Clicks));
        Assert.Equal(offset, Offset(view), 3);
    }

    /// <summary>
    /// One notch is worth 100 units and a negative one scrolls down. Ten notches would give 1000
    /// but stop at 600, a notch up at the top stays at 0, and a pointer at y 500 is outside the
    /// view, which ends at 200.
    /// </summary>
    [Theory]
    [InlineData(-1f, 0f, 0f, 100f)]
    [InlineData(1f, 0f, 0f, 0f)]
    [InlineData(-10f, 0f, 0f, 600f)]
    [InlineData(-1f, 0f, 500f, 0f)]
    public void The_wheel_scrolls_the_view_under_the_pointer_within_bounds(float notches, float x, float y, float offset)
    {
        var (stage, view) = List();

        stage.Wheel(new Vector2(x, y), notches);

        Assert.Equal(offset, Offset(view), 3);
    }

    [Fact]
    public void Content_outside_the_view_takes_no_press_until_scrolled_into_it()
    {
        var (stage, view) = List();
        // The centre of Row5, 150 units below the lower edge of the view.
        var hidden = new Vector2(0, -350);

        stage.Tap(hidden);
        Assert.Empty(stage.Clicks);
        Assert.False(stage.Game.Presses.IsOverElement(hidden));

        // The tap at the centre hits Row5 only if the scroll brings the row to the middle, about
        // offset 350. Just bringing it in at the lower edge, at offset 200, would not be enough.
        view.ScrollTo(view.Content!.Find("Row5")!);
        stage.Tap(Vector2.Zero);
        Assert.Equal(["Row5"], stage.Clicks);
    }

    [Fact]
    public void A_flung_view_glides_on_slows_down_and_stops_within_bounds()
    {
        var (stage, view) = List(inertia: true);

        stage.Drag(new Vector2(0, -150), new Vector2(0, 50), steps: 4);
        var released = Offset(view);
        stage.Idle(0.1f);
        var gliding = Offset(view);
        // Long enough for the glide to die out. The offset must then be no less than it was during
        // the glide, so the view may not spring back.
        stage.Idle(10);

        Assert.True(gliding > released);
        Assert.Equal(Vector2.Zero, view.Velocity);
        Assert.InRange(Offset(view), gliding, 600);
    }

    /// <summary>
    /// The offset is (1 - position) * 600, so 0.5 gives 300. A position of -3 is clamped to 0,
    /// giving 600, and reads back as 0.
    /// </summary>
    [Theory]
    [InlineData(1f, 0f)]
    [InlineData(0f, 600f)]
    [InlineData(0.5f, 300f)]
    [InlineData(-3f, 600f)]
    public void The_normalized_position_runs_from_one_at_the_top_to_zero_at_the_bottom(float position, float offset)
    {
        var (_, view) = List();

        view.NormalizedPosition = new Vector2(0, position);

        Assert.Equal(offset, Offset(view), 3);
        Assert.Equal(Math.Clamp(position, 0, 1), view.NormalizedPosition.Y, 4);
    }

    [Fact]
    public void A_linked_scroll_bar_moves_the_view_and_keeps_the_value_it_was_given()
    {
        // Eight pages side by side, as a paged list would have them.
        ScrollView view = null!;
        ScrollBar bar = null!;
        var stage = new UiStage((s, canvas) =>
        {
            var scene = canvas.Scene!;
            view = scene.CreateObject("Pages", canvas).AddComponent<ScrollView>();
            view.Size = new(400, 400);
            view.Vertical = false;
            view.Horizontal = true;
            view.Content = scene.CreateObject("Content", view.Owner);
            for (var i = 0; i < 8; i++)
            {
                UiStage.Box(view.Content, "Page" + i, new(400 * i, 0), new(400, 400));
            }
            bar = scene.CreateObject("Bar", canvas).AddComponent<ScrollBar>();
            view.HorizontalBar = bar;
        });
        var reported = new List<float>();
        bar.ValueChanged.Add(reported.Add);

        // Ten small steps add up to 0.1425. Eight pages of 400 in a view of 400 leave 2800 to
        // scroll, so the content ends at about -399, just short of the second page. Bar and view
        // feed each other, so a value rounded or sent back on the way would show up as drift or as
        // more than ten reports.
        for (var step = 0; step < 10; step++)
        {
            bar.Value += 0.01425f;
        }
        stage.Idle(0.1f);

        Assert.Equal(0.1425f, bar.Value, 5);
        Assert.Equal(-0.1425f * 2800, view.Content!.Position.X, 1);
        Assert.Equal(10, reported.Count);
        Assert.Equal(1f / 8, bar.HandleSize, 4);

        // The other direction: moving the view has to carry the bar along.
        view.NormalizedPosition = new Vector2(1, 0);
        Assert.Equal(1, bar.Value, 4);
    }

    [Fact]
    public void What_lies_under_a_view_is_drawn_cut_to_its_viewport_and_what_lies_wholly_outside_is_not_drawn()
    {
        var (stage, view) = List();
        var box = new DrawList();

        stage.Game.Draw(box);

        // Rows 0 to 3 meet the 400-high viewport (row 3 is half in); the six rows below it are not drawn.
        var viewport = new ViewRect(new Vector2(-200, -200), new Vector2(200, 200));
        Assert.Equal(4, box.Items.Count);
        Assert.All(box.Items, item => Assert.Equal(viewport, item.Clip));

        // At the bottom Row6 to Row9 fill the viewport, and Row5 only touches its upper edge, so
        // four are drawn again. The list is reused, so the count also shows that a new draw does
        // not add to the old items.
        view.NormalizedPosition = new Vector2(0, 0);
        stage.Game.Draw(box);
        Assert.Equal(4, box.Items.Count);
    }

    [Fact]
    public void A_view_inside_a_view_draws_only_where_both_viewports_meet()
    {
        var stage = new UiStage((_, canvas) =>
        {
            var outer = canvas.Scene!.CreateObject("Outer", canvas).AddComponent<ScrollView>();
            outer.Size = new(400, 400);
            outer.Vertical = false;
            outer.Content = canvas.Scene.CreateObject("OuterContent", outer.Owner);
            var inner = canvas.Scene.CreateObject("Inner", outer.Content).AddComponent<ScrollView>();
            inner.Owner.LocalPosition = new(150, 0);
            inner.Size = new(200, 200);
            inner.Content = canvas.Scene.CreateObject("InnerContent", inner.Owner);
            UiStage.Box(inner.Content, "Item", new(150, 0), new(200, 200));
        });

        // The outer viewport runs from -200 to 200, the inner one from 50 to 250 across and -100
        // to 100 up. They share 50 to 200 across and the inner one's full height.
        var item = stage.Game.Draw(new DrawList()).Items.Single();

        Assert.Equal(new ViewRect(new Vector2(50, -100), new Vector2(200, 100)), item.Clip);
    }
}
