/*
 * Checks that a PaintAhead component queues its pictures for painting on the first frame after the
 * scene is built, and passes over those already painted.
 */
using Pulpfire.Platform;
using Pulpfire.Scenes;

namespace Pulpfire.Tests.Drawing;

public sealed class PaintAheadTests
{
    [Fact]
    public void Pictures_an_object_shows_later_are_queued_soon_once_it_is_placed_and_one_painted_where_drawn_is_not_queued_again()
    {
        var later = new Sprite("half", 4, 4, p => p.FillRect(0, 0, 4, 4, Colour.White));
        var drawn = new Sprite("whole", 4, 4, p => p.FillRect(0, 0, 4, 4, Colour.White));
        var catalog = new SceneCatalog { Install = GameServices.Install };
        catalog.Add("Level", 0, scene => scene.CreateObject("Fruit").AddComponent<PaintAhead>().Pictures = [later, drawn]);
        // Painted before the game exists, so the component finds this picture ready and has only
        // the other to queue.
        _ = drawn.Render();
        using var run = new HeadlessRun(catalog, "Level");
        Assert.False(later.IsQueued);

        run.Step();

        Assert.True(later.IsQueuedSoon);
        Assert.False(drawn.IsQueued);
    }
}
