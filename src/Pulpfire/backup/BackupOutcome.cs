namespace Pulpfire.Backup;

/// <summary>How an export or import went, in one line to show the player.</summary>
public sealed record BackupOutcome(bool Done, string Message);
