using Pulpfire.Art.Sort.Color;
using Pulpfire.Platform;
using Pulpfire.Progress;
using Pulpfire.Scenes;
using Pulpfire.Sort.Color;

namespace Pulpfire.Tests.Sort;

/// <summary>The real "ColorSort" scene run headless at a stored level, with taps on its bottles and a reading of what the bottles hold.</summary>
public sealed class ColorSortStage : IDisposable
{
    // Longer than any pour takes to fly, flow and come home.
    private const int SettleFrames = 600;

    public ColorSortStage(int level = 1, ProgressStore? store = null, bool demo = false)
    {
        var given = store ?? ProgressStore.InMemory();
        given.SetInt(Keys.Color_Level, level);
        Run = new HeadlessRun(AllScenes.Catalog(), GameScenes.ColorSort, store: given, demo: demo);
        Run.Step(3);
    }

    public HeadlessRun Run { get; }

    public ColorManager Manager => ColorManager.instance!;

    public decider Bottle(int i) => Manager.Bottles[i];

    /// <summary>A press on a bottle's button, where the player would click it.</summary>
    public void Tap(int bottle) => Run.Press(Bottle(bottle).button.Position);

    /// <summary>Steps until nothing moves or flows; fails if that never comes.</summary>
    public void Settle()
    {
        for (var i = 0; i < SettleFrames && !(Manager.AtRest && !Pending()); i++)
        {
            Run.Step();
        }
        Assert.True(Manager.AtRest || decider.complete_cond, "the bottles never came to rest");
    }

    /// <summary>Taps each pour's two bottles and lets it run.</summary>
    public void Play(IEnumerable<PourMove> moves)
    {
        foreach (var move in moves)
        {
            Tap(move.From);
            Tap(move.To);
            Settle();
        }
    }

    /// <summary>What the bottles' layer pictures show, read as a board: a slot's colour is the liquid of its picture's hue.</summary>
    public ColorBoard Shown()
    {
        var hues = LiquidColours.All.Select(c => c.Hue).ToList();
        return new ColorBoard([.. Manager.Bottles.Select(b =>
            (IReadOnlyList<int>)[.. Enumerable.Range(0, decider.Slots).Select(s => b.container.GetChild(s).GetComponent<Image>() is { FillAmount: > 0 } layer ? hues.IndexOf(layer.Colour) + 1 : 0).TakeWhile(c => c > 0)])]);
    }

    public bool CompleteShown => Manager.completePanel.ActiveSelf;

    public void Dispose() => Run.Dispose();

    private bool Pending() => Manager.Bottles.Any(b => b.moveup || b.down);
}
