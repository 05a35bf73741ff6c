using Pulpfire.Progress;

namespace Pulpfire.Tests.Progress;

/// <summary>The text the game stores for a wall-clock time of a test clock, which runs in UTC unless moved.</summary>
internal static class StampText
{
    public static string At(DateTime wall) => DateText.Format(new DateTimeOffset(DateTime.SpecifyKind(wall, DateTimeKind.Unspecified), TimeSpan.Zero));
}
