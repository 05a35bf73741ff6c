namespace Pulpfire.Scenes.Layouts;

/// <summary>The short lesson a level shows where it brings something new: a title and one line under it.</summary>
public sealed record LevelHint(string Title, string Line);
