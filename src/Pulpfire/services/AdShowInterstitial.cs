using System.Collections;
using Pulpfire.Platform;

namespace Pulpfire.Services;

/// <summary>The one place interstitials are shown: a short notice in real time, then the ad, and the side banner when asked.</summary>
public sealed class AdShowInterstitial : Component
{
    /// <summary>How long the notice shows before the interstitial, in real seconds.</summary>
    public const float PanelSeconds = 0.8f;

    private static readonly GameSlot<AdShowInterstitial?> _instance = new();

    /// <summary>The first one to start; it lives as long as the game.</summary>
    public static AdShowInterstitial? instance { get => _instance.Value; set => _instance.Value = value; }

    public SceneObject adShowPanel = null!;

    protected internal override void Created() => instance ??= this;

    protected internal override void Destroyed()
    {
        if (instance == this)
        {
            instance = null;
        }
        Game.Services.Ads.Announcing = false;
    }

    public void Show_Interstitial(bool mrec)
    {
        if (Game.Services.Ads.IsInterstitialAvailable)
        {
            StartRoutine(AdShowing(mrec));
        }
        else if (mrec)
        {
            SideBannerAds.Instance?.ShowBannerMRECT();
        }
    }

    /// <summary>
    /// The notice and the ad, once every modal asked before them has closed; the line is held until the ad is
    /// gone. One still waiting when the scene that asked for it goes is dropped, as the scene's own panels are.
    /// </summary>
    public IEnumerator AdShowing(bool mrec)
    {
        var ads = Game.Services.Ads;
        var modals = Game.Scenes.Current!.OnTop;
        var scenes = Game.Scenes;
        var askedIn = scenes.Current;
        var turn = new object();
        modals.Ask(turn);
        yield return Wait.Until(() => modals.IsTurn(turn) || scenes.Current != askedIn);
        if (scenes.Current != askedIn)
        {
            modals.Done(turn);
            yield break;
        }
        if (ads.IsInterstitialAvailable)
        {
            adShowPanel.SetActive(true);
            ads.Announcing = true;
            yield return Wait.RealSeconds(PanelSeconds);
            adShowPanel.SetActive(false);
            ads.Announcing = false;
            ads.ShowInterstitial();
        }
        if (mrec)
        {
            SideBannerAds.Instance?.ShowBannerMRECT();
        }
        yield return Wait.Until(() => !ads.ShowUnderWay);
        modals.Done(turn);
    }
}
