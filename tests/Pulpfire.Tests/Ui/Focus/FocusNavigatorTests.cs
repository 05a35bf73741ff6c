/*
 * Drives keyboard focus on small hand-built screens and checks where it goes and how its ring is
 * drawn. The tests build a UiStage, often through Rows, feed keys through Key or Walk, and read
 * the result from Focused, from the recorded clicks, or from Ring, which picks the ring's pieces
 * out of a draw list. Nothing has the focus until a key brings the ring out, and that first press
 * does no more than show it, so tests often send a Tab before the key under test.
 */
using System.Numerics;
using Pulpfire.Platform;

namespace Pulpfire.Tests.Ui.Focus;

public sealed class FocusNavigatorTests
{
    private static readonly Vector2 _size = new(160, 100);

    // Two rows of buttons, the lower one a little uneven, given out of order: reading order is A B C, D E.
    private static UiStage Rows(Action<UiStage, SceneObject>? more = null) => new((s, canvas) =>
    {
        s.ButtonAt(canvas, "E", new(200, -205), _size);
        s.ButtonAt(canvas, "C", new(300, 200), _size);
        s.ButtonAt(canvas, "A", new(-300, 200), _size);
        s.ButtonAt(canvas, "D", new(-200, -190), _size);
        s.ButtonAt(canvas, "B", new(0, 220), _size);
        more?.Invoke(s, canvas);
    });

    /// <summary>
    /// Sends one whole press: a frame with the key down, then one with it up, so that the next call
    /// counts as a new press. Shift is fed ahead of the key and comes up with it.
    /// </summary>
    private static void Key(UiStage stage, Key key, bool shift = false)
    {
        stage.Game.Input.FeedKey(Platform.Key.Shift, shift);
        stage.Game.Input.FeedKey(key, true);
        stage.Game.Frame(UiStage.Frame);
        stage.Game.Input.FeedKey(key, false);
        stage.Game.Input.FeedKey(Platform.Key.Shift, false);
        stage.Game.Frame(UiStage.Frame);
    }

    private static string? Focused(UiStage stage) => stage.Game.Focus.Focused?.Name;

    private static string Walk(UiStage stage, Key key, int presses, bool shift = false)
    {
        var names = new List<string?>();
        for (var i = 0; i < presses; i++)
        {
            Key(stage, key, shift);
            names.Add(Focused(stage));
        }
        return string.Join(" ", names);
    }

    [Theory]
    [InlineData(false, "A B C D E A")]
    [InlineData(true, "A E D C B A")]
    public void Tab_brings_the_ring_out_then_walks_the_controls_in_reading_order_and_round(bool shift, string order)
    {
        var stage = Rows();
        Assert.Null(Focused(stage));

        // Either way the first press lands on A; with Shift the second wraps back to E.
        Assert.Equal(order, Walk(stage, Platform.Key.Tab, 6, shift));
    }

    [Theory]
    [InlineData(Platform.Key.Right, "B C D")]
    [InlineData(Platform.Key.Down, "D E A")]
    [InlineData(Platform.Key.Left, "E D C")]
    public void An_arrow_goes_to_the_nearest_control_that_way_and_on_in_reading_order_at_the_edge(Key arrow, string order)
    {
        var stage = Rows();
        Key(stage, Platform.Key.Tab);

        // Right from C has nothing beyond it and goes on to D. Left from A wraps to E, and Left
        // from D gives C, not A, although A's centre lies 100 further left: it is also 390 higher.
        Assert.Equal(order, Walk(stage, arrow, 3));
    }

    [Fact]
    public void An_arrow_held_down_moves_the_ring_again_after_a_moment_then_steadily()
    {
        var stage = Rows();
        Key(stage, Platform.Key.Tab);

        // The key stays down for all 45 frames, so each move after the first is a repeat. The
        // first frame must already move to B, or A would head the list.
        stage.Game.Input.FeedKey(Platform.Key.Right, true);
        var seen = new List<string?>();
        for (var frame = 0; frame < 45; frame++)
        {
            stage.Game.Frame(UiStage.Frame);
            if (seen.LastOrDefault() != Focused(stage))
            {
                seen.Add(Focused(stage));
            }
        }
        stage.Game.Input.FeedKey(Platform.Key.Right, false);
        stage.Idle(1);

        Assert.Equal(["B", "C", "D", "E"], seen);
        Assert.Equal("E", Focused(stage));
    }

    [Theory]
    [InlineData(Platform.Key.Enter)]
    [InlineData(Platform.Key.Space)]
    public void Enter_or_space_presses_the_focused_control_once_the_ring_is_out(Key key)
    {
        var stage = Rows();
        // With no ring out, the key only brings it to A and clicks nothing.
        Key(stage, key);
        Assert.Empty(stage.Clicks);
        Assert.Equal("A", Focused(stage));

        Key(stage, Platform.Key.Tab);
        Key(stage, key);

        Assert.Equal(["B"], stage.Clicks);
    }

