using Pulpfire.Platform;

namespace Pulpfire.Level;

/// <summary>A layout holder whose run goes on past its last layout: it makes the layout of a level index beyond them.</summary>
public interface IEndlessLayouts
{
    /// <summary>Builds the (inactive) layout of a level index past the holder's last layout.</summary>
    SceneObject LayoutFor(int index);
}
