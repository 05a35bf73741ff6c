using System.Globalization;
using Pulpfire.Platform;

namespace Pulpfire.Services;

/// <summary>
/// The small corner mark of an ad: a player needs only to know it is one; which floor and which unit
/// served it is for the log.
/// </summary>
public static class AdMark
{
    public const string Text = "AD";

    public static string LogLine(string what, PriceFloor floor, string unitId) =>
        what + " shown from the " + floor.ToString().ToLower(CultureInfo.InvariantCulture) + " floor, unit " + unitId;
}