    [Fact]
    public void A_control_hidden_unpressable_or_under_a_popup_is_passed_by_and_the_popup_takes_the_focus()
    {
        SceneObject popup = null!;
        var stage = Rows((s, canvas) =>
        {
            s.ButtonAt(canvas, "Hidden", new(0, 0), _size).Owner.SetActive(false);
            s.ButtonAt(canvas, "Dimmed", new(0, -400), _size).Interactable = false;
            // The popup's backdrop covers the top row.
            popup = UiStage.Box(canvas, "Popup", new(0, 200), new(1000, 300)).Owner;
            s.ButtonAt(popup, "Close", new(300, 300), _size);
            s.ButtonAt(popup, "Ok", new(0, 120), _size);
            popup.SetActive(false);
        });
        Assert.Equal("A B C D E A", Walk(stage, Platform.Key.Tab, 6));
        Key(stage, Platform.Key.Right);

        // The popup's box spans y 50 to 350 and covers A, B and C, while D and E stay in reach.
        // The focus was on B, so it has to move, and the walk then runs through the popup's
        // buttons and the lower row together.
        popup.SetActive(true);
        stage.Idle(0.2f);
        Assert.Equal("Ok", Focused(stage));
        Assert.Equal("D E Close", Walk(stage, Platform.Key.Tab, 3));

        popup.SetActive(false);
        stage.Idle(0.2f);
        // Close vanishes with the popup, and the focus goes to C, not back to B, where it stood
        // before the popup came.
        Assert.Equal("C", Focused(stage));
    }

    [Fact]
    public void A_claimed_key_stays_the_screens_while_its_element_is_in_reach_and_a_used_key_is_no_one_elses()
    {
        PressArea play = null!;
        SceneObject panel = null!;
        var stage = new UiStage((s, canvas) =>
        {
            play = UiStage.Box(canvas, "Play", Vector2.Zero, new(1080, 1920)).Owner.AddComponent<PressArea>();
            play.Size = new(1080, 1920);
            // While Play is in reach, its claim keeps Space from pressing whichever button has the
            // focus.
            play.Owner.AddComponent<KeyClaim>().Keys = [Platform.Key.Space];
            s.ButtonAt(canvas, "Pause", new(400, 800), _size);
            panel = UiStage.Box(canvas, "Panel", Vector2.Zero, new(800, 800)).Owner;
            s.ButtonAt(panel, "Next", Vector2.Zero, _size);
            panel.SetActive(false);
        });
        var input = stage.Game.Input;
        Key(stage, Platform.Key.Tab);
        Assert.Equal("Pause", Focused(stage));

        input.FeedKey(Platform.Key.Space, true);
        stage.Game.Frame(UiStage.Frame);
        // The claimed key still reads as held for the screen, and Pause, which has the focus, gets
        // no click.
        Assert.True(input.KeyHeld(Platform.Key.Space));
        input.FeedKey(Platform.Key.Space, false);
        stage.Game.Frame(UiStage.Frame);
        Assert.Empty(stage.Clicks);

        // The panel spans -400 to 400 each way, covering the middle of Play but not Pause. Play is
        // then out of reach, so its claim lapses and Space presses Next.
        panel.SetActive(true);
        stage.Idle(0.2f);
        Key(stage, Platform.Key.Tab);
        Assert.Equal("Next", Focused(stage));
        input.FeedKey(Platform.Key.Space, true);
        stage.Game.Frame(UiStage.Frame);
        Assert.Equal(["Next"], stage.Clicks);
        // The key is still down here, yet reads as not held: the button has used the press up.
        stage.Game.Frame(UiStage.Frame);
        Assert.False(input.KeyHeld(Platform.Key.Space));
    }

    [Fact]
    public void A_press_of_the_mouse_puts_the_ring_away_and_a_key_brings_it_back_where_it_was()
    {
        var stage = Rows();
        Walk(stage, Platform.Key.Tab, 3);
        Assert.NotEmpty(Ring(stage));

        stage.Tap(new Vector2(0, -600));
        Assert.Null(Focused(stage));
        Assert.Empty(Ring(stage));

        // This key only brings the ring back at C, the last control focused; it does not also move
        // down a row.
        Key(stage, Platform.Key.Down);
        Assert.Equal("C", Focused(stage));
    }

