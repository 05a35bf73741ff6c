/*
 * Lays out small canvases with UiStage, feeds them taps or separate down and up steps, and checks
 * which buttons were clicked, which is selected and what was logged. Buttons made by ButtonAt
 * report their names in Clicks, which most tests compare with an expected list. Calling Down again
 * at another point moves the held pointer. An element's position is its centre, so a button 200
 * wide at 0 spans -100 to 100.
 */
using System.Numerics;
using Pulpfire.Platform;

namespace Pulpfire.Tests.Ui;

public sealed class ButtonPressTests
{
    private static readonly Vector2 _size = new(200, 200);

    // A at the centre and B overlapping it on the right; the press lands where both are.
    [Theory]
    [InlineData("later sibling is on top", "B")]
    [InlineData("higher canvas wins over later canvas", "A")]
    [InlineData("equal canvases: the later is on top", "B")]
    [InlineData("icon on a button presses the button", "A")]
    [InlineData("label on top lets the press through", "B")]
    [InlineData("inactive button on top is passed by", "A")]
    [InlineData("plain image on top stops the press", "")]
    [InlineData("unpressable button on top swallows the press", "")]
    public void A_press_reaches_only_the_top_most_element(string layout, string clicked)
    {
        var stage = new UiStage((s, canvas) =>
        {
            var scene = canvas.Scene!;
            switch (layout)
            {
                case "later sibling is on top":
                    s.ButtonAt(canvas, "A", Vector2.Zero, _size);
                    s.ButtonAt(canvas, "B", new(50, 0), _size);
                    break;
                case "higher canvas wins over later canvas":
                case "equal canvases: the later is on top":
                    // Two layouts share this set-up. With orders 2 and 1 the first canvas wins
                    // although the second is created later; with 0 and 0 the later one is on top.
                    canvas.GetComponent<Canvas>()!.SortOrder = layout.StartsWith("higher") ? 2 : 0;
                    s.ButtonAt(canvas, "A", Vector2.Zero, _size);
                    var second = scene.CreateObject("Canvas2");
                    second.AddComponent<Canvas>().SortOrder = layout.StartsWith("higher") ? 1 : 0;
                    s.ButtonAt(second, "B", new(50, 0), _size);
                    break;
                case "icon on a button presses the button":
                    s.ButtonAt(canvas, "B", new(50, 0), _size);
                    var a = s.ButtonAt(canvas, "A", Vector2.Zero, _size);
                    // The icon spans 10 to 70, so it is what the press lands on. It is no button
                    // itself, and the press goes to its parent A, which was created after B and
                    // covers it.
                    UiStage.Box(a.Owner, "Icon", new(40, 0), new(60, 60));
                    break;
                case "label on top lets the press through":
                    s.ButtonAt(canvas, "A", Vector2.Zero, _size);
                    s.ButtonAt(canvas, "B", new(50, 0), _size);
                    var text = scene.CreateObject("Text", canvas).AddComponent<Label>();
                    // Large enough to cover both buttons and created last, yet a label does not
                    // take presses, so B below it is clicked.
                    text.Size = new(1000, 1000);
                    break;
                case "inactive button on top is passed by":
                    s.ButtonAt(canvas, "A", Vector2.Zero, _size);
                    // An inactive button is out of the search altogether, so A is reached. The
                    // unpressable one further down still takes the press and lets nothing through.
                    s.ButtonAt(canvas, "B", new(50, 0), _size).Owner.SetActive(false);
                    break;
                case "plain image on top stops the press":
                    s.ButtonAt(canvas, "A", Vector2.Zero, _size);
                    UiStage.Box(canvas, "Cover", new(50, 0), _size);
                    break;
                case "unpressable button on top swallows the press":
                    s.ButtonAt(canvas, "A", Vector2.Zero, _size);
                    s.ButtonAt(canvas, "B", new(50, 0), _size).Interactable = false;
                    break;
            }
        });

        // A spans -100 to 100 and B -50 to 150, so x = 40 lies in both and the stacking alone
        // decides.
        stage.Tap(new Vector2(40, 0));

        // Joining gives an empty string for no click, and a second click would show as "B,B" and
        // fail.
        Assert.Equal(clicked, string.Join(",", stage.Clicks));
        Assert.Null(stage.Game.LastFault);
    }

    [Theory]
    [InlineData(0f, 0f, "A")]
    [InlineData(0f, 500f, "")]
    [InlineData(300f, 0f, "")]
    public void A_click_needs_the_release_over_the_pressed_button(float releaseX, float releaseY, string clicked)
    {
        var stage = new UiStage((s, canvas) =>
        {
            s.ButtonAt(canvas, "A", Vector2.Zero, _size);
            // B spans 200 to 400, so the release at 300 lands on it. It is not clicked either,
            // because the press began on A.
            s.ButtonAt(canvas, "B", new(300, 0), _size);
        });

        stage.Down(Vector2.Zero);
        stage.Down(new Vector2(releaseX, releaseY));
        stage.Up(new Vector2(releaseX, releaseY));

        Assert.Equal(clicked, string.Join(",", stage.Clicks));
    }

