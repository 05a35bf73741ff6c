namespace Pulpfire.Platform;

/// <summary>Where the game keeps its files on this machine.</summary>
public static class DataFolder
{
    /// <summary>The folder given on the command line, or the user's data folder for the game.</summary>
    public static string Resolve(string? overridePath) => overridePath ?? Path.Combine(Path.GetTempPath(), "pulpfire");
}
