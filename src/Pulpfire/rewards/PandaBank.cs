using System.Globalization;
using Pulpfire.Platform;
using Pulpfire.Progress;
using Pulpfire.Services;

namespace Pulpfire.Rewards;

/// <summary>
/// The piggy bank: diamonds gather in it over six hours from its last emptying, up to 200. A video
/// watched to its end lets the player empty it on the menu's claim panel; the amount is worked out at
/// the claim and the bank empties in the same step.
/// </summary>
public sealed class PandaBank : Component
{
    public const int FullSeconds = 21600;
    public const int FullGems = 200;
    public static readonly string NotEnough = CurrencyNames.Shortfall(Currency.Diamonds);
    public const string ClaimTitle = "PIGGY BANK";

    /// <summary>The bank is declared full this long after its last emptying.</summary>
    public static readonly TimeSpan Period = new(6, 1, 0);

    private static readonly GameSlot<PandaBank?> _instance = new();

    /// <summary>The first bank that started in the loaded menu.</summary>
    public static PandaBank? instance { get => _instance.Value; set => _instance.Value = value; }

    public SceneObject panel = null!;
    public Image fillBar = null!;
    public Label gemCount = null!;
    public Label totalGems = null!;
    public int gems;
    public SceneObject full_Sign = null!;
    public SceneObject questionSign = null!;
    public Label panda_remain_text = null!;
    public readonly TimeSpan totalTime = Period;
    public int totalSec;
    public Button? claimBtn;

    /// <summary>The caption of the bank's own button: a video first, the claim once it was watched.</summary>
    public Label getGemsCaption = null!;

    /// <summary>Plays when the bank pours into the wallet.</summary>
    public SceneObject gemBurst = null!;

    private (string Title, string Text)? _claimLook;
    private long _shownSecond = -1;
    private int _shownDiamonds = -1;

    protected internal override void Started() => instance ??= this;

    protected internal override void Activated()
    {
        CalculateTimePanda();
        totalGems.Text = Game.Wallet.Balance(Currency.Diamonds).ToString(CultureInfo.InvariantCulture);
    }

    protected internal override void FrameUpdate()
    {
        // The bank's numbers change once a second at most; the texts are made again only then.
        var second = Game.Clock.Now.UtcTicks / TimeSpan.TicksPerSecond;
        if (second != _shownSecond)
        {
            _shownSecond = second;
            CalculateTimePanda();
        }
        var diamonds = Game.Wallet.Balance(Currency.Diamonds);
        if (diamonds != _shownDiamonds)
        {
            _shownDiamonds = diamonds;
            totalGems.Text = diamonds.ToString(CultureInfo.InvariantCulture);
        }
        if (_claimLook is not null && MenuReach.Open is { } menu && !menu.ClaimPanel.ActiveSelf)
        {
            GiveBackClaimPanel(menu);
        }
    }

    protected internal override void Destroyed()
    {
        if (instance == this)
        {
            instance = null;
        }
    }

    public void PandaPanel(bool cond)
    {
        panel.SetActive(cond);
        MenuReach.Open?.ClickPlay();
    }

    /// <summary>The timer step: how long the bank has been filling, its signs and its countdown.</summary>
    public void CalculateTimePanda()
    {
        var elapsed = Elapsed();
        var full = elapsed >= totalTime;
        if (full && Store.GetInt(Keys.PandaComplete) != 1)
        {
            Store.SetInt(Keys.PandaComplete, 1);
        }
        questionSign.SetActive(!full);
        full_Sign.SetActive(full);
        panda_remain_text.Text = full ? "FULL" : Countdown(totalTime - elapsed);
        totalSec = full ? FullSeconds : (int)elapsed.TotalSeconds;
        SetBar();
        getGemsCaption.Text = Store.GetInt(Keys.PandaVideo) == 1 ? "CLAIM" : "GET";
    }

    public void SetBar()
    {
        var fraction = totalSec / (float)FullSeconds;
        fillBar.FillAmount = fraction;
        gems = GemsFor(totalSec);
        gemCount.Text = gems.ToString(CultureInfo.InvariantCulture);
        if (Store.GetInt(Keys.PandaGems) != gems)
        {
            Store.SetInt(Keys.PandaGems, gems);
        }
    }

