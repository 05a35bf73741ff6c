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

    /// <summary>The notice starts hidden; its component shows it on the very first run.</summary>
    public static PrivacyAgePolicy Build(SceneObject canvas, GameSettings settings, PolicyCard policyCard)
    {
        var root = UiBuild.Group(canvas, "Privacy");
        var policy = root.AddComponent<PrivacyAgePolicy>();
        policy.PrivacyPolicyPage = settings.PrivacyPolicyPage;

        var panel = ScreenKit.Dimmer(root, "PrivacyPanel");
        policy.PrivacyPanel = panel;

        var card = UiBuild.Image(panel, "Card", new Vector2(0, 30), new Vector2(960, 1240), Panels.Card).Owner;
        UiBuild.Image(card, "Lock", new Vector2(0, 440), new Vector2(170, 170), Icons.Lock);
        UiBuild.Label(card, "Title", "Your privacy", new Vector2(0, 300), new Vector2(780, 110), 84, Palette.Cocoa);
        UiBuild.Label(card, "Message", Message, new Vector2(0, 130), new Vector2(800, 230), 56, Palette.Ink);
        UiBuild.Label(card, "Age", AgeLine, new Vector2(0, -35), new Vector2(800, 70), 42, Palette.Cocoa);

        PolicyPanel.Opens(UiBuild.Button(card, "PolicyLink", new Vector2(0, -185), new Vector2(620, 175), Buttons.Blue, "PRIVACY POLICY", policy.Privacy, 60), settings.PrivacyPolicyPage, policyCard, panel);
        UiBuild.Button(card, "Agree", new Vector2(0, -375), new Vector2(620, 195), Buttons.Green, "I AGREE", () => policy.Agree(0), 72);

        panel.SetActive(false);
        return policy;
    }
}