    [Fact]
    public void Leaving_the_button_and_coming_back_before_the_release_still_clicks()
    {
        var stage = new UiStage((s, canvas) => s.ButtonAt(canvas, "A", Vector2.Zero, _size));

        stage.Down(Vector2.Zero);
        // The point is well outside the button, but leaving does not cancel the press; what counts
        // is where the release falls.
        stage.Down(new Vector2(0, 500));
        stage.Down(new Vector2(10, 0));
        stage.Up(new Vector2(10, 0));

        Assert.Equal(["A"], stage.Clicks);
    }

    [Fact]
    public void Handlers_run_in_order_and_a_faulty_one_does_not_stop_the_others()
    {
        var calls = new List<int>();
        Button button = null!;
        var stage = new UiStage((s, canvas) => button = s.ButtonAt(canvas, "Go", Vector2.Zero, _size));
        // Clears the handlers that ButtonAt may have attached, leaving just the three under test.
        button.RemoveAllListeners();
        button.AddListener(() => calls.Add(1));
        button.AddListener(() => throw new InvalidOperationException("broken handler"));
        button.AddListener(() => calls.Add(3));

        stage.Tap(Vector2.Zero);

        Assert.Equal([1, 3], calls);
        // The exception is caught per handler and logged with the button's name, so the third
        // handler still runs.
        Assert.Contains(stage.Game.Log.Recent, l => l.Contains("Button on Go") && l.Contains("broken handler"));
    }

    [Fact]
    public void Removed_handlers_no_longer_run_and_remove_all_clears_the_list()
    {
        var calls = new List<string>();
        Button button = null!;
        var stage = new UiStage((s, canvas) => button = s.ButtonAt(canvas, "Go", Vector2.Zero, _size));
        // A named function is needed because RemoveListener has to be given a delegate equal to
        // the one added; a second lambda with the same body would not match.
        void Second() => calls.Add("second");
        button.RemoveAllListeners();
        button.AddListener(() => calls.Add("first"));
        button.AddListener(Second);
        // Adds a handler while the handlers are being run. The new one must wait for a later tap,
        // so the first tap records just "first".
        button.AddListener(() => button.AddListener(() => calls.Add("added while running")));

        button.RemoveListener(Second);
        stage.Tap(Vector2.Zero);
        Assert.Equal(["first"], calls);

        // This also drops the handler added during the first tap, which would otherwise run in the
        // second.
        button.RemoveAllListeners();
        stage.Tap(Vector2.Zero);
        Assert.Equal(["first"], calls);
        Assert.Equal(0, button.ListenerCount);
    }

    /// <summary>
    /// The backdrop spans 200 to 400, so a press at 300 hits an element but no button: the
    /// selection is cleared, yet PressedNothing stays false. At 700 there is no element at all.
    /// </summary>
    [Theory]
    [InlineData(0f, "Button", false)]
    [InlineData(300f, null, false)]
    [InlineData(700f, null, true)]
    public void The_latest_press_selects_the_pressed_button_by_name(float x, string? selected, bool pressedNothing)
    {
        var stage = new UiStage((s, canvas) =>
        {
            s.ButtonAt(canvas, "Button", Vector2.Zero, _size);
            UiStage.Box(canvas, "Backdrop", new(300, 0), _size);
        });
        // Selects the button first, so that a null selection afterwards proves that the later
        // press cleared it.
        stage.Tap(Vector2.Zero);

        stage.Down(new Vector2(x, 0));

        Assert.Equal(selected, stage.Game.Presses.Selected?.Name);
        Assert.Equal(pressedNothing, stage.Game.Presses.PressedNothing);
        Assert.Equal(!pressedNothing, stage.Game.Presses.IsOverElement(new Vector2(x, 0)));
    }

    [Fact]
    public void A_button_destroyed_while_held_gives_no_click_and_no_fault()
    {
        Button button = null!;
        var stage = new UiStage((s, canvas) => button = s.ButtonAt(canvas, "Go", Vector2.Zero, _size));

        stage.Down(Vector2.Zero);
        // Destroys the button between press and release; the release must then neither click it
        // nor keep it selected.
        stage.Game.DestroyNow(button.Owner);
        stage.Up(Vector2.Zero);

        Assert.Empty(stage.Clicks);
        Assert.Null(stage.Game.Presses.Selected);
        Assert.Null(stage.Game.LastFault);
    }
}
