using Pulpfire.Platform;

namespace Pulpfire.Services;

/// <summary>
/// The privacy policy read inside the game, for as long as the settings name no page of it. It takes
/// the place of the card it was opened from, one card at a time, and gives it back when it closes.
/// </summary>
public sealed class PolicyCard : Component
{
    public SceneObject Panel = null!;

    private SceneObject? _from;

    public void Open(SceneObject from)
    {
        _from = from;
        from.SetActive(false);
        Panel.SetActive(true);
    }

    public void Close()
    {
        Panel.SetActive(false);
        _from?.SetActive(true);
        _from = null;
    }
}
