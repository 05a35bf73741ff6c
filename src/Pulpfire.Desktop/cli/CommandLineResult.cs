namespace Pulpfire.Desktop;

/// <summary>What the command line came to: options to run with, or a message to print and an exit code.</summary>
public sealed record CommandLineResult(DesktopOptions? Options, string? Message, int ExitCode)
{
    public static CommandLineResult Run(DesktopOptions options) => new(options, null, 0);

    /// <summary>A text to print instead of running: the help, the version.</summary>
    public static CommandLineResult Help(string text) => new(null, text, 0);

    /// <summary>A bad command line: one line saying what is wrong, and where the options are told.</summary>
    public static CommandLineResult Error(string message) =>
        new(null, message.TrimEnd('.') + ". Run with --help to see the options.", CommandLine.BadArguments);
}
