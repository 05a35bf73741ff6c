using System.Collections;
using Pulpfire.Platform;
using Pulpfire.Progress;

namespace Pulpfire.Level;

/// <summary>The juicer at the bottom of the level: every arriving fruit adds a coloured portion.</summary>
public sealed class JuicerController : Component
{
    private const float CompleteShowTime = 3;

    public SpriteRenderer JugRenderer = null!;
    public List<Sprite> JugSprites = [];
    public List<SceneObject> juicerFluidAll = [];
    public SceneObject? JuicerFluidFill;
    public List<Colour> JuiceColors = [];
    public List<SceneObject> FruiteInEffect = [];
    public AudioClip? FruitAddClip;
    public SceneObject JuiceCompleteAnimObj = null!;

    public int fillAmount;

    /// <summary>Adds one portion in the colour of the arriving fruit; the juicer's count goes to the level.</summary>
    public void FluidFillUp(int colorIndex)
    {
        if (JuicerFluidFill is null || fillAmount >= JuicerFluidFill.ChildCount)
        {
            return;
        }
        var portion = JuicerFluidFill.GetChild(fillAmount);
        portion.SetActive(true);
        if (colorIndex >= 0 && colorIndex < JuiceColors.Count)
        {
            portion.GetComponent<SpriteRenderer>()?.Colour = JuiceColors[colorIndex];
        }
        else
        {
            Log.Write("No juice colour for fruit colour " + colorIndex);
        }
        Restart(colorIndex);
        fillAmount++;
        var level = GameManager.instance;
        level?.UpdateFruits(fillAmount);
        SoundManager.instance?.PlayJuicerIn(FruitAddClip);
        if (level is not null && fillAmount == level.levelFruits)
        {
            JuiceCompleteAnim();
        }
    }

    public void JuiceCompleteAnim() => StartRoutine(Complete());

    protected internal override void Started()
    {
        var juicer = Store.GetInt(Keys.SelectedJuicer);
        if (juicer >= 0 && juicer < JugSprites.Count)
        {
            JugRenderer.Sprite = JugSprites[juicer];
        }
        if (juicer >= 0 && juicer < juicerFluidAll.Count)
        {
            JuicerFluidFill = juicerFluidAll[juicer];
        }
        else if (juicerFluidAll.Count > 0)
        {
            // A juicer the scene does not know still fills, in the first juicer's portions.
            Log.Write("No juicer " + juicer + " in the scene; juicer 0 fills instead");
            JuicerFluidFill = juicerFluidAll[0];
        }
        // The other juicers' holders may stay hidden; the chosen one must show its portions.
        JuicerFluidFill?.SetActive(true);
        fillAmount = 0;
    }

    private IEnumerator Complete()
    {
        if (JuicerFluidFill is not null)
        {
            foreach (var portion in JuicerFluidFill.Children)
            {
                portion.SetActive(false);
            }
        }
        Restart(0);
        JuiceCompleteAnimObj.SetActive(true);
        yield return Wait.Seconds(CompleteShowTime);
        JuiceCompleteAnimObj.SetActive(false);
        Counts.AddTo(Store, Keys.JuicesCount);
    }

    private void Restart(int colorIndex)
    {
        if (colorIndex >= 0 && colorIndex < FruiteInEffect.Count)
        {
            var splash = FruiteInEffect[colorIndex];
            splash.SetActive(false);
            splash.SetActive(true);
        }
    }
}
