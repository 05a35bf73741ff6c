/*
 * Feeds presses and keys faster than frames run and checks that none is lost or counted twice. The
 * button tests queue their input on a UiStage, let frames pass and read Clicks, while the key
 * tests drive an InputState directly. There a fed key is seen only after the next BeginFrame, and
 * EndFrame closes that frame.
 */
using System.Numerics;
using Pulpfire.Platform;

namespace Pulpfire.Tests.Ui;

/// <summary>Presses and keys that go down and up before a frame runs, as quick clicks, touchpad taps and key taps arrive.</summary>
public sealed class QuickInputTests
{
    private static readonly Vector2 _size = new(200, 200);

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void Every_tap_fed_between_two_frames_clicks_the_button(int taps)
    {
        var stage = new UiStage((s, canvas) => s.ButtonAt(canvas, "A", Vector2.Zero, _size));
        for (var i = 0; i < taps; i++)
        {
            stage.Game.Input.FeedPress(true, Vector2.Zero);
            stage.Game.Input.FeedPress(false, Vector2.Zero);
        }
        // Each down and each up takes a frame of its own, so three taps need six frames, a tenth
        // of a second.
        stage.Idle(2 * taps / 60f);
        Assert.Equal(Enumerable.Repeat("A", taps), stage.Clicks);
    }

    [Fact]
    public void A_tap_begins_where_it_went_down_and_ends_where_it_came_up()
    {
        var stage = new UiStage((s, canvas) =>
        {
            s.ButtonAt(canvas, "A", Vector2.Zero, _size);
            // With sides of 200, A reaches to 100 and B begins at 400, so the press and the
            // release fall on different buttons.
            s.ButtonAt(canvas, "B", new(500, 0), _size);
        });
        stage.Game.Input.FeedPress(true, Vector2.Zero);
        stage.Game.Input.FeedPress(false, new(500, 0));
        // A second release with nothing held must not count as a press on B.
        stage.Game.Input.FeedPress(false, new(500, 0));
        stage.Idle(2 / 60f);
        Assert.Empty(stage.Clicks);
        Assert.Equal(new Vector2(500, 0), stage.Game.Input.PressPosition);
    }

    [Fact]
    public void A_key_tapped_between_two_frames_is_down_for_one_frame_and_up_in_the_next()
    {
        var input = new InputState();
        input.FeedKey(Key.Space, true);
        input.FeedKey(Key.Space, false);
        // Escape is left down, to contrast a key still held in the second frame with Space, which
        // was let go.
        input.FeedKey(Key.Escape, true);

        input.BeginFrame();
        Assert.True(input.KeyBegan(Key.Space) && input.KeyHeld(Key.Space));
        Assert.True(input.KeyBegan(Key.Escape));
        input.EndFrame();

        input.BeginFrame();
        Assert.False(input.KeyBegan(Key.Space) || input.KeyHeld(Key.Space));
        Assert.True(input.KeyHeld(Key.Escape) && !input.KeyBegan(Key.Escape));
        input.EndFrame();
    }

    [Fact]
    public void A_held_key_fed_again_as_held_begins_nothing_new()
    {
        var input = new InputState();
        input.FeedKey(Key.Up, true);
        input.BeginFrame();
        input.EndFrame();
        // Feeding a key that is already down, as a keyboard's repeat does, keeps it held without a
        // new beginning.
        input.FeedKey(Key.Up, true);
        input.BeginFrame();
        Assert.True(input.KeyHeld(Key.Up));
        Assert.False(input.KeyBegan(Key.Up));
    }

    // A throw tapped twice in a row while the level-end card comes up: the second tap went down
    // before the card showed, so its NEXT must not take it; a tap after the card showed does press it.
    [Theory]
    [InlineData(false, "Throw")]
    [InlineData(true, "Throw,Next")]
    public void A_card_takes_no_press_that_went_down_before_it_showed(bool tapAfterShowing, string clicked)
    {
        Button next = null!;
        var stage = new UiStage((s, canvas) =>
        {
            var shoot = s.ButtonAt(canvas, "Throw", Vector2.Zero, _size);
            var card = canvas.Scene!.CreateObject("Card", canvas);
            // Next has the same place and size as Throw, so a tap there could hit either once the
            // card is up.
            next = s.ButtonAt(card, "Next", Vector2.Zero, _size);
            card.SetActive(false);
            shoot.AddListener(() => card.SetActive(true));
        });

        for (var i = 0; i < 2; i++)
        {
            stage.Game.Input.FeedPress(true, Vector2.Zero);
            stage.Game.Input.FeedPress(false, Vector2.Zero);
        }
        // Two taps take four frames. Throw clicks in the second and shows the card, so the other
        // tap is played in the third and fourth with Next already in place. It counts from when it
        // was fed, so neither button records it.
        stage.Idle(4 / 60f);
        Assert.True(next.Owner.ActiveInHierarchy);
        if (tapAfterShowing)
        {
            stage.Tap(Vector2.Zero);
        }

        Assert.Equal(clicked, string.Join(",", stage.Clicks));
    }
}
