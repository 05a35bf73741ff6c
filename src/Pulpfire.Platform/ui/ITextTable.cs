namespace Pulpfire.Platform;

/// <summary>The interface's texts in the player's language: a label shows what this gives for its text.</summary>
public interface ITextTable
{
    /// <summary>Changes each time the language does, so every label takes its text afresh at once.</summary>
    int Edition { get; }

    /// <summary>The text as the player reads it; a text the table lacks shows as it is.</summary>
    string Shown(string text);
}
