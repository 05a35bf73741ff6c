/*
 * Mirrors the simulated network's current showing onto a prebuilt screen, once at start and again
 * each frame. Refresh compares that showing with the one kept from the previous pass to notice an
 * ad beginning or ending, then fills either the house ad or the video showcase. Close and Press
 * change nothing here themselves: they pass the input to the network, and a later Refresh picks up
 * the result. With any other network there is no showing, so the screen stays hidden.
 */
using System.Globalization;
using System.Numerics;
using Pulpfire.Platform;

namespace Pulpfire.Services;

/// <summary>
/// Draws the simulated network's full-screen ad: a house ad for one of the game's modes or shops
/// (interstitials and app-open ads), or the rewarded video's showcase with its countdown. Its close
/// says when the reward would be lost; a house ad pressed before the close takes the player there.
/// </summary>
public sealed class AdScreen : Component
{
    public const string CloseLosesReward = "CLOSE - REWARD LOST";
    public const string CloseWithReward = "CLOSE - REWARD EARNED";

    private const float ThrowSeconds = 1.2f;

    public SceneObject Screen = null!;
    public SceneObject House = null!;
    public Image HouseBackdrop = null!;
    public Image HousePicture = null!;
    public Label HouseTitle = null!;
    public Label HouseTagline = null!;
    public Label HouseButton = null!;
    public SceneObject Showcase = null!;
    public Image ShowcaseBackdrop = null!;
    public SceneObject Disc = null!;
    public SceneObject Blade = null!;
    public Label Countdown = null!;
    public Image Bar = null!;
    public Image CloseFace = null!;
    public Label CloseCaption = null!;
    public Label Mark = null!;
    public List<HouseAd> HouseAds = [];
    public List<Sprite> Backdrops = [];
    public Sprite ClosedFace = null!;
    public Sprite LosingFace = null!;
    public Sprite EarnedFace = null!;

    private AdShowing? _last;
    private float _shownAt;

    private SimulatedAdNetwork? Network => Game.Services.Ads.Network as SimulatedAdNetwork;

    /// <summary>
    /// The remainder wraps the creative number round the list: with 5 house ads, creative 7 gives
    /// entry 2. An empty list would divide by zero, so Refresh checks the count before each call.
    /// </summary>
    public HouseAd HouseAdOf(AdShowing showing) => HouseAds[showing.Creative % HouseAds.Count];

    public void Close() => Network?.Close();

    public void Press() => Network?.Click();

    protected internal override void Started() => Refresh();

    protected internal override void FrameUpdate() => Refresh();

    private void Refresh()
    {
        var showing = Network?.Showing;
        // A pressed house ad is followed only once its showing has gone, so the player arrives
        // with the ad off the screen. This has to come before _last is overwritten below, as the
        // ended showing is known only from there.
        if (showing is null && _last is { Clicked: true, Kind: not AdKind.RewardedVideo } closed && HouseAds.Count > 0)
        {
            HouseAdLink.Follow(Game, HouseAdOf(closed));
        }
        if (showing != _last)
        {
            _shownAt = Time.RealElapsed;
            if (showing is not null)
            {
                Log.Write(AdMark.LogLine(showing.Kind.ToString(), showing.Floor, showing.UnitId));
            }
        }
        _last = showing;
        Screen.SetActive(showing is not null);
        if (showing is null)
        {
            return;
        }
        var video = showing.Kind == AdKind.RewardedVideo;
        House.SetActive(!video);
        Showcase.SetActive(video);
        if (video)
        {
            DrawShowcase(showing);
        }
        else if (HouseAds.Count > 0)
        {
            var ad = HouseAdOf(showing);
            HouseBackdrop.Sprite = ad.Backdrop;
            HousePicture.Sprite = ad.Picture;
            HouseTitle.Text = ad.Title;
            HouseTagline.Text = ad.Tagline;
            HouseButton.Text = ad.Button;
        }
        CloseCaption.Text = video
            ? showing.WatchedToEnd ? CloseWithReward : CloseLosesReward
            : showing.CanClose ? "CLOSE" : "CLOSE IN " + Whole(showing.SecondsLeft);
        CloseFace.Sprite = video ? showing.WatchedToEnd ? EarnedFace : LosingFace : ClosedFace;
        // The faded face is only a hint; Close still passes a press on, and the network decides
        // what it does.
        CloseFace.Colour = showing.CanClose ? Colour.White : new Colour(255, 255, 255, 150);
        Mark.Text = AdMark.Text;
    }

    private void DrawShowcase(AdShowing showing)
    {
        if (Backdrops.Count > 0)
        {
            ShowcaseBackdrop.Sprite = Backdrops[showing.Creative % Backdrops.Count];
        }
        // The clip plays on past the countdown, under its end card.
        var age = Time.RealElapsed - _shownAt;
        Disc.LocalRotation = -age * 80;
        // The blade flies up to the disc and starts again, as a throw in a level would.
        var t = age % ThrowSeconds / ThrowSeconds;
        // The climb takes the first 0.45 of each 1.2 s cycle, about 0.54 s, from y -430 to 130;
        // the blade then rests there until t wraps to 0.
        Blade.LocalPosition = new Vector2(0, -430 + (MathF.Min(1, t / 0.45f) * 560));
        Countdown.Text = showing.WatchedToEnd ? "REWARD EARNED!" : "REWARD IN " + Whole(showing.SecondsLeft);
        // A video with no length shows a full bar instead of dividing by zero; 6 s into 15 s fills
        // 0.4.
        Bar.FillAmount = showing.Seconds <= 0 ? 1 : Math.Clamp(showing.Age / showing.Seconds, 0, 1);
    }

    /// <summary>
    /// Rounds up, so 2.1 s left reads 3 and 0 appears only when no time remains.
    /// </summary>
    private static string Whole(float seconds) => ((int)MathF.Ceiling(seconds)).ToString(CultureInfo.InvariantCulture);
}
