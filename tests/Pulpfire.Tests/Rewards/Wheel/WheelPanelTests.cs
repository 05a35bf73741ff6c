/*
 * Checks the wheel panel as built: where its lamps and pin sit, that it draws both during a spin
 * and after it, and that it rejects picture sets of the wrong size. The first two tests use the
 * ready level stage; the last builds the panel in a bare scene of its own, to catch the exception.
 */
using System.Numerics;
using Pulpfire.Platform;
using Pulpfire.Scenes;
using Pulpfire.Scenes.Wheel;

namespace Pulpfire.Tests.Rewards.Wheel;

public class WheelPanelTests
{
    [Fact]
    public void The_lamps_alternate_yellow_and_pink_on_one_circle_with_as_many_of_each()
    {
        using var stage = WheelStage.InLevel();
        var wheel = stage.Wheel;
        var centre = wheel.fortuneWheel.Owner.Position;

        Assert.Equal(WheelPanel.LampsPerRing, wheel.yellowLight.ChildCount);
        Assert.Equal(WheelPanel.LampsPerRing, wheel.pinkLight.ChildCount);
        // Both rings are merged and sorted by angle with their colour kept, so alternation becomes
        // a check of even and odd places, yellow first from the top.
        var lamps = wheel.yellowLight.Children.Select(l => (Lamp: l, Yellow: true))
            .Concat(wheel.pinkLight.Children.Select(l => (Lamp: l, Yellow: false)))
            .OrderBy(l => Clockwise(l.Lamp.Position - centre))
            .ToList();
        var radius = Vector2.Distance(lamps[0].Lamp.Position, centre);

        Assert.All(lamps, l => Assert.Equal(radius, Vector2.Distance(l.Lamp.Position, centre), 2));
        Assert.Equal(Enumerable.Range(0, lamps.Count).Select(i => i % 2 == 0), lamps.Select(l => l.Yellow));
        Assert.True(radius > WheelPanel.FaceSize / 2);
        Assert.True(wheel.pin.Position.Y > centre.Y + (WheelPanel.FaceSize / 2) - 40);
    }

    [Fact]
    public void The_built_panel_draws_and_spins_without_a_fault()
    {
        using var stage = WheelStage.InLevel();
        stage.Wheel.StartSpin();
        stage.Run.StepSeconds(3);

        Assert.NotEmpty(stage.Run.Draw().Items);
        // Waits for the spin count to rise from here, so the 3 s above must end before the
        // pay-out.
        stage.FinishSpin();
        Assert.NotEmpty(stage.Run.Draw().Items);
        Assert.Null(stage.Run.Game.LastFault);
    }

    [Theory]
    [InlineData("Faces")]
    [InlineData("Blur3Faces")]
    [InlineData("Weapons")]
    public void A_wheel_needs_four_of_each_face_and_twelve_weapon_pictures(string shortList)
    {
        var all = WheelStage.Pictures;
        // One picture too few, one too many and one too few; `with` copies the set, leaving the
        // shared `Pictures` whole.
        var pictures = shortList switch
        {
            "Faces" => all with { Faces = [.. all.Faces.Take(3)] },
            "Blur3Faces" => all with { Blur3Faces = [.. all.Blur3Faces, all.Faces[0]] },
            _ => all with { Weapons = [.. all.Weapons.Skip(1)] },
        };
        Exception? thrown = null;
        var catalog = new SceneCatalog { Install = GameServices.Install };
        // Runs while the `HeadlessRun` below is constructed; the exception is caught inside the
        // builder and kept for the assert.
        catalog.Add("Test", 0, scene => thrown = Record.Exception(() => WheelPanel.Build(UiBuild.Canvas(scene, "Wheel"), pictures)));

        using var run = new HeadlessRun(catalog, "Test");

        Assert.Equal(shortList, Assert.IsType<ArgumentException>(thrown).ParamName);
    }

    /// <summary>
    /// Passing X before Y measures from straight up, growing clockwise: (0, 1) gives 0, (1, 0)
    /// gives π/2. Adding a full turn before the remainder lifts negatives, so (-1, 0) gives 3π/2.
    /// </summary>
    private static float Clockwise(Vector2 offset) => (MathF.Atan2(offset.X, offset.Y) + (2 * MathF.PI)) % (2 * MathF.PI);
}
