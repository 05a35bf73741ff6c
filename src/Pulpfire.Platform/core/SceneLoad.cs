namespace Pulpfire.Platform;

/// <summary>A scene loading in the background; it switches in only once activation is allowed.</summary>
public sealed class SceneLoad
{
    internal SceneLoad(string sceneName) => SceneName = sceneName;

    public string SceneName { get; }

    /// <summary>0 to 0.9 while loading; 0.9 means ready and waiting for activation; 1 once switched in.</summary>
    public float Progress { get; internal set; }

    public bool AllowActivation { get; set; } = true;

    public bool IsDone { get; internal set; }
}
