using System.Globalization;
using Pulpfire.Platform;
using Pulpfire.Progress;

namespace Pulpfire.Sort;

// The label component carries its scene name.
#pragma warning disable IDE1006, CS8981

/// <summary>"Level " and the number of the fruit-sort board a player meets next, as the board itself shows it.</summary>
public sealed class levelnum : Component
{
    public Label levelnum1 = null!;

    // Each time it shows: a board won meanwhile has moved the number on.
    protected internal override void Activated()
    {
        levelnum1 = Owner.RequireComponent<Label>();
        // The board counts its levels under "Level_Ball"; "level" is written by nothing.
        levelnum1.Text = "Level " + (Math.Max(0, Store.GetInt(Keys.Level_Ball)) + 1L).ToString(CultureInfo.InvariantCulture);
    }
}
