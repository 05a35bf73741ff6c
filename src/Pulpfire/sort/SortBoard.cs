namespace Pulpfire.Sort;

/// <summary>
/// The fruit-sort board as plain numbers: each tube holds up to four balls of kinds 0 to 15, bottom
/// first. A tube filled with four of one kind is cleared at once, as the board clears it, so the
/// board is won when every tube is empty.
/// </summary>
public sealed class SortBoard
{
    public const int Capacity = 4;

    /// <summary>Tubes a board may have: the key holds six tubes in each of its halves.</summary>
    public const int MostTubes = 12;

    // A tube is one number: the ball count in bits 0-2, then four bits per ball from the bottom up.
    private const int CountBits = 3;
    private const int CountMask = 7;
    private const int KindBits = 4;
    private const int KindMask = 15;
    private const int CodeBits = CountBits + (KindBits * Capacity);
    private const int TubesPerHalf = MostTubes / 2;

    private readonly int[] _tubes;

    private SortBoard(int[] tubes) => _tubes = tubes;

    /// <summary>A board from its tubes' kinds, bottom first.</summary>
    public static SortBoard Of(IReadOnlyList<IReadOnlyList<int>> tubes)
    {
        if (tubes.Count > MostTubes)
        {
            throw new ArgumentException("A board holds at most " + MostTubes + " tubes, not " + tubes.Count);
        }
        var codes = new int[tubes.Count];
        for (var t = 0; t < tubes.Count; t++)
        {
            if (tubes[t].Count > Capacity)
            {
                throw new ArgumentException("Tube " + t + " holds more than " + Capacity + " balls");
            }
            foreach (var kind in tubes[t])
            {
                if (kind is < 0 or > KindMask)
                {
                    throw new ArgumentOutOfRangeException(nameof(tubes), "Ball kind " + kind + " is out of range");
                }
                codes[t] = Push(codes[t], kind);
            }
        }
        return new SortBoard(codes);
    }

    public int TubeCount => _tubes.Length;

    public int Count(int tube) => _tubes[tube] & CountMask;

    public int KindAt(int tube, int slot) => (_tubes[tube] >> (CountBits + (KindBits * slot))) & KindMask;

    public int Top(int tube) => KindAt(tube, Count(tube) - 1);

    public bool IsWon => _tubes.All(t => t == 0);

    /// <summary>The kinds in a tube, bottom first.</summary>
    public int[] Tube(int tube) => [.. Enumerable.Range(0, Count(tube)).Select(s => KindAt(tube, s))];

    public int[][] Tubes() => [.. Enumerable.Range(0, TubeCount).Select(Tube)];

    public SortBoard Clone() => new((int[])_tubes.Clone());

    /// <summary>The board with one more tube, empty, on the right.</summary>
    public SortBoard WithEmptyTube() => new([.. _tubes, 0]);

    /// <summary>Balls on the board.</summary>
    public int BallCount => _tubes.Sum(t => t & CountMask);

    /// <summary>The move rule: a ball goes onto another tube that has room and is empty or topped by its kind.</summary>
    public bool CanMove(SortMove move) =>
        move.From != move.To
        && (uint)move.From < (uint)_tubes.Length && (uint)move.To < (uint)_tubes.Length
        && Count(move.From) > 0
        && Count(move.To) < Capacity
        && (Count(move.To) == 0 || Top(move.To) == Top(move.From));

    /// <summary>Makes a legal move; true when it filled its tube with one kind, which is then cleared.</summary>
    public bool Move(SortMove move)
    {
        if (!CanMove(move))
        {
            throw new InvalidOperationException("Move " + move + " breaks the move rule");
        }
        var kind = Top(move.From);
        _tubes[move.From] = Pop(_tubes[move.From]);
        _tubes[move.To] = Push(_tubes[move.To], kind);
        if (!IsOneKindFull(move.To))
        {
            return false;
        }
        _tubes[move.To] = 0;
        return true;
    }

    /// <summary>Four balls of one kind.</summary>
    public bool IsOneKindFull(int tube)
    {
        if (Count(tube) != Capacity)
        {
            return false;
        }
        var kind = KindAt(tube, 0);
        for (var s = 1; s < Capacity; s++)
        {
            if (KindAt(tube, s) != kind)
            {
                return false;
            }
        }
        return true;
    }

    /// <summary>The same key for every board with the same tubes in any order.</summary>
    public TubesKey Key
    {
        get
        {
            Span<int> sorted = stackalloc int[_tubes.Length];
            _tubes.CopyTo(sorted);
            sorted.Sort();
            return Pack(sorted);
        }
    }

    /// <summary>A key for exactly this board, its tubes in their order.</summary>
    public TubesKey Layout => Pack(_tubes);

    private static TubesKey Pack(ReadOnlySpan<int> codes)
    {
        UInt128 low = 0;
        UInt128 high = (uint)codes.Length;
        for (var t = 0; t < codes.Length; t++)
        {
            if (t < TubesPerHalf)
            {
                low = (low << CodeBits) | (uint)codes[t];
            }
            else
            {
                high = (high << CodeBits) | (uint)codes[t];
            }
        }
        return new TubesKey(low, high);
    }

    internal int Code(int tube) => _tubes[tube];

    internal void Restore(int tube, int code) => _tubes[tube] = code;

    private static int Push(int code, int kind)
    {
        var count = code & CountMask;
        return ((code & ~CountMask) | (kind << (CountBits + (KindBits * count)))) + count + 1;
    }

    private static int Pop(int code)
    {
        var count = (code & CountMask) - 1;
        var cleared = code & ~(KindMask << (CountBits + (KindBits * count)));
        return (cleared & ~CountMask) | count;
    }
}
