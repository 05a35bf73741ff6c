/*
 * Checks when a PressArea reports a press and its release, using a UiStage that feeds pointer
 * positions to a small canvas. The area is created in the stage's build callback and kept in a
 * local, so that the test can listen to its events. However a press ends, it must give one
 * "pressed" and one "released".
 */
using System.Numerics;
using Pulpfire.Platform;

namespace Pulpfire.Tests.Ui;

public sealed class PressAreaTests
{
    [Theory]
    [InlineData("released inside")]
    [InlineData("released outside")]
    [InlineData("area hidden while held")]
    public void A_press_area_is_held_from_its_press_until_the_press_ends_or_the_area_goes(string ending)
    {
        PressArea area = null!;
        var stage = new UiStage((_, canvas) =>
        {
            area = canvas.Scene!.CreateObject("Fire", canvas).AddComponent<PressArea>();
            area.Size = new(1080, 1200);
        });
        var events = new List<string>();
        area.Pressed.Add(() => events.Add("pressed"));
        area.Released.Add(() => events.Add("released"));

        stage.Down(Vector2.Zero);
        // The pointer moves while still down. This continues the same press, so no second
        // "pressed" may be logged.
        stage.Down(new Vector2(30, 40));
        Assert.True(area.IsHeld);
        Assert.Equal("Fire", stage.Game.Presses.Selected?.Name);
        switch (ending)
        {
            case "released inside":
                stage.Up(Vector2.Zero);
                break;
            case "released outside":
                // The area is 1200 high and centred, so it ends at y 600, and 900 is well outside.
                stage.Up(new Vector2(0, 900));
                break;
            case "area hidden while held":
                // Hiding the area has to end the hold by itself. The later pointer frames must not
                // add a second "released".
                area.Owner.SetActive(false);
                stage.Down(Vector2.Zero);
                stage.Up(Vector2.Zero);
                break;
        }

        Assert.Equal(["pressed", "released"], events);
        Assert.False(area.IsHeld);
    }

    [Fact]
    public void A_press_beside_the_area_is_a_press_on_nothing()
    {
        PressArea area = null!;
        var stage = new UiStage((_, canvas) => area = canvas.Scene!.CreateObject("Fire", canvas).AddComponent<PressArea>());
        var pressed = 0;
        area.Pressed.Add(() => pressed++);

        // The area keeps its default size here, and this point lies beyond it.
        stage.Down(new Vector2(300, 300));

        Assert.Equal(0, pressed);
        Assert.True(stage.Game.Presses.PressedNothing);
    }
}
