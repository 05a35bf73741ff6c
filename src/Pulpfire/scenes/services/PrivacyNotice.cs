using System.Numerics;
using Pulpfire.Art;
using Pulpfire.Platform;
using Pulpfire.Services;

namespace Pulpfire.Scenes.Services;

/// <summary>Builds the privacy and age notice: a card with a link to the privacy policy and an "I agree" button.</summary>
public static class PrivacyNotice
{
    public const string Message = "We keep your progress on this\ncomputer only. Read our\nprivacy policy.";
    public const string AgeLine = "Pulpfire is for players aged 13 and over.";

    // The card in three stacks: the lock over the title, the message over the age line, the policy link over the agreement.
    private const float HeadingPitch = 140;
    private const float BodyPitch = 165;
    private const float AnswerPitch = 190;

    /// <summary>The notice starts hidden; its component shows it on the very first run.</summary>
    public static PrivacyAgePolicy Build(SceneObject canvas, GameSettings settings, PolicyCard policyCard)
    {
        var root = UiBuild.Group(canvas, "Privacy");
        var policy = root.AddComponent<PrivacyAgePolicy>();
        policy.PrivacyPolicyPage = settings.PrivacyPolicyPage;

        var panel = ScreenKit.Dimmer(root, "PrivacyPanel");
        policy.PrivacyPanel = panel;

        var card = UiBuild.Image(panel, "Card", new Vector2(0, 30), new Vector2(960, 1240), Panels.Card).Owner;
        var heading = ScreenKit.Stack(card, "Heading", 370, HeadingPitch);
        UiBuild.Image(heading.Owner, "Lock", Vector2.Zero, new Vector2(170, 170), Icons.Lock);
        UiBuild.Label(heading.Owner, "Title", "Your privacy", Vector2.Zero, Lines.Across(card, 110), 84, Palette.Cocoa);
        heading.Arrange();
        var body = ScreenKit.Stack(card, "Body", 47.5f, BodyPitch);
        UiBuild.Label(body.Owner, "Message", Message, Vector2.Zero, new Vector2(800, 230), 56, Palette.Ink);
        UiBuild.Label(body.Owner, "Age", AgeLine, Vector2.Zero, new Vector2(800, 70), 42, Palette.Cocoa);
        body.Arrange();

        var answers = ScreenKit.Stack(card, "Answers", -280, AnswerPitch);
        answers.HiddenKeepRoom = true;
        PolicyPanel.Opens(UiBuild.Button(answers.Owner, "PolicyLink", Vector2.Zero, new Vector2(620, 175), Buttons.Blue, "PRIVACY POLICY", policy.Privacy, 60), settings.PrivacyPolicyPage, policyCard, panel);
        UiBuild.Button(answers.Owner, "Agree", Vector2.Zero, new Vector2(620, 195), Buttons.Green, "I AGREE", () => policy.Agree(0), 72);
        answers.Arrange();

        panel.SetActive(false);
        return policy;
    }
}
