/*
 * Checks the two spinning decorations by letting a stage run and reading the rotation and scale
 * they leave on their objects.
 */
using System.Numerics;
using Pulpfire.Level;
using Pulpfire.Platform;

namespace Pulpfire.Tests.Level.Layouts;

public sealed class DecorationTests
{
    [Fact]
    public void Rays_turn_clockwise_at_50_degrees_a_second()
    {
        SceneObject rays = null!;
        using var stage = new LevelStage(scene =>
        {
            rays = scene.CreateObject("Rays");
            rays.AddComponent<raysRotation>();
        });

        stage.Until(2);

        // Clockwise is negative, so two seconds at 50 degrees give -100.
        Assert.Equal(-100, rays.LocalRotation, 1);
    }

    /// <summary>
    /// Only a spin about Z shows up as rotation and replaces the fixed 30 degrees. About X or Y the
    /// picture is squashed instead: 2 × cos 60° = 1. The undefined axis 7 spins nothing, so the
    /// fixed angle and full size remain.
    /// </summary>
    [Theory]
    [InlineData(Axis.Z, 60, 2, 2)]
    [InlineData(Axis.Y, 30, 1, 2)]
    [InlineData(Axis.X, 30, 2, 1)]
    [InlineData((Axis)7, 30, 2, 2)]
    public void A_fan_spins_about_its_axis_and_holds_the_fixed_angles(Axis axis, float rotation, float width, float height)
    {
        // 60 degrees a second for one second; a turn of 60 about X or Y halves the picture's height or width.
        SceneObject blades = null!;
        using var stage = new LevelStage(scene =>
        {
            var hub = scene.CreateObject("Fan");
            blades = scene.CreateObject("Blades", hub);
            blades.LocalScale = new Vector2(2);
            var fan = hub.AddComponent<HeliFanRotation>();
            fan.Body = blades;
            fan.Speed = 60;
            fan.ZRot = 30;
            fan.HeliAxisToRotate = axis;
        });

        stage.Until(1);

        Assert.Equal(rotation, blades.LocalRotation, 1);
        Assert.Equal(width, blades.LocalScale.X, 2);
        Assert.Equal(height, blades.LocalScale.Y, 2);
    }
}
