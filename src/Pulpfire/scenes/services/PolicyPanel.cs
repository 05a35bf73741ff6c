using System.Numerics;
using Pulpfire.Art;
using Pulpfire.Platform;
using Pulpfire.Services;

namespace Pulpfire.Scenes.Services;

/// <summary>Builds the privacy policy's card, and leads a PRIVACY POLICY control to it when the settings name no real page.</summary>
public static class PolicyPanel
{
    public const string Title = "PRIVACY POLICY";

    public const string Text =
        "Your progress is kept in one\nfile on this computer. Nothing\nis sent anywhere.\n\n"
        + "The ads are the game's own\npretend ads. They collect\nnothing about you.\n\n"
        + "A link opens in your browser\nonly when you press it.\n\n"
        + "Pulpfire is for players aged\n13 and over.";

    private static readonly Vector2 _cardSize = new(920, 1240);

    // The text's middle over the close button's.
    private const float TextPitch = 510;

    /// <summary>The card, hidden, on its own canvas over every card that can open it.</summary>
    public static PolicyCard Build(Scene scene)
    {
        var canvas = UiBuild.Canvas(scene, "Policy", 70);
        var card = ScreenKit.Popup(canvas, "PolicyPanel", Title, _cardSize);
        var policy = canvas.AddComponent<PolicyCard>();
        policy.Panel = card.Parent!;
        var lines = ScreenKit.Stack(card, "Lines", -225, TextPitch);
        UiBuild.Label(lines.Owner, "Text", Text, Vector2.Zero, Lines.Across(card, 860), 52, Palette.Ink);
        ScreenKit.Wide(lines.Owner, "Close", Vector2.Zero, Buttons.Green, "CLOSE", policy.Close, 400);
        lines.Arrange();
        return policy;
    }

    /// <summary>
    /// A PRIVACY POLICY control: it opens the page of the settings when that is a real address, else
    /// the card in place of <paramref name="from"/>, the card the control is on.
    /// </summary>
    public static Button Opens(Button control, string? address, PolicyCard card, SceneObject from)
    {
        if (!OutsideAddress.IsReal(address))
        {
            control.RemoveAllListeners();
            control.AddListener(() => card.Open(from));
        }
        return control;
    }
}