    [Fact]
    public void A_control_scrolled_out_of_its_view_is_in_the_order_and_scrolled_into_sight_as_it_gets_the_focus_unless_its_list_covers_it()
    {
        ScrollView view = null!;
        var stage = new UiStage((s, canvas) =>
        {
            view = canvas.Scene!.CreateObject("List", canvas).AddComponent<ScrollView>();
            view.Size = new(600, 400);
            view.Content = canvas.Scene!.CreateObject("Rows", view.Owner);
            for (var i = 0; i < 8; i++)
            {
                // Rows stand at 150, 0, -150, -300 and so on, while the view shows only -200 to
                // 200, so Row3 and later start out of sight. Row5 lands at -600, under the lock.
                s.ButtonAt(view.Content, "Row" + i, new(0, 150 - (i * 150)), new(500, 120));
            }
            // A locked row: its lock takes the tap, so it is no control to go to.
            UiStage.Box(view.Content, "Lock", new(0, -600), new(500, 120));
        });

        Assert.Equal("Row0 Row1 Row2 Row3 Row4 Row6", Walk(stage, Platform.Key.Tab, 6));
        // Going back from Row6 skips Row5 again and must scroll Row4 into view, where Enter can
        // press it.
        Key(stage, Platform.Key.Tab, shift: true);
        Assert.True(view.Bounds.Contains(stage.Game.Focus.Focused!.Position));
        Key(stage, Platform.Key.Enter);
        Assert.Equal(["Row4"], stage.Clicks);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void The_ring_breathes_unless_motion_is_reduced(bool reduced, bool breathes)
    {
        var stage = Rows();
        stage.Game.ReducedMotion.On = reduced;
        Key(stage, Platform.Key.Tab);

        // Holds centre positions, not sizes: a piece shifts as the ring grows and shrinks, so more
        // than one value means it breathes.
        var sizes = new HashSet<float>();
        for (var i = 0; i < 30; i++)
        {
            sizes.Add(Ring(stage)[0].Centre.X);
            stage.Game.Frame(UiStage.Frame);
        }

        Assert.Equal(breathes, sizes.Count > 1);
    }

    // The ring hugs a round button in a circle, keeps its rounded frame on a wide one, and takes a
    // caption that hangs under a button inside it rather than crossing it.
    [Theory]
    [InlineData("Wide", false, false)]
    [InlineData("Round", true, false)]
    [InlineData("Captioned", false, true)]
    public void The_ring_follows_the_shape_of_the_control_and_goes_around_its_caption(string control, bool circle, bool aroundCaption)
    {
        var round = new Sprite("round face", 16, 16, _ => { }) { IsRound = true };
        Label caption = null!;
        var stage = new UiStage((s, canvas) =>
        {
            var button = control == "Wide" ? s.ButtonAt(canvas, control, Vector2.Zero, new(400, 120)) : s.ButtonAt(canvas, control, Vector2.Zero, new(150, 150));
            if (control != "Wide")
            {
                button.Owner.RequireComponent<Image>().Sprite = round;
            }
            if (aroundCaption)
            {
                // The caption spans y -118 to -68, across the button's lower edge at -75, and is
                // 200 wide against 150, so a ring fitted to the button alone would cut through it.
                caption = UiBuild.Label(button.Owner, "Caption", "FREE", new Vector2(0, -93), new Vector2(200, 50), 38);
            }
        });
        stage.Game.ReducedMotion.On = true;
        Key(stage, Platform.Key.Tab);

        var ring = Ring(stage);
        // The part of a piece that is seen: its quad cut to its clip, if it has one.
        static ViewRect Drawn(DrawItem i)
        {
            var quad = new ViewRect(i.Centre - (i.Size / 2), i.Centre + (i.Size / 2));
            return i.Clip is { } clip ? new ViewRect(Vector2.Max(quad.Min, clip.Min), Vector2.Min(quad.Max, clip.Max)) : quad;
        }
        var drawn = ring.Select(Drawn).ToList();
        var (min, max) = (drawn.Aggregate(drawn[0].Min, (m, r) => Vector2.Min(m, r.Min)), drawn.Aggregate(drawn[0].Max, (m, r) => Vector2.Max(m, r.Max)));
        // Clipped pieces are the corners. The captioned button has the round face too, but its
        // ring must be a frame, not a circle.
        var corner = ring.First(i => i.Clip is not null);

        // A circle's four corner pieces are each the whole ring's size; a frame's are small.
        Assert.Equal(circle, corner.Size.X >= (max.X - min.X) - 1);
        if (aroundCaption)
        {
            Assert.True(min.Y < caption.Bounds.Min.Y && max.X > caption.Bounds.Max.X, "the ring crosses the caption");
        }
    }

    // The ring is drawn every frame while it is out: finding a caption to go around must not allocate.
    [Fact]
    public void Drawing_the_ring_around_a_captioned_control_allocates_nothing_once_drawn()
    {
        var stage = new UiStage((s, canvas) =>
        {
            var button = s.ButtonAt(canvas, "Captioned", Vector2.Zero, new(150, 150));
            // The caption sits one level further down, so the search for it has to go past direct
            // children.
            var face = UiBuild.Group(button.Owner, "Face");
            UiBuild.Label(face, "Caption", "FREE", new Vector2(0, -93), new Vector2(200, 50), 38);
        });
        stage.Game.ReducedMotion.On = true;
        Key(stage, Platform.Key.Tab);
        var list = new DrawList();
        // A first draw lets the list grow and one-time work finish before counting starts.
        stage.Game.Draw(list);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 10; i++)
        {
            stage.Game.Draw(list);
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>
    /// Draws into a new list and keeps the items whose sprite name starts with "focus ring"; the
    /// result is empty while the ring is away.
    /// </summary>
    private static List<DrawItem> Ring(UiStage stage) =>
        [.. stage.Game.Draw(new DrawList()).Items.Where(i => i.Sprite?.Name.StartsWith("focus ring", StringComparison.Ordinal) == true)];
}
