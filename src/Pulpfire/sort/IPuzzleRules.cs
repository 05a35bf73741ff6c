namespace Pulpfire.Sort;

/// <summary>A sort puzzle as the measure sees it: a position's key (the same for alike positions), its win, and the positions one move makes.</summary>
public interface IPuzzleRules<TBoard, TKey>
    where TKey : notnull
{
    TKey Key(TBoard board);

    bool IsWon(TBoard board);

    /// <summary>The board written out, the same on every run: the random player's plays from a board are its own.</summary>
    string Text(TBoard board);

    /// <summary>Every position one move reaches, each different from this one.</summary>
    IEnumerable<TBoard> Next(TBoard board);
}
