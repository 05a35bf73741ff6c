using Pulpfire.Platform;

namespace Pulpfire.Level;

/// <summary>Dresses the full-juicer animation in one of the juicer pictures, drawn at random each time it shows.</summary>
public sealed class JuicerCompleteSpriteChanger : Component
{
    public List<Sprite> JuicersSprite = [];
    public SpriteRenderer thisRenderer = null!;

    protected internal override void Activated()
    {
        if (JuicersSprite.Count > 0)
        {
            thisRenderer.Sprite = Random.Pick(JuicersSprite);
        }
    }
}
