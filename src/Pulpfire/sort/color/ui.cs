using Pulpfire.Platform;
using Pulpfire.Progress;

namespace Pulpfire.Sort.Color;

// The game calls this component by its own lower-case name.
#pragma warning disable CS8981

/// <summary>The complete panel's next-level and replay buttons.</summary>
public sealed class ui : Component
{
    public void nextlevel()
    {
        Counts.AddTo(Store, Keys.Color_Level);
        Scenes.Load(GameScenes.ColorSort);
    }

    public void restartlevel() => Scenes.Load(Scenes.CurrentBuildIndex);
}
