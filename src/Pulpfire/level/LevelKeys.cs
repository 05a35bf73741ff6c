using Pulpfire.Platform;

namespace Pulpfire.Level;

/// <summary>Esc as the level's back control: it pauses a level in play and resumes a paused one.</summary>
public sealed class LevelKeys : Component
{
    protected internal override void FrameUpdate()
    {
        if (!Game.Input.KeyBegan(Key.Escape) || GameManager.instance is not { } level)
        {
            return;
        }
        if (level.GamePausePanel.ActiveInHierarchy)
        {
            level.BtnAction("resume");
        }
        else if (WeaponsShootingController.canShoot && !AnyPanelShown(level))
        {
            level.BtnAction("pause");
        }
    }

    // Over an end panel or an offer the pause panel would open behind it; Esc leaves those alone.
    private static bool AnyPanelShown(GameManager level) =>
        Shown(level.GameCompletePanel) || Shown(level.GameFailPanel) || level.PopupUp || Shown(BonusLevelController.Instance?.bonusCompletePanel);

    private static bool Shown(SceneObject? panel) => panel is { ActiveInHierarchy: true };
}
