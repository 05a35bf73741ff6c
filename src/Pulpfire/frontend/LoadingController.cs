using System.Collections;
using System.Globalization;
using Pulpfire.Platform;
using Pulpfire.Services;

namespace Pulpfire.Frontend;

/// <summary>
/// The loading overlay: it loads a scene in the background with its activation held back, shows a
/// fixed five-second count, and then offers the continue control.
/// </summary>
public sealed class LoadingController : Component
{
    private const int Steps = 50;
    private const float StepProgress = 0.02f;
    private const float StepSeconds = 0.1f;
    private const float ContinueDelay = 0.5f;

    private static readonly GameSlot<LoadingController?> _instance = new();

    /// <summary>The registered loader: the last overlay that became active.</summary>
    public static LoadingController? instance { get => _instance.Value; set => _instance.Value = value; }

    public SceneObject LoadingImage = null!;
    public SceneObject loadingTxt = null!;
    public Label ProgressText = null!;
    public Button StartToContinueBtn = null!;

    /// <summary>The latest background load this overlay started.</summary>
    public SceneLoad? operatios;

    /// <summary>
    /// Whether becoming active starts the count toward "FruitSort". The main menu's overlay sets it
    /// false: it only registers, and stays hidden until a play action starts a load.
    /// </summary>
    public bool countOnActivation = true;

    private bool _showsBanner;

    /// <summary>How far the shown count is, 0 to 1, for the overlay's bar.</summary>
    public float ShownProgress { get; private set; }

    protected internal override void Started()
    {
        instance = this;
        StartToContinueBtn.Owner.SetActive(false);
        if (countOnActivation)
        {
            LoadLevel(GameScenes.FruitSort);
        }
    }

    protected internal override void Destroyed()
    {
        // Continue loads its scene at once, before Wait would hide the banner; it must not stay over the next scene.
        if (_showsBanner)
        {
            HideBannerMRECT();
        }
        if (instance == this)
        {
            instance = null;
        }
    }

    /// <summary>Shows the overlay and starts a count toward the scene; returns at once.</summary>
    public void LoadLevel(string sceneName)
    {
        ShowBannerMRECT();
        LoadingImage.SetActive(true);
        loadingTxt.SetActive(true);
        StartRoutine(LoadLevelWait(sceneName));
    }

    public void LoadNext()
    {
        MainMenuController.instance?.ClickPlay();
        Invoke(nameof(Wait), ContinueDelay);
    }

    /// <summary>Hides the banner and lets the held-back load switch its scene in.</summary>
    public void Wait()
    {
        HideBannerMRECT();
        if (operatios is not null)
        {
            operatios.AllowActivation = true;
        }
    }

    // The count never looks at the load's real progress: it always takes 50 labels and 5 s.
    private IEnumerator LoadLevelWait(string sceneName)
    {
        operatios = Scenes.LoadInBackground(sceneName);
        operatios.AllowActivation = false;
        var progress = StepProgress;
        ShowCount(progress);
        for (var step = 1; step < Steps; step++)
        {
            yield return Platform.Wait.Seconds(StepSeconds);
            progress += StepProgress;
            ShowCount(progress);
        }
        yield return Platform.Wait.Seconds(StepSeconds);

        StartToContinueBtn.Owner.SetActive(true);
        StartToContinueBtn.AddListener(() => Scenes.Load(sceneName));
        loadingTxt.SetActive(false);
        ShownProgress = 1;
        ProgressText.Text = "100%";
    }

    // Single-precision sums of 0.02 fall just short, so the labels read 2, 4, 6, 8, 9, 11 and so on.
    private void ShowCount(float progress)
    {
        ShownProgress = progress;
        ProgressText.Text = ((int)(progress * 100)).ToString(CultureInfo.InvariantCulture) + "%";
    }

    private void ShowBannerMRECT()
    {
        SideBannerAds.Instance?.ShowBannerMRECT();
        _showsBanner = true;
    }

    private void HideBannerMRECT()
    {
        SideBannerAds.Instance?.HideBannerMRECT();
        _showsBanner = false;
    }
}
