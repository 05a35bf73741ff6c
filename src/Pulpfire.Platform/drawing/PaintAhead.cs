namespace Pulpfire.Platform;

/// <summary>
/// Pictures its object will show soon but not yet (a fruit's halves once it is cut), queued to be painted ahead
/// the moment the object is placed, so the first of them drawn costs its frame nothing.
/// </summary>
public sealed class PaintAhead : Component
{
    public List<Sprite> Pictures = [];

    protected internal override void Started() => Sprite.PrepareSoon(Pictures);
}
