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
}
