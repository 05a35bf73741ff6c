namespace Pulpfire.Platform;

/// <summary>What the store's review service hands back for launching its rating dialog.</summary>
public sealed record ReviewInfo(int Request);
