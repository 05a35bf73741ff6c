using BenchmarkDotNet.Attributes;
using Pulpfire.Art;
using Pulpfire.Art.Loading;
using Pulpfire.Platform;

namespace Pulpfire.Bench.Drawing;

/// <summary>
/// What painting the first screen's pictures costs, the largest of which decides how long the first
/// frame waits: the card behind the privacy notice and the menu's backdrop, and the memory each painting
/// leaves behind (the painters' float pixels are lent, so only the picture itself should be new).
/// </summary>
[MemoryDiagnoser]
public class FirstScreenPaintBench
{
    [Benchmark]
    public PixelImage Card() => Panels.Card.Render();

    [Benchmark]
    public PixelImage MenuBackdrop() => Backdrops.Menu.Render();

    [Benchmark]
    public PixelImage CitrusWheel() => LoadingArt.CitrusWheel.Render();
}
