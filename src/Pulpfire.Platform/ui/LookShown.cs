namespace Pulpfire.Platform;

/// <summary>What one look shows: its word, the face it gives and whether its mark shows.</summary>
public sealed record LookShown(string Text, Sprite? Face = null, bool Mark = false);
