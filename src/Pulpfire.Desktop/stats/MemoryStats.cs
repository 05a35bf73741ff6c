using System.Diagnostics;
using System.Globalization;

namespace Pulpfire.Desktop;

/// <summary>Where the process's memory is at the end of a run, for --stats: the heap, the atlas pages and the sound clips.</summary>
internal static class MemoryStats
{
    public static string Summary(SpriteAtlas atlas)
    {
        var gc = GC.GetGCMemoryInfo();
        using var process = Process.GetCurrentProcess();
        return string.Create(CultureInfo.InvariantCulture,
            $"Memory: peak {Mib(process.PeakWorkingSet64)} MiB, now {Mib(process.WorkingSet64)} MiB; managed heap {Mib(gc.HeapSizeBytes)} MiB of {Mib(gc.TotalCommittedBytes)} MiB committed, {Mib(GC.GetTotalAllocatedBytes())} MiB allocated in all, collections {GC.CollectionCount(0)}/{GC.CollectionCount(1)}/{GC.CollectionCount(2)}; atlas pages {atlas.Pages} ({Mib(atlas.PageBytes)} MiB); sound clips {Mib(Pulpfire.Art.Sounds.GameSounds.SampleBytes)} MiB");
    }

    private static string Mib(long bytes) => (bytes / 1048576.0).ToString("0.0", CultureInfo.InvariantCulture);
}
