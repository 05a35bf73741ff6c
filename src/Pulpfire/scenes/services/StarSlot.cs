using System.Numerics;
using Pulpfire.Art;
using Pulpfire.Platform;

namespace Pulpfire.Scenes.Services;

/// <summary>A star a player presses to rate the game: an empty star, and over it the lit one, a little larger so its glow covers the rim.</summary>
public static class StarSlot
{
    private const float Glow = 14;

    /// <summary>Adds the star and returns its lit picture, which the rating shows or hides.</summary>
    public static Image Add(SceneObject parent, string name, Vector2 at, float size, Action pressed, Colour? lit = null)
    {
        var slot = UiBuild.Button(parent, name, at, new Vector2(size), Icons.StarEmpty, null, pressed);
        return UiBuild.Image(slot.Owner, "Lit", Vector2.Zero, new Vector2(size + Glow), Icons.Star, lit);
    }
}
