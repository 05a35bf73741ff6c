using Pulpfire.Platform;

namespace Pulpfire.Scenes.Shops;

/// <summary>Keeps the marker over the tile being previewed, whichever one that is now.</summary>
public sealed class PreviewMarker : Component
{
    /// <summary>The tile under preview: read every frame.</summary>
    public Func<SceneObject?> Tile = () => null;

    protected internal override void Activated() => Follow();

    protected internal override void FrameUpdate() => Follow();

    private void Follow()
    {
        if (Tile() is { } tile)
        {
            Owner.Position = tile.Position;
        }
    }
}
