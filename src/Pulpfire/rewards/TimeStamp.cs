using Pulpfire.Platform;
using Pulpfire.Progress;

namespace Pulpfire.Rewards;

/// <summary>The main menu's free spin: available at the very first start and again 23 hours after the last one was used.</summary>
public sealed class TimeStamp : Component
{
    private static readonly GameSlot<TimeStamp?> _instance = new();

    /// <summary>The first one that started in the loaded menu.</summary>
    public static TimeStamp? Instance { get => _instance.Value; set => _instance.Value = value; }

    public Label timeLeftText = null!;
    public SceneObject textBtn = null!;
    public SceneObject spinBtn = null!;
    public SceneObject spinNotification = null!;
    public DateTimeOffset spinUsedtime;
    public readonly TimeSpan totalTime = new(23, 0, 0);

    /// <summary>The remaining time last shown.</summary>
    public TimeSpan Notifi_TimeSpan;

    protected internal override void Started()
    {
        Instance ??= this;
        if (Store.GetInt(Keys.FirstTimeSpin) == 0)
        {
            ShowAvailable();
            Store.SetInt(Keys.FreeSpinAvailable, 1);
            Store.SetInt(Keys.FirstTimeSpin, 1);
        }
        if (Store.GetInt(Keys.FreeSpinAvailable) == 1)
        {
            ShowAvailable();
        }
    }

    protected internal override void FrameUpdate()
    {
        if (Store.GetInt(Keys.FreeSpinAvailable) == 0)
        {
            calculateTime();
        }
    }

    protected internal override void Destroyed()
    {
        // A menu loaded again registers its own; the old one's objects are gone.
        if (Instance == this)
        {
            Instance = null;
        }
    }

    /// <summary>The free spin may be spent now.</summary>
    public bool FreeSpinDue => Store.GetInt(Keys.FreeSpinAvailable) == 1;

    public void FreeSpinused()
    {
        spinUsedtime = Game.Clock.Now;
        Stamps.Write(Store, Keys.AfterSpinUsed, spinUsedtime);
        Store.SetInt(Keys.FreeSpinAvailable, 0);
        spinNotification.SetActive(false);
    }

    public void calculateTime()
    {
        var now = Game.Clock.Now;
        switch (Stamps.Read(Store, Keys.AfterSpinUsed, Game.Clock, out var used))
        {
            case StampState.Absent or StampState.Unreadable:
                Log.Write("Free spin date \"" + Store.GetString(Keys.AfterSpinUsed) + "\" unreadable; taken as long past, so the free spin is available");
                MakeAvailable();
                return;
            case StampState.Ahead:
                // The clock went back: the 23 hours count from now, never longer.
                Log.Write("Free spin date is ahead of the clock; the wait counts from now");
                Stamps.Write(Store, Keys.AfterSpinUsed, used);
                break;
        }
        var elapsed = now - used;
        if (elapsed >= totalTime)
        {
            MakeAvailable();
            return;
        }
        // Whole seconds rounded up, so the count starts at the full period and never shows 0:00:00 before it ends.
        var left = TimeSpan.FromSeconds(Math.Ceiling((totalTime - elapsed).TotalSeconds));
        // The free-spin control would give away a spin that is not due yet.
        spinBtn.SetActive(false);
        textBtn.SetActive(true);
        timeLeftText.Text = CountdownText.Of(left);
        Notifi_TimeSpan = left;
    }

    private void MakeAvailable()
    {
        ShowAvailable();
        Store.SetInt(Keys.FreeSpinAvailable, 1);
    }

    private void ShowAvailable()
    {
        spinBtn.SetActive(true);
        textBtn.SetActive(false);
        spinNotification.SetActive(true);
    }
}
