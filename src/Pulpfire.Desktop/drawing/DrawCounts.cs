namespace Pulpfire.Desktop;

/// <summary>What drawing a frame took: textured quads, and draw calls (each texture change, and each piece drawn apart, starts one).</summary>
public readonly record struct DrawCounts(int Quads, int DrawCalls);
