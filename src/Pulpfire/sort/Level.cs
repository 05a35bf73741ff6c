namespace Pulpfire.Sort;

// The record's fields carry the level list's own names.
#pragma warning disable IDE1006

/// <summary>One fruit-sort level record: how many kinds of ball (four balls each) in how many tubes.</summary>
public sealed record Level(int ball, int tube)
{
    public const int MostTubes = 11;
    public const int MostKinds = 9;

    /// <summary>Why the record cannot be dealt, or null when it can: a fill needs room for every ball and one tube to spare.</summary>
    public string? Fault(int kindsAvailable)
    {
        if (ball < 1)
        {
            return "it has no kind of ball";
        }
        if (ball > Math.Min(MostKinds, kindsAvailable))
        {
            return "it asks for more than " + Math.Min(MostKinds, kindsAvailable) + " kinds";
        }
        if (tube > MostTubes)
        {
            return "it asks for more than " + MostTubes + " tubes";
        }
        return tube <= ball ? "it needs more tubes than kinds" : null;
    }
}
