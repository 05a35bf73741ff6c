using System.Numerics;

namespace Pulpfire.Platform;

/// <summary>Sizes that follow from what a part lies on: a line of text across a card, clear of its frame.</summary>
public static class Lines
{
    /// <summary>The room a line keeps from each side of the card it crosses.</summary>
    public const float Margin = 50;

    /// <summary>A line as wide as the card's element less the margin at each side, this high.</summary>
    public static Vector2 Across(SceneObject card, float height, float margin = Margin) =>
        new(Layout.SizeOf(card).X - (2 * margin), height);
}
