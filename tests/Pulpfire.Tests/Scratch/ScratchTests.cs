/*
 * Plays one demo run without a window and writes its state to the test output; it asserts nothing,
 * so it fails only if something throws. Each of the 360 steps reads the layout's rotation, the
 * shoot input, the live bullets and the horizontal places of the fruits.
 */
using Pulpfire.Level;
using Pulpfire.Level.Difficulty;
using Xunit.Abstractions;

namespace Pulpfire.Tests.Scratch;

public sealed class ScratchTests(ITestOutputHelper output)
{
    [Fact]
    public void Scratch()
    {
        using var run = new LevelPick(true, 50).Open(1, demo: true);
        for (var i = 0; i < 60 * 6; i++)
        {
            run.Step();
            var layout = run.Scene.AllObjects().FirstOrDefault(o => o.ActiveInHierarchy && o.GetComponent<Circle>() is not null);
            var bullets = run.Scene.AllObjects().Count(o => o.ActiveInHierarchy && o.GetComponent<BulletEffect>() is not null);
            var fruits = run.Scene.AllObjects().Where(o => o.ActiveInHierarchy && o.GetComponent<FruitCutHandler>() is not null).Select(o => o.Position.X.ToString("0.0")).ToList();
            // Every tenth step is written, and also each step with a bullet in the scene, so no
            // shot falls between two lines.
            if (bullets > 0 || i % 10 == 0)
            {
                output.WriteLine($"{i} rot {layout?.Rotation:0.0} fire {WeaponsShootingController.instance?.shootInput} bullets {bullets} fruits {string.Join(' ', fruits)}");
            }
        }
    }
}