    /// <summary>The bank's button: the claim of a video already watched, else a video, or a refusal when the bank is empty.</summary>
    public void GetGems()
    {
        MenuReach.Open?.ClickPlay();
        if (Store.GetInt(Keys.PandaVideo) == 1)
        {
            PandaGems();
            return;
        }
        if (gems <= 0)
        {
            Game.Services.Toasts.Show(NotEnough, 2, ToastPlace.Middle);
            return;
        }
        RewardedVideos.Offer(this, RewardCodes.PiggyBankGems, (completed, advertiser) =>
        {
            if (RewardedVideos.Closed(this, completed, advertiser))
            {
                Store.SetInt(Keys.PandaVideo, 1);
                PandaGems();
            }
        });
    }

    /// <summary>The grant of request code 22: the menu's claim panel, with the bank's title and amount, paying the bank.</summary>
    public void PandaGems()
    {
        if (MenuReach.Open is not { } menu)
        {
            return;
        }
        CalculateTimePanda();
        var card = menu.ClaimPanel.Find("Card")!;
        var title = card.Find("Title")!.RequireComponent<Label>();
        var text = card.Find("Text")!.RequireComponent<Label>();
        _claimLook ??= (title.Text, text.Text);
        title.Text = ClaimTitle;
        text.Text = gems.ToString(CultureInfo.InvariantCulture) + " gems inside!";
        // The bank's own popup is open beneath: the claim comes in front of it.
        menu.ClaimPanel.SetAsLastSibling();
        menu.ClaimPanel.SetActive(true);
        claimBtn = menu.ClaimPanelBtn.RequireComponent<Button>();
        claimBtn.RemoveAllListeners();
        claimBtn.AddListener(ClaimGems);
    }

    /// <summary>Empties the bank into the wallet, once for each video watched.</summary>
    public void ClaimGems()
    {
        var menu = MenuReach.Open;
        menu?.ClaimPanel.SetActive(false);
        if (Store.GetInt(Keys.PandaVideo) != 1)
        {
            return;
        }
        var now = Game.Clock.Now;
        var amount = GemsFor(Math.Min(FullSeconds, (int)Elapsed().TotalSeconds));
        using (Store.Together())
        {
            Game.Wallet.Add(Currency.Diamonds, amount);
            Stamps.Write(Store, Keys.PandaCounting, now);
            Store.SetInt(Keys.PandaGems, 0);
            Store.SetInt(Keys.PandaVideo, 0);
        }
        gemBurst.SetActive(false);
        gemBurst.SetActive(true);
        SoundManager.instance?.RewardConfirmed();
        CalculateTimePanda();
        totalGems.Text = Game.Wallet.Balance(Currency.Diamonds).ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Diamonds after a number of seconds of filling: 200 at six hours, never fewer than none.</summary>
    public static int GemsFor(int seconds) => (int)(Math.Clamp(seconds / (float)FullSeconds, 0, 1) * FullGems);

    /// <summary>Hours, minutes and seconds with two digits each: 05:09:03.</summary>
    public static string Countdown(TimeSpan left)
    {
        var whole = TimeSpan.FromSeconds(Math.Ceiling(Math.Max(0, left.TotalSeconds)));
        return string.Create(CultureInfo.InvariantCulture, $"{(int)whole.TotalHours:00}:{whole.Minutes:00}:{whole.Seconds:00}");
    }

    /// <summary>Time since the last emptying; a stamp the clock has made wrong is mended once and logged.</summary>
    private TimeSpan Elapsed()
    {
        var now = Game.Clock.Now;
        switch (Stamps.Read(Store, Keys.PandaCounting, Game.Clock, out var since))
        {
            case StampState.Absent:
                Stamps.Write(Store, Keys.PandaCounting, now);
                return TimeSpan.Zero;
            case StampState.Unreadable:
                // Counted as long past: the bank is full, and the stamp says so from now on.
                Log.Write("Piggy bank start \"" + Store.GetString(Keys.PandaCounting) + "\" unreadable; the bank counts as full");
                Stamps.Write(Store, Keys.PandaCounting, now - totalTime);
                return totalTime;
            case StampState.Ahead:
                Log.Write("Piggy bank start is ahead of the clock; the bank fills from now");
                Stamps.Write(Store, Keys.PandaCounting, now);
                return TimeSpan.Zero;
            default:
                return now - since;
        }
    }

    private void GiveBackClaimPanel(IMainMenu menu)
    {
        var card = menu.ClaimPanel.Find("Card")!;
        card.Find("Title")!.RequireComponent<Label>().Text = _claimLook!.Value.Title;
        card.Find("Text")!.RequireComponent<Label>().Text = _claimLook.Value.Text;
        _claimLook = null;
    }
}
