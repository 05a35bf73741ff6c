namespace Pulpfire.Art;

/// <summary>A rectangle inside a picture, in that picture's own pixels from its top-left corner.</summary>
public readonly record struct PictureArea(int Left, int Top, int Width, int Height)
{
    public int Right => Left + Width;

    public int Bottom => Top + Height;
}
