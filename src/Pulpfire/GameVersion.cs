using System.Reflection;

namespace Pulpfire;

/// <summary>The game's version, set once for the whole build; every place that shows it reads it here.</summary>
public static class GameVersion
{
    public static string Number { get; } =
        typeof(GameVersion).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion ?? "0";

    /// <summary>The game's name with its version, as the log's first line and --version give it.</summary>
    public static string Title => "Pulpfire " + Number;
}
