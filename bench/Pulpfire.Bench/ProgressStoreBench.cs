using BenchmarkDotNet.Attributes;
using Microsoft.Data.Sqlite;
using Pulpfire.Platform;
using Pulpfire.Progress;

namespace Pulpfire.Bench;

/// <summary>
/// What reads and writes of the progress store cost on a file store: one write, a change of three keys
/// together (a price, what it buys, its selection), and a write the file refuses because another
/// connection holds it busy. None of them may stall a frame.
/// </summary>
[MemoryDiagnoser]
public class ProgressStoreBench
{
    private static readonly string _weapon = Keys.Family(Keys.UnlockWeapon, 12);

    private readonly string _folder = Path.Combine(Path.GetTempPath(), "pulpfire-bench-" + Guid.NewGuid().ToString("N"));
    private ProgressStore _store = ProgressStore.InMemory();
    private SqliteConnection? _busy;
    private SqliteTransaction? _hold;
    private int _coins;

    [GlobalSetup]
    public void Setup()
    {
        _store = ProgressStore.Open(_folder, new Log { ToStandardOutput = false });
        _store.SetInt(Keys.TotalCoins, 0);
    }

    [GlobalSetup(Target = nameof(SetIntRefused))]
    public void SetupBusy()
    {
        Setup();
        _busy = new SqliteConnection("Data Source=" + Path.Combine(_folder, "progress.db") + ";Pooling=False");
        _busy.Open();
        _hold = _busy.BeginTransaction(deferred: false);
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        _hold?.Dispose();
        _busy?.Dispose();
        _store.Dispose();
        Directory.Delete(_folder, recursive: true);
    }

    [Benchmark]
    public void SetInt() => _store.SetInt(Keys.TotalCoins, ++_coins);

    [Benchmark]
    public int GetInt() => _store.GetInt(Keys.TotalCoins);

    [Benchmark]
    public void TogetherOfThree()
    {
        using var change = _store.Together();
        _store.SetInt(Keys.TotalCoins, ++_coins);
        _store.SetInt(_weapon, _coins & 1);
        _store.SetInt(Keys.SelectedWeapon, _coins & 63);
    }

    [Benchmark]
    public void SetIntRefused() => _store.SetInt(Keys.TotalCoins, ++_coins);
}
