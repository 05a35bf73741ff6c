namespace Pulpfire.Platform;

/// <summary>Where the game keeps its files on this machine.</summary>
public static class DataFolder
{
    private const string GameFolder = "Pulpfire";

    /// <summary>The given folder made absolute, or the user's data folder for the game; not created here.</summary>
    public static string Resolve(string? overridePath)
    {
        if (!string.IsNullOrWhiteSpace(overridePath))
        {
            return Path.GetFullPath(overridePath);
        }
        if (OperatingSystem.IsWindows())
        {
            return Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData), GameFolder);
        }
        // On macOS .NET maps ApplicationData to ~/.config; the Mac's own place is ~/Library/Application Support.
        if (OperatingSystem.IsMacOS())
        {
            return Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData), GameFolder);
        }
        return ForXdg(Environment.GetEnvironmentVariable("XDG_DATA_HOME"), Environment.GetFolderPath(Environment.SpecialFolder.UserProfile));
    }

    /// <summary>The XDG data folder for the game; a relative XDG_DATA_HOME is invalid and ignored, as the XDG rules say.</summary>
    internal static string ForXdg(string? dataHome, string home) =>
        Path.Combine(Path.IsPathRooted(dataHome) ? dataHome : Path.Combine(home, ".local", "share"), GameFolder);
}
