/*
 * Checks the five-star rating panel: how a chosen star sets the lit stars and the hint, and where
 * confirming leads. PanelRun builds the panel in a scene of its own and hands out its handler,
 * which the tests drive by direct calls or by presses. A rating of four or five stars, or no
 * choice, opens the store page and stores the player as rated; a lower one gets a thanks toast and
 * a delayed close.
 */
using Pulpfire.Platform;
using Pulpfire.Progress;
using Pulpfire.Scenes;
using Pulpfire.Scenes.Services;
using Pulpfire.Services;

namespace Pulpfire.Tests.Services;

public class RateUsHandlerTests
{
    private const string StorePage = "https://store.example/pulpfire";
    private const string StoreHint = "Tip: Give Us rating on store.example";

    /// <summary>
    /// The id counts from 0, so id 2 lights three stars and gets the feedback hint, while id 3
    /// lights four and gets the store hint. Ids out of range are tolerated: -1 lights none and 9
    /// lights all five.
    /// </summary>
    [Theory]
    [InlineData(2, 3, RateUsHandler.FeedbackHint)]
    [InlineData(3, 4, StoreHint)]
    [InlineData(4, 5, StoreHint)]
    [InlineData(0, 1, RateUsHandler.FeedbackHint)]
    [InlineData(-1, 0, RateUsHandler.FeedbackHint)]
    [InlineData(9, 5, StoreHint)]
    public void A_chosen_star_lights_itself_and_those_before_it_and_sets_the_hint(int id, int lit, string hint)
    {
        using var run = PanelRun(out var handler);
        // Lighting all five first makes the next call prove that it also puts stars out.
        handler.SelectStar(4);

        handler.SelectStar(id);

        // A lit star has alpha 255 and an unlit one 5, so id 2 gives 255, 255, 255, 5, 5.
        Assert.Equal(Enumerable.Range(0, 5).Select(i => i < lit ? 255 : 5), handler.stars.Select(s => (int)s.Colour.A));
        Assert.Equal(hint, handler.text.Text);
        Assert.True(handler.rateUsBtn.Owner.ActiveSelf);
        Assert.Null(run.Game.LastFault);
    }

    /// <summary>
    /// The last choice decides: 4 then 1 is a low rating, 1 then 4 a high one. Confirming with no
    /// star picked counts as high.
    /// </summary>
    [Theory]
    [InlineData(new int[0], true)]
    [InlineData(new[] { 3 }, true)]
    [InlineData(new[] { 2 }, false)]
    [InlineData(new[] { 4, 1 }, false)]
    [InlineData(new[] { 1, 4 }, true)]
    public void Confirming_sends_high_ratings_to_the_store_page_and_thanks_the_rest(int[] choices, bool toStore)
    {
        using var run = PanelRun(out var handler);
        foreach (var id in choices)
        {
            run.Press(handler.stars[id].Owner.Position);
        }

        run.Press(handler.rateUsBtn.Owner.Position);

        Assert.Equal(toStore ? [StorePage] : [], run.Opener.Opened.Select(u => u.ToString()));
        Assert.Equal(toStore ? 1 : 0, run.Store.GetInt(Keys.Rated));
        if (toStore)
        {
            Assert.False(handler.Owner.ActiveSelf);
            return;
        }
        Assert.Equal(RateUsHandler.Thanks, run.Game.Services.Toasts.Current?.Text);
        // The panel is still up 0.9 s after the press and gone by 1.05 s, which pins the delay to
        // about one second.
        run.StepSeconds(0.9f);
        Assert.True(handler.Owner.ActiveSelf);
        run.StepSeconds(0.15f);
        Assert.False(handler.Owner.ActiveSelf);
    }

    /// <summary>
    /// The handler comes into being inside the scene's build callback, so it can be handed out only
    /// after the run has been made and the scene built.
    /// </summary>
    private static HeadlessRun PanelRun(out RateUsHandler handler)
    {
        RateUsHandler? built = null;
        var catalog = new SceneCatalog { Install = GameServices.Install };
        catalog.Add("Test", 0, scene =>
        {
            built = RateUsPanel.Build(UiBuild.Canvas(scene, "Rate"), GameSettings.Defaults with { StorePage = StorePage });
            built.Owner.SetActive(true);
        });
        var run = new HeadlessRun(catalog, "Test");
        run.Step();
        handler = built!;
        return run;
    }
}
