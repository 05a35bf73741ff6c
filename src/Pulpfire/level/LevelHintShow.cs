using Pulpfire.Platform;

namespace Pulpfire.Level;

/// <summary>
/// Shows the level's lesson in the heads-up display as the level starts, like the first level's
/// tutorial; the first throw puts it away.
/// </summary>
public sealed class LevelHintShow : Component
{
    public string Title = "";

    public string Line = "";

    protected internal override void Started() => GameManager.instance?.ShowHint(Title, Line);
}
