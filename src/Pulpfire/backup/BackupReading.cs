using Pulpfire.Platform;

namespace Pulpfire.Backup;

/// <summary>What reading a backup file came to: its values, or why it is refused.</summary>
public sealed record BackupReading(ProgressValues? Values, string? Refusal);
