using System.Text;

namespace Pulpfire.Sort.Color;

/// <summary>
/// The bottles of a colour-sort position as plain data: each bottle holds up to four layers, bottom
/// first, a layer being a colour number from 1 (0 is an empty slot). Pours follow the game's rule: the
/// whole top run of one colour goes over, as much of it as the other bottle has room for.
/// </summary>
public sealed class ColorBoard : IEquatable<ColorBoard>
{
    /// <summary>Layers one bottle holds; a bottle full of one colour is capped.</summary>
    public const int Height = 4;

    /// <summary>Colours a board may use; the palette and the symbols have one each.</summary>
    public const int MaxColours = 12;

    /// <summary>Bottles a board may have; the screen has room for two rows of seven.</summary>
    public const int MaxBottles = 14;

    private const string Letters = "abcdefghijkl";
    private const char EmptyBottle = '-';

    private readonly byte[] _slots;

    public ColorBoard(IReadOnlyList<IReadOnlyList<int>> bottles)
    {
        _slots = new byte[bottles.Count * Height];
        for (var b = 0; b < bottles.Count; b++)
        {
            for (var i = 0; i < bottles[b].Count; i++)
            {
                _slots[(b * Height) + i] = (byte)bottles[b][i];
            }
        }
    }

    private ColorBoard(byte[] slots) => _slots = slots;

    public int Count => _slots.Length / Height;

    /// <summary>The colour in a bottle's slot (0 bottom … 3 top), 0 when empty.</summary>
    public int Layer(int bottle, int slot) => _slots[(bottle * Height) + slot];

    public int Filled(int bottle)
    {
        var n = 0;
        while (n < Height && Layer(bottle, n) != 0)
        {
            n++;
        }
        return n;
    }

    public int Top(int bottle) => Filled(bottle) is var n and > 0 ? Layer(bottle, n - 1) : 0;

    /// <summary>How many layers of the top colour lie on top of each other.</summary>
    public int TopRun(int bottle)
    {
        var n = Filled(bottle);
        var run = 0;
        while (run < n && Layer(bottle, n - 1 - run) == Layer(bottle, n - 1))
        {
            run++;
        }
        return run;
    }

    public bool IsEmpty(int bottle) => Layer(bottle, 0) == 0;

    /// <summary>Four layers of one colour: the bottle is capped and never moves again.</summary>
    public bool IsCapped(int bottle) => Filled(bottle) == Height && TopRun(bottle) == Height;

    /// <summary>Every bottle capped or empty.</summary>
    public bool IsWon
    {
        get
        {
            for (var b = 0; b < Count; b++)
            {
                if (!IsEmpty(b) && !IsCapped(b))
                {
                    return false;
                }
            }
            return true;
        }
    }

    /// <summary>Whether the top run of one bottle may go into another.</summary>
    public bool CanPour(int from, int to)
    {
        if (from == to || IsEmpty(from) || IsCapped(from))
        {
            return false;
        }
        var room = Height - Filled(to);
        return room > 0 && (IsEmpty(to) || Top(to) == Top(from));
    }

    /// <summary>How many layers a pour moves: the top run, as far as the other bottle has room.</summary>
    public int PourAmount(int from, int to) => CanPour(from, to) ? Math.Min(TopRun(from), Height - Filled(to)) : 0;

    /// <summary>The board after a pour; the same board when the pour is not allowed.</summary>
    public ColorBoard Pour(int from, int to)
    {
        var amount = PourAmount(from, to);
        if (amount == 0)
        {
            return this;
        }
        var slots = (byte[])_slots.Clone();
        var source = Filled(from);
        var target = Filled(to);
        var colour = slots[(from * Height) + source - 1];
        for (var i = 0; i < amount; i++)
        {
            slots[(from * Height) + source - 1 - i] = 0;
            slots[(to * Height) + target + i] = colour;
        }
        return new ColorBoard(slots);
    }

    /// <summary>The board after a run of pours.</summary>
    public ColorBoard Pour(IEnumerable<PourMove> moves) => moves.Aggregate(this, (board, move) => board.Pour(move.From, move.To));

    /// <summary>How many layers of each colour the board holds, by colour number.</summary>
    public int[] ColourCounts()
    {
        var counts = new int[MaxColours + 1];
        foreach (var layer in _slots)
        {
            if (layer <= MaxColours)
            {
                counts[layer]++;
            }
        }
        counts[0] = 0;
        return counts;
    }

