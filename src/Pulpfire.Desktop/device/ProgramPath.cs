namespace Pulpfire.Desktop;

/// <summary>
/// Finds a helper program the game starts (the font lookup, the browser opener) in the absolute folders of PATH
/// only. Started by its bare name, a program would first be looked for in the current folder, so any folder the
/// game is started from could plant one; empty and relative PATH entries name the current folder too.
/// </summary>
public static class ProgramPath
{
    /// <summary>The program's absolute path, or null when no absolute PATH folder holds it.</summary>
    public static string? Find(string name) => Find(name, Environment.GetEnvironmentVariable("PATH"));

    internal static string? Find(string name, string? pathList)
    {
        var names = OperatingSystem.IsWindows() && !Path.HasExtension(name)
            ? (Environment.GetEnvironmentVariable("PATHEXT") ?? ".COM;.EXE").Split(';', StringSplitOptions.RemoveEmptyEntries).Select(ext => name + ext)
            : [name];
        foreach (var folder in (pathList ?? "").Split(Path.PathSeparator))
        {
            if (!Path.IsPathFullyQualified(folder))
            {
                continue;
            }
            foreach (var candidate in names.Select(n => Path.Combine(folder, n)))
            {
                if (IsProgram(candidate))
                {
                    return candidate;
                }
            }
        }
        return null;
    }

    private const UnixFileMode Runnable = UnixFileMode.UserExecute | UnixFileMode.GroupExecute | UnixFileMode.OtherExecute;

    private static bool IsProgram(string path) =>
        File.Exists(path) && (OperatingSystem.IsWindows() || (File.GetUnixFileMode(path) & Runnable) != 0);
}
