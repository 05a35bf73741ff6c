using System.Numerics;
using Pulpfire.Art;
using Pulpfire.Platform;
using Pulpfire.Scenes.Menu;
using Pulpfire.Services;

namespace Pulpfire.Scenes.Services;

/// <summary>Builds the rate-us panel: five big stars that light up, the hint under them, the confirm button and a close button.</summary>
public static class RateUsPanel
{
    private const int StarCount = 5;
    private const float StarSize = 150;
    private const float StarSpacing = 165;

    // The title over its question, and the hint over the submit button.
    private const float HeadingPitch = 100;
    private const float AnswerPitch = 180;

    /// <summary>The panel starts hidden; a control of its scene opens it.</summary>
    public static RateUsHandler Build(SceneObject canvas, GameSettings settings)
    {
        var panel = ScreenKit.Dimmer(canvas, "RateUsPanel");
        var handler = panel.AddComponent<RateUsHandler>();
        handler.StorePage = settings.StorePage;

        var cardSize = new Vector2(960, 980);
        var card = UiBuild.Image(panel, "Card", new Vector2(0, 40), cardSize, Panels.Card).Owner;
        var heading = ScreenKit.Stack(card, "Heading", 280, HeadingPitch);
        UiBuild.Label(heading.Owner, "Title", "Enjoying Pulpfire?", Vector2.Zero, Lines.Across(card, 120), 84, Palette.Cocoa);
        UiBuild.Label(heading.Owner, "Question", "How many stars would you give us?", Vector2.Zero, new Vector2(780, 80), 46, Palette.Cocoa.WithAlpha(0.8f));
        heading.Arrange();

        for (var i = 0; i < StarCount; i++)
        {
            var id = i;
            var slot = UiBuild.Button(card, "Star" + (i + 1), new Vector2((i - 2) * StarSpacing, 70), new Vector2(StarSize), Icons.StarEmpty, null, () => handler.SelectStar(id));
            handler.stars.Add(UiBuild.Image(slot.Owner, "Lit", Vector2.Zero, new Vector2(StarSize + 14), Icons.Star, new Colour(255, 255, 255, 5)));
        }

        var answer = ScreenKit.Stack(card, "Answer", -180, AnswerPitch);
        handler.text = UiBuild.Label(answer.Owner, "Hint", RateUsHandler.FeedbackHint, Vector2.Zero, Lines.Across(card, 80), 46, Palette.Ink);
        handler.rateUsBtn = UiBuild.Button(answer.Owner, "Confirm", Vector2.Zero, new Vector2(600, 190), Buttons.Green, "SUBMIT", null, 68);
        answer.Arrange();

        MenuPanels.Close(card, handler.OffPanel);

        panel.SetActive(false);
        return handler;
    }
}
