using Pulpfire.Level;
using Pulpfire.Platform;

namespace Pulpfire.Scenes.Layouts;

/// <summary>
/// On the main run's layout holder: past its stored layouts it builds the level's layout from
/// <see cref="RisingLayouts"/>, under an object of its own, so the holder keeps only the stored ones.
/// </summary>
public sealed class EndlessLayouts : Component, IEndlessLayouts
{
    public LayoutPieces? Pieces;

    public SceneObject LayoutFor(int index)
    {
        var scene = Owner.Scene!;
        var holder = scene.CreateObject("Levels past the last");
        return LayoutBuilder.Build(scene, holder, RisingLayouts.Layout(index), Pieces ?? new LayoutPieces());
    }
}
