using System.Numerics;
using Pulpfire.Art;
using Pulpfire.Platform;
using Pulpfire.Services;

namespace Pulpfire.Scenes.Services;

/// <summary>Builds the review dialog's card: the stars with a word for each rating, RATE and NOT NOW, and the thank-you with the store page when the settings name a real one.</summary>
public static class ReviewCard
{
    private const float StarSize = 136;
    private const float StarSpacing = 152;

    // The rating's words and the two buttons under the stars, and the thanks' heart, text and store page, each one under the other.
    private const float AskPitch = 170;
    private const float ThanksPitch = 200;

    private static readonly Vector2 _cardSize = new(940, 1160);

    public static void Build(SceneObject root)
    {
        var dialog = root.AddComponent<ReviewDialog>();
        dialog.StorePage = GameSettings.Current.StorePage;
        var card = ScreenKit.Popup(root, "ReviewDialog", ReviewDialog.AskTitle, _cardSize);
        dialog.Panel = card.Parent!;
        dialog.Title = card.Find("Title")!.GetComponent<Label>()!;

        var ask = UiBuild.Group(card, "Ask");
        dialog.Ask = ask;
        UiBuild.Label(ask, "Question", "How many stars would you give it?", new Vector2(0, 330), new Vector2(760, 80), 46, Palette.Cocoa);
        for (var i = 0; i < ReviewDialog.StarWords.Count; i++)
        {
            var star = i;
            var slot = UiBuild.Button(ask, "ReviewStar" + (i + 1), new Vector2((i - 2) * StarSpacing, 170), new Vector2(StarSize), Icons.StarEmpty, null, () => dialog.Pick(star));
            var lit = UiBuild.Image(slot.Owner, "Lit", Vector2.Zero, new Vector2(StarSize + 14), Icons.Star);
            lit.BlocksPresses = false;
            dialog.Lit.Add(lit);
        }
        var answer = ScreenKit.Stack(ask, "Answer", -160, AskPitch);
        dialog.Words = UiBuild.Label(answer.Owner, "Words", ReviewDialog.PickHint, Vector2.Zero, Lines.Across(card, 80), 54, Palette.Ink);
        dialog.Rate = ScreenKit.Wide(answer.Owner, "Rate", Vector2.Zero, Buttons.Green, "RATE", dialog.Submit, 480);
        ScreenKit.Wide(answer.Owner, "NotNow", Vector2.Zero, Buttons.Grey, "NOT NOW", dialog.Close, 400);
        answer.Arrange();

        var thanks = UiBuild.Group(card, "Thanks");
        dialog.Thanks = thanks;
        var said = ScreenKit.Stack(thanks, "Said", 50, ThanksPitch);
        said.HiddenKeepRoom = true;
        UiBuild.Image(said.Owner, "Heart", Vector2.Zero, new Vector2(210), Icons.Heart).BlocksPresses = false;
        dialog.ThanksText = UiBuild.Label(said.Owner, "Text", "", Vector2.Zero, new Vector2(760, 160), 50, Palette.Ink);
        var storePage = ScreenKit.LeadsTo(UiBuild.Button(said.Owner, "StorePage", Vector2.Zero, new Vector2(620, 180), Buttons.Blue, "VISIT STORE PAGE", dialog.OpenStorePage, 54), dialog.StorePage);
        said.Arrange();
        // Without a page to visit, DONE takes the store button's place under the thanks.
        ScreenKit.Wide(thanks, "Done", new Vector2(0, storePage.Owner.ActiveSelf ? -330 : -200), Buttons.Green, "DONE", dialog.Close, 400);
        thanks.SetActive(false);
    }
}
