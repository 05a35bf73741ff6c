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
        var level = Store.GetInt(Keys.Color_Level);
        Store.SetInt(Keys.Color_Level, level == int.MaxValue ? level : Math.Max(0, level) + 1);
        Scenes.Load(GameScenes.ColorSort);
    }

    public void restartlevel() => Scenes.Load(Scenes.CurrentBuildIndex);
}
