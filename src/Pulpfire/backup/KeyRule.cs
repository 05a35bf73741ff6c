using System.Globalization;
using Pulpfire.Progress;

namespace Pulpfire.Backup;

/// <summary>What one stored key may hold: a whole number within bounds, or a moment as the game writes one.</summary>
public sealed class KeyRule
{
    /// <summary>The longest text the game keeps: its dates are some tens of characters.</summary>
    public const int MaxTextLength = 64;

    public static readonly KeyRule Flag = Number(0, 1);
    public static readonly KeyRule Count = Number(0, int.MaxValue);
    /// <summary>A moment a timer counts from, as <see cref="Stamps"/> reads it under its key.</summary>
    public static readonly KeyRule Stamp = new(0, 0, Stamps.Readable, "a date and time");

    private readonly Func<string, string, bool>? _textForm;

    private KeyRule(int least, int most, Func<string, string, bool>? textForm, string kind)
    {
        Least = least;
        Most = most;
        _textForm = textForm;
        Kind = kind;
    }

    public int Least { get; }

    public int Most { get; }

    /// <summary>What the key holds, as the player is told: "a whole number" or "a date and time".</summary>
    public string Kind { get; }

    public bool IsText => _textForm is not null;

    /// <summary>The texts a key of a few choices may hold; empty for any other rule.</summary>
    public IReadOnlyList<string> Choices { get; private init; } = [];

    public static KeyRule Number(int least, int most) => new(least, most, null, "a whole number");

    /// <summary>One of the given texts, as the game writes them.</summary>
    public static KeyRule Choice(IReadOnlyList<string> texts, string kind) => new(0, 0, (_, text) => texts.Contains(text), kind) { Choices = texts };

    /// <summary>One of the first <paramref name="count"/> items of a list, counted from 0.</summary>
    public static KeyRule Index(int count) => Number(0, count - 1);

    /// <summary>Why <paramref name="value"/> cannot be held under this rule, or null when it can.</summary>
    public string? Fault(int value) =>
        IsText ? "is a whole number where the game keeps " + Kind
        : value < Least || value > Most ? "is " + Shown(value) + ", outside " + Shown(Least) + " to " + Shown(Most)
        : null;

    /// <summary>Why <paramref name="text"/> cannot be held under <paramref name="key"/> by this rule, or null when it can.</summary>
    public string? Fault(string key, string text) =>
        _textForm is null ? "is a text where the game keeps a whole number"
        : text.Length > MaxTextLength ? "is a text of " + Shown(text.Length) + " characters, longer than " + Kind + " is written"
        : !_textForm(key, text) ? "is not " + Kind + " as the game writes one"
        : null;

    private static string Shown(int value) => value.ToString(CultureInfo.InvariantCulture);
}
