using Pulpfire.Platform;

namespace Pulpfire.Level;

/// <summary>The level scene's controller: one level from its load to its win or loss.</summary>
public sealed class GameManager : Component
{
    public static GameManager? instance;

    public SceneObject toturial = null!;
    public List<SceneObject> superDots = [];
    public SceneObject superAbilityParticle = null!;
    public SceneObject superParticle2 = null!;
    public SceneObject Weapon = null!;
    public Animator weaponAnimator = null!;
    public SceneObject hot_bg = null!;
    public SceneObject cold_bg = null!;
    public SceneObject spiningWheelPanel = null!;
    public SceneObject starsOnComplete = null!;
    public Label coins = null!;
    public Label diamond = null!;

    public int levelFruits;
    public int fruitsRemaining;

    public void FruitsRemaining(int decrement) => fruitsRemaining -= decrement;

    public void ShowMessage(int value) => Log.Write("Praise " + value);

    public void ShowCoinAnim() => Log.Write("Coins");

    public void CheckLevelFail(bool isFail) => Log.Write("Level fail " + isFail);

    public void UpdateFruits(int fruitCutted) => Log.Write("Fruits in the juicer " + fruitCutted);

    public void BtnAction(string name) => Log.Write("Button " + name);
}
