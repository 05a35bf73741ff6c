using Pulpfire.Platform;

namespace Pulpfire.Services;

/// <summary>The three floors of one full-screen ad type, each loading on its own; an ad is available while any floor holds one, and the highest is shown.</summary>
internal sealed class FloorLadder
{
    private readonly AdFloor[] _floors;

    public FloorLadder(AdKind kind, AdUnits units, IAdNetwork network, Log log, Func<float> clock) =>
        _floors = [.. new[] { PriceFloor.High, PriceFloor.Medium, PriceFloor.Low }.Select(f => new AdFloor(kind, f, units.Unit(kind, f), network, log, clock))];

    public IReadOnlyList<AdFloor> Floors => _floors;

    public void LoadAll()
    {
        foreach (var floor in _floors)
        {
            floor.Load();
        }
    }

    public AdFloor? Best(float maxAge) => _floors.FirstOrDefault(f => f.IsReady(maxAge));

    public void Tick(float maxAge)
    {
        foreach (var floor in _floors)
        {
            floor.Tick(maxAge);
        }
    }
}
