using System.Globalization;
using System.Numerics;
using Pulpfire.Platform;
using Pulpfire.Progress;
using Pulpfire.Rewards;
using Pulpfire.Services;

namespace Pulpfire.Frontend;

/// <summary>
/// The map panel of the main menu: the open map levels, the hearts they are played with and their
/// five-minute refill while the panel is shown, and the video that fills every heart at once.
/// </summary>
public sealed class MapLevelController : Component
{
    private const string HeartsSuffix = "/5";
    internal const string EmptyMessage = "Hearts are Empty";
    private const string FullText = "FULL";
    private const float PulseScale = 1.2f;
    private const float PulseSeconds = 0.5f;

    /// <summary>The map level buttons in level order; the button of level number k is element k.</summary>
    public List<SceneObject> levels = [];
    public List<SceneObject> locks = [];
    public List<SceneObject> stars = [];
    public List<SceneObject> hearts_img = [];
    public Label heart_t = null!;
    public Label coin_t = null!;
    public Label timeLeftText = null!;

    /// <summary>The refill-timer panel the player toggles.</summary>
    public SceneObject heartTime = null!;

    /// <summary>Shown when the player has no heart left.</summary>
    public SceneObject heartPanel = null!;

    /// <summary>Leaves the map; the main menu binds it to its "Map_Exit" action.</summary>
    public Button backButton = null!;

    public int hearts;
    public int coins;
    public bool isCounting;
    public DateTimeOffset heartUsedtime_dateData;
    public TimeSpan totalTime_ticks = TimeSpan.FromMinutes(5);

    private Tween? _pulse;
    private SceneObject? _pulsing;

    [NotCopied]
    private Hearts? _hearts;

    // Made once: the refill timer reads the hearts every frame.
    private Hearts Hearts => _hearts ??= new(Store);

    protected internal override void Created()
    {
        hearts = Hearts.Count;
        isCounting = !Hearts.IsFull;
    }

    protected internal override void Activated()
    {
        coins = Store.GetInt(Keys.TotalCoins, 0);
        coin_t.Text = coins.ToString(CultureInfo.InvariantCulture);
        ShowHearts(Hearts.Count);
        if (!isCounting)
        {
            timeLeftText.Text = FullText;
        }
        SetLevels();
    }

    protected internal override void FrameUpdate()
    {
        if (isCounting)
        {
            HeartFill();
        }
    }

    /// <summary>Opens every level up to "MapLevelHigh", stars the finished ones and sets the highest open one pulsing.</summary>
    public void SetLevels()
    {
        if (levels.Count == 0)
        {
            return;
        }
        var stored = Store.GetInt(Keys.MapLevelHigh, 0);
        var high = Math.Clamp(stored, 0, levels.Count - 1);
        if (high != stored)
        {
            Log.Write("MapLevelHigh " + stored + " is outside the map; level " + (high + 1) + " is shown as the highest open");
        }
        for (var k = 0; k <= high; k++)
        {
            SetShown(locks, k, false);
            SetShown(stars, k, true);
        }
        SetShown(stars, high, false);
        Pulse(levels[high]);
    }

    /// <summary>Starts map level <paramref name="ID"/>, counted from 1, when a heart is left.</summary>
    // The buttons' parameter keeps the game's own name.
#pragma warning disable IDE1006
    public void SelectLevel(int ID)
#pragma warning restore IDE1006
    {
        if (hearts <= 0)
        {
            Log.Write("Hearts are " + hearts);
            Game.Services.Toasts.Show(EmptyMessage);
            heartPanel.SetActive(true);
            return;
        }
        Store.SetInt(Keys.MapLevel, ID - 1);
        Store.SetInt(Keys.Map, 1);
        LoadingController.instance?.LoadLevel(GameScenes.Gameplay);
    }

    /// <summary>One step of the refill timer: a heart once five minutes have passed since the last stamp, else the time left.</summary>
    public void HeartFill()
    {
        var now = Game.Clock.Now;
        switch (Stamps.Read(Store, Keys.AfterHeartLose, Game.Clock, out var since))
        {
            case StampState.Absent or StampState.Unreadable:
                // An unreadable stamp counts as long past: the heart it was timing is due.
                Log.Write("AfterHeartLose unreadable; the next heart is due");
                since = now - totalTime_ticks;
                break;
            case StampState.Ahead:
                // A stamp ahead of the clock would hold the timer still; it starts over from now.
                Log.Write("AfterHeartLose ahead of the clock; the heart timer starts now");
                FillAgain();
                break;
        }
        var elapsed = now - since;
        if (elapsed >= totalTime_ticks)
        {
            Hearts.GainOne();
            FillAgain();
            if (Hearts.IsFull)
            {
                isCounting = false;
                timeLeftText.Text = FullText;
            }
        }
        else
        {
            timeLeftText.Text = TimeLeft(totalTime_ticks - elapsed);
        }
        ShowHearts(Hearts.Count);
    }

    /// <summary>Stamps "AfterHeartLose" with now: the next heart is timed from here.</summary>
    public void FillAgain()
    {
        heartUsedtime_dateData = Game.Clock.Now;
        Stamps.Write(Store, Keys.AfterHeartLose, heartUsedtime_dateData);
    }

    public void StartFilling() => isCounting = hearts < Hearts.Full;

    public void HeartTime() => heartTime.SetActive(!heartTime.ActiveSelf);

    public void watchVideoChance() => RewardedVideos.Offer(this, RewardCodes.Hearts, CompleteMethod);

    /// <summary>The close of the heart video: a video watched to its end fills every heart.</summary>
    public void CompleteMethod(bool completed, string advertiser)
    {
        if (!RewardedVideos.Closed(this, completed, advertiser))
        {
            return;
        }
        Hearts.Fill();
        // The timer would otherwise keep adding to a full set.
        isCounting = false;
        timeLeftText.Text = FullText;
        ShowHearts(Hearts.Full);
        heartPanel.SetActive(false);
    }

    public void AdShowing()
    {
    }

    /// <summary>The time left in whole seconds: 4 minutes 5 seconds read 0:04:05.</summary>
    public static string TimeLeft(TimeSpan left) => CountdownText.Of(left);

    private void ShowHearts(int count)
    {
        hearts = count;
        heart_t.Text = count.ToString(CultureInfo.InvariantCulture) + HeartsSuffix;
        for (var i = 0; i < hearts_img.Count; i++)
        {
            hearts_img[i].SetActive(i < count);
        }
    }

    private void Pulse(SceneObject level)
    {
        // Each opening sets the pulse anew; the last one must not pile up on it or stay on a level passed since.
        _pulse?.Kill();
        if (_pulsing is not null)
        {
            _pulsing.LocalScale = Vector2.One;
        }
        _pulsing = level;
        _pulse = level.ScaleTo(PulseScale, PulseSeconds).SetLoops(-1, LoopKind.BackAndForth).SetMovement(Movement.Ambient);
    }

    private static void SetShown(List<SceneObject> items, int index, bool shown)
    {
        if (index < items.Count)
        {
            items[index].SetActive(shown);
        }
    }
}
