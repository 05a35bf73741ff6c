using System.Globalization;

namespace Pulpfire.Desktop;

/// <summary>The language the player's system runs in, as a culture name ("pt-BR"), or empty when it tells none.</summary>
internal static class SystemLocale
{
    // Read in the order the C library weighs them: the first one set decides.
    private static readonly string[] _variables = ["LC_ALL", "LC_MESSAGES", "LANG"];

    public static string Read() =>
        OperatingSystem.IsLinux() ? FromVariables(Environment.GetEnvironmentVariable) : CultureInfo.CurrentUICulture.Name;

    /// <summary>The culture a Unix locale names ("de_DE.UTF-8@euro" reads "de-DE"); "C" and "POSIX" name none.</summary>
    public static string FromVariables(Func<string, string?> variable)
    {
        foreach (var name in _variables)
        {
            var value = variable(name);
            if (string.IsNullOrWhiteSpace(value))
            {
                continue;
            }
            var locale = value.Split('.', '@')[0].Replace('_', '-');
            return locale is "C" or "POSIX" ? "" : locale;
        }
        return "";
    }
}