    /// <summary>The position with the bottles as a set: two boards whose bottles differ only in order share it.</summary>
    public BoardKey Key()
    {
        Span<ushort> codes = stackalloc ushort[Count];
        for (var b = 0; b < Count; b++)
        {
            codes[b] = Code(b);
        }
        return Pack(codes);
    }

    /// <summary>The key of the board a pour would make, without making it.</summary>
    public BoardKey KeyAfter(int from, int to)
    {
        var amount = PourAmount(from, to);
        Span<ushort> codes = stackalloc ushort[Count];
        for (var b = 0; b < Count; b++)
        {
            codes[b] = Code(b);
        }
        if (amount > 0)
        {
            var source = Filled(from);
            var target = Filled(to);
            var colour = Top(from);
            for (var i = 0; i < amount; i++)
            {
                codes[from] &= (ushort)~(0xF << (4 * (Height - source + i)));
                codes[to] |= (ushort)(colour << (4 * (Height - 1 - target - i)));
            }
        }
        return Pack(codes);
    }

    // A bottle's four layers in one number, bottom layer in the highest digit.
    private ushort Code(int bottle)
    {
        var at = bottle * Height;
        return (ushort)((_slots[at] << 12) | (_slots[at + 1] << 8) | (_slots[at + 2] << 4) | _slots[at + 3]);
    }

    private static BoardKey Pack(Span<ushort> codes)
    {
        codes.Sort();
        Span<ulong> words = stackalloc ulong[4];
        words.Clear();
        for (var b = 0; b < codes.Length; b++)
        {
            words[b / 4] |= (ulong)codes[b] << (16 * (b % 4));
        }
        return new BoardKey(words[0], words[1], words[2], words[3] | ((ulong)codes.Length << 56));
    }

    /// <summary>The layers as text: bottles apart by spaces, bottom layer first, a letter per colour, "-" for an empty bottle.</summary>
    public override string ToString()
    {
        var text = new StringBuilder();
        for (var b = 0; b < Count; b++)
        {
            if (b > 0)
            {
                text.Append(' ');
            }
            if (IsEmpty(b))
            {
                text.Append(EmptyBottle);
            }
            for (var i = 0; i < Filled(b); i++)
            {
                text.Append(Letters[Layer(b, i) - 1]);
            }
        }
        return text.ToString();
    }

    /// <summary>
    /// Reads a board from its text and checks it can be a level: known colours, at most four layers a
    /// bottle, and every colour's layers a whole number of bottles, or it could never be capped.
    /// </summary>
    public static bool TryParse(string text, out ColorBoard board, out string error)
    {
        board = new ColorBoard(Array.Empty<byte>());
        var words = text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        if (words.Length is < 2 or > MaxBottles)
        {
            error = "a layout needs 2 to " + MaxBottles + " bottles, not " + words.Length;
            return false;
        }
        var slots = new byte[words.Length * Height];
        for (var b = 0; b < words.Length; b++)
        {
            var word = words[b];
            if (word == EmptyBottle.ToString())
            {
                continue;
            }
            if (word.Length > Height)
            {
                error = "bottle " + (b + 1) + " holds " + word.Length + " layers, more than " + Height;
                return false;
            }
            for (var i = 0; i < word.Length; i++)
            {
                var colour = Letters.IndexOf(word[i], StringComparison.Ordinal) + 1;
                if (colour == 0)
                {
                    error = "bottle " + (b + 1) + " has an unknown colour '" + word[i] + "'";
                    return false;
                }
                slots[(b * Height) + i] = (byte)colour;
            }
        }
        var parsed = new ColorBoard(slots);
        var counts = parsed.ColourCounts();
        for (var c = 1; c <= MaxColours; c++)
        {
            if (counts[c] % Height != 0)
            {
                error = "colour '" + Letters[c - 1] + "' has " + counts[c] + " layers, not a multiple of " + Height + ", so it can never be capped";
                return false;
            }
        }
        board = parsed;
        error = "";
        return true;
    }

    public bool Equals(ColorBoard? other) => other is not null && _slots.AsSpan().SequenceEqual(other._slots);

    public override bool Equals(object? obj) => Equals(obj as ColorBoard);

    public override int GetHashCode() => ToString().GetHashCode(StringComparison.Ordinal);
}
