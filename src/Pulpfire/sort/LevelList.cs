using Pulpfire.Platform;

namespace Pulpfire.Sort;

/// <summary>The level records a board can deal: a record that cannot be dealt is named in the log and left out.</summary>
public static class LevelList
{
    public static List<Level> Checked(IEnumerable<Level> records, int kindsAvailable, Log log)
    {
        var usable = new List<Level>();
        var index = 0;
        foreach (var record in records)
        {
            if (record.Fault(kindsAvailable) is { } fault)
            {
                log.Write("Fruit sort level record " + index + " (" + record.ball + " kinds, " + record.tube + " tubes) is skipped: " + fault);
            }
            else
            {
                usable.Add(record);
            }
            index++;
        }
        return usable;
    }

    /// <summary>
    /// The record played past the last one: a draw among the hardest third of the list, the most
    /// kinds with the fewest tubes to spare being the hardest. Never the tutorial, the first record.
    /// </summary>
    public static int PastTheLast(IReadOnlyList<Level> records, GameRandom random)
    {
        var hardest = Enumerable.Range(1, records.Count - 1)
            .OrderByDescending(i => records[i].ball).ThenBy(i => records[i].tube - records[i].ball).ThenByDescending(i => i)
            .Take(Math.Max(1, (records.Count - 1) / 3))
            .ToList();
        return hardest.Count == 0 ? 0 : random.Pick(hardest);
    }
}
