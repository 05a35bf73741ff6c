using BenchmarkDotNet.Attributes;
using Pulpfire.Platform;
using Pulpfire.Progress;

namespace Pulpfire.Bench;

/// <summary>What one read and one write of the progress store cost on a file store; a write must never stall a frame.</summary>
[MemoryDiagnoser]
public class ProgressStoreBench
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "pulpfire-bench-" + Guid.NewGuid().ToString("N"));
    private ProgressStore _store = ProgressStore.InMemory();
    private int _coins;

    [GlobalSetup]
    public void Setup()
    {
        _store = ProgressStore.Open(_folder, new Log { ToStandardOutput = false });
        _store.SetInt(Keys.TotalCoins, 0);
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        _store.Dispose();
        Directory.Delete(_folder, recursive: true);
    }

    [Benchmark]
    public void SetInt() => _store.SetInt(Keys.TotalCoins, ++_coins);

    [Benchmark]
    public int GetInt() => _store.GetInt(Keys.TotalCoins);
}
