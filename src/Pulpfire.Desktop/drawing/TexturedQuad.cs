using System.Drawing;
using System.Numerics;

namespace Pulpfire.Desktop;

/// <summary>
/// A quad as a textured rectangle draw takes it: the source part of the texture (a negative width
/// or height mirrors it), the destination, the point of it that sits on the destination position and
/// about which it turns, and the turn in degrees clockwise on screen.
/// </summary>
public readonly record struct TexturedQuad(RectangleF Source, RectangleF Destination, Vector2 Origin, float Rotation);
