namespace Pulpfire.Platform;

/// <summary>One value of the store: an integer, or a text when <see cref="Text"/> is set.</summary>
internal readonly record struct StoreValue(int Number, string? Text)
{
    public static StoreValue Of(int number) => new(number, null);

    public static StoreValue Of(string text) => new(0, text);
}
