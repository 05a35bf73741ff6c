using Pulpfire.Level;
using Pulpfire.Platform;

namespace Pulpfire.Scenes.Layouts;

/// <summary>
/// Holds a layout's place under its holder, with its row, until its level is played: a load of the
/// level scene builds one layout instead of every one of both runs.
/// </summary>
public sealed class LayoutSlot : Component, IBuiltWhenPlayed
{
    private LayoutRow? _row;
    private LayoutPieces? _pieces;

    internal void Hold(LayoutRow row, LayoutPieces pieces)
    {
        _row = row;
        _pieces = pieces;
    }

    public void Build()
    {
        if (_row is not { } row || _pieces is not { } pieces)
        {
            return;
        }
        _row = null;
        _pieces = null;
        LayoutBuilder.Fill(Owner.Scene!, Owner, row, pieces);
    }
}
