/*
 * Runs a Slider inside a live UiStage and checks its value, its change handlers, its fill images
 * and its response to drags. Most tests get their slider from the shared helper, then set
 * properties directly or feed a drag through the stage, which advances the game a frame per
 * pointer step. The scroll view test builds its own scene because the slider must sit inside
 * scrollable content.
 */
using System.Numerics;
using Pulpfire.Platform;

namespace Pulpfire.Tests.Ui;

public sealed class SliderTests
{
    /// <summary>
    /// The slider is assigned inside the build callback, so it can be returned only once the stage
    /// is constructed. The size is set before setUp, which can therefore override it.
    /// </summary>
    private static (UiStage Stage, Slider Slider) Stage(Action<Slider>? setUp = null)
    {
        Slider slider = null!;
        var stage = new UiStage((_, canvas) =>
        {
            slider = canvas.Scene!.CreateObject("Slider", canvas).AddComponent<Slider>();
            slider.Size = new(500, 40);
            setUp?.Invoke(slider);
        });
        return (stage, slider);
    }

    /// <summary>
    /// The reversed range 5 to 0 must still cap 7 at 5, and NaN must end up as 0 rather than be
    /// stored.
    /// </summary>
    [Theory]
    [InlineData(0f, 5f, false, 2.4f, 2.4f)]
    [InlineData(0f, 5f, false, -1f, 0f)]
    [InlineData(0f, 5f, false, 9f, 5f)]
    [InlineData(0f, 5f, true, 2.4f, 2f)]
    [InlineData(0f, 5f, true, 2.6f, 3f)]
    [InlineData(0f, 5f, true, 7f, 5f)]
    [InlineData(5f, 0f, false, 7f, 5f)]
    [InlineData(0f, 5f, false, float.NaN, 0f)]
    public void The_value_is_held_in_range_and_rounded_to_whole_numbers(float min, float max, bool whole, float set, float expected)
    {
        var (_, slider) = Stage(s =>
        {
            s.MinValue = min;
            s.MaxValue = max;
            s.WholeNumbers = whole;
        });

        slider.Value = set;

        Assert.Equal(expected, slider.Value, 5);
    }

    [Fact]
    public void Narrowing_the_range_pulls_the_value_in_and_tells_the_handlers_once_per_change()
    {
        var (_, slider) = Stage(s => s.MaxValue = 5);
        var seen = new List<float>();
        // Subscribing after setup keeps the MaxValue change made there out of the list.
        slider.ValueChanged.Add(seen.Add);

        slider.Value = 4;
        slider.Value = 4;
        slider.MaxValue = 3;
        slider.SetValueWithoutNotify(1);

        Assert.Equal([4f, 3f], seen);
        Assert.Equal(1, slider.Value);
    }

    [Fact]
    public void The_fill_follows_the_value_by_fill_amount_or_by_width()
    {
        Image amount = null!;
        Image width = null!;
        var (_, slider) = Stage(s =>
        {
            s.MaxValue = 4;
            amount = UiStage.Box(s.Owner, "Amount", Vector2.Zero, new(500, 40));
            amount.FillMethod = FillMethod.Horizontal;
            width = UiStage.Box(s.Owner, "Width", Vector2.Zero, new(500, 40));
        });

        // Value 1 of 4 gives a fill amount of 0.25. Swapping the fill must leave that image
        // untouched while 3 of 4 makes the other 375 wide, its left edge still at -250.
        slider.Fill = amount;
        slider.Value = 1;
        slider.Fill = width;
        slider.Value = 3;

        Assert.Equal(0.25f, amount.FillAmount, 4);
        Assert.Equal(375, width.Size.X, 3);
        Assert.Equal(-250 + (375 / 2f), width.Centre.X, 3);
    }

    [Theory]
    [InlineData(true, 0.9f)]
    [InlineData(false, 0f)]
    public void A_press_and_drag_set_the_value_only_while_pressable(bool interactable, float expected)
    {
        var (stage, slider) = Stage(s => s.Interactable = interactable);

        // The track runs from -250 to 250, so x = 200 gives 450 / 500 = 0.9. The end point's y of
        // 30 lies beyond the half height of 20, so the drag must survive leaving the slider.
        stage.Drag(new Vector2(-250, 0), new Vector2(200, 30));

        Assert.Equal(expected, slider.Value, 4);
    }

    [Fact]
    public void A_slider_inside_a_scroll_view_keeps_its_drag()
    {
        Slider slider = null!;
        ScrollView view = null!;
        var stage = new UiStage((_, canvas) =>
        {
            var scene = canvas.Scene!;
            view = scene.CreateObject("View", canvas).AddComponent<ScrollView>();
            view.Size = new(600, 200);
            view.Horizontal = true;
            view.Content = scene.CreateObject("Content", view.Owner);
            // Content wider than the 600 view gives it room to scroll along the slider's own axis.
            UiStage.Box(view.Content, "Wide", Vector2.Zero, new(2000, 200));
            slider = scene.CreateObject("Slider", view.Content).AddComponent<Slider>();
            slider.Size = new(500, 40);
        });
        var before = view.Content!.Position;

        stage.Drag(new Vector2(-250, 0), new Vector2(250, 0));

        Assert.Equal(1, slider.Value, 4);
        Assert.Equal(before, view.Content.Position);
    }
}
