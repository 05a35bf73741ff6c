using System.Numerics;
using Pulpfire.Art;
using Pulpfire.Platform;

namespace Pulpfire.Scenes.Rewards;

/// <summary>The face of a control that plays a video for its reward: the video glyph a little in from the left end, the caption right after it.</summary>
internal static class VideoFace
{
    /// <summary>Lays the glyph and caption in a row across the button; returns the caption.</summary>
    public static Label Lay(Button button, float inset, float glyphSize, string caption, float captionWidth, float fontSize)
    {
        var face = UiBuild.Row(button.Owner, "Face", 0);
        face.Size = button.Owner.RequireComponent<Image>().Size;
        face.Along = Align.Start;
        face.Padding = new Padding(inset, 0, 0, 0);
        RewardPieces.Picture(face.Owner, "Video", Vector2.Zero, new Vector2(glyphSize), DailyArt.Video);
        var label = ScreenKit.Text(face.Owner, "Caption", caption, Vector2.Zero, captionWidth, fontSize, Colour.White);
        face.Arrange();
        return label;
    }
}
