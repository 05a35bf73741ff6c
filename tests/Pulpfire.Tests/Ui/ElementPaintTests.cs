/*
 * Checks what a button and an image give the renderer, by drawing a UiStage into a new DrawList
 * and reading the one item in it. PaintedButton brings a lone button into a named state and
 * returns its item for the size and tint to be compared.
 */
using System.Numerics;
using Pulpfire.Platform;

namespace Pulpfire.Tests.Ui;

public sealed class ElementPaintTests
{
    private static DrawItem PaintedButton(string state)
    {
        Button button = null!;
        var stage = new UiStage((s, canvas) =>
        {
            button = s.ButtonAt(canvas, "Go", Vector2.Zero, new(200, 100));
            button.Target!.Colour = new Colour(100, 200, 250);
        });
        // "idle" matches no case and leaves the button as it was built.
        switch (state)
        {
            case "held":
                stage.Down(Vector2.Zero);
                break;
            case "unpressable":
                button.Interactable = false;
                break;
            case "released":
                stage.Tap(Vector2.Zero);
                break;
        }
        return stage.Game.Draw(new DrawList()).Items.Single();
    }

    /// <summary>
    /// Held, the picture shrinks to 95 % of its width of 200. The darker colour is the button's own
    /// times 200/255, cut to whole numbers: 200 gives 156.86 and shows as 156. Unpressable uses the
    /// same colour at alpha 128 and keeps the full width, and a release restores everything.
    /// </summary>
    [Theory]
    [InlineData("idle", 200f, 100, 200, 250, 255)]
    [InlineData("held", 190f, 78, 156, 196, 255)]
    [InlineData("unpressable", 200f, 78, 156, 196, 128)]
    [InlineData("released", 200f, 100, 200, 250, 255)]
    public void A_button_shows_its_state_on_its_picture(string state, float width, byte r, byte g, byte b, byte a)
    {
        var item = PaintedButton(state);

        Assert.Equal(width, item.Size.X, 3);
        Assert.Equal(new Colour(r, g, b, a), item.Tint);
    }

    [Fact]
    public void An_image_without_a_sprite_is_a_plain_tinted_rectangle_with_its_fill_held_in_range()
    {
        Image image = null!;
        var stage = new UiStage((_, canvas) =>
        {
            image = UiStage.Box(canvas, "Bar", new(10, 20), new(300, 40));
            image.Colour = new Colour(255, 0, 0);
            image.FillMethod = FillMethod.Horizontal;
        });

        image.FillAmount = 0.4f;
        // 0.4 + 0.9 would be 1.3, but the property holds the amount at 1, so the item below is
        // drawn at its full width of 300.
        image.FillAmount += 0.9f;
        var item = stage.Game.Draw(new DrawList()).Items.Single();

        Assert.Equal(1, image.FillAmount);
        Assert.Same(Image.WhiteSquare, item.Sprite);
        Assert.Equal(new Colour(255, 0, 0), item.Tint);
        Assert.Equal(new Vector2(10, 20), item.Centre);
        Assert.Equal(new Vector2(300, 40), item.Size);
    }
}
