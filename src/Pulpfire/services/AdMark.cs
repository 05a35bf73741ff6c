using System.Globalization;
using Pulpfire.Platform;

namespace Pulpfire.Services;

/// <summary>The small corner mark of an ad: which floor and which unit served it.</summary>
public static class AdMark
{
    public static string Text(PriceFloor floor, string unitId) =>
        "AD  " + floor.ToString().ToUpper(CultureInfo.InvariantCulture) + " FLOOR  " + unitId;
}
