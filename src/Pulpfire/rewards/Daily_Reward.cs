using System.Globalization;
using Pulpfire.Platform;
using Pulpfire.Progress;
using Pulpfire.Services;

namespace Pulpfire.Rewards;

// The panel keeps the game's own class name.
#pragma warning disable IDE1006

/// <summary>
/// The daily reward panel: a free coin gift and four video slots, the last a treasure chest. Everything
/// resets 12 hours and 10 seconds after the period began; each slot's state is kept in the store, so a menu
/// loaded again offers nothing twice in one period and a watched video's claim waits for the player.
/// </summary>
public sealed class Daily_Reward : Component
#pragma warning restore IDE1006
{
    public const int Slots = 4;
    public const int FreeCoins = 100;
    public const int TreasureSlot = 3;
    public const int TreasureCoins = 500;
    public const int TreasureDiamonds = 150;

    /// <summary>Weapon number of the first treasure picture; picture i stands for weapon 12 + i.</summary>
    public const int FirstTreasureWeapon = 12;

    /// <summary>The reset period.</summary>
    public static readonly TimeSpan Period = new(12, 0, 10);

    /// <summary>What slots 0 to 2 pay; slot 3 is the treasure.</summary>
    public static readonly (Currency Currency, int Amount)[] SlotPrizes = [(Currency.Coins, 300), (Currency.Diamonds, 50), (Currency.Diamonds, 100)];

    private static readonly GameSlot<Daily_Reward?> _instance = new();

    /// <summary>The first panel that ran in the loaded menu.</summary>
    public static Daily_Reward? instance { get => _instance.Value; set => _instance.Value = value; }

    public Label dailyText = null!;
    public List<SceneObject> allReward = [];
    public List<SceneObject> claim = [];
    public List<SceneObject> locks = [];
    public List<Button> reward_btn = [];
    public readonly TimeSpan totalTime = Period;
    public SceneObject treasure = null!;
    public Image treasure_Item = null!;
    public Label treasureText = null!;
    public List<Sprite> treasure_wpn = [];
    public Sprite? treasure_coin;
    public Sprite? treasure_diamond;
    public AudioClip? weaponBuyClip;
    public AudioClip? clap;
    public SceneObject freeClaimed = null!;
    public SceneObject coin_anim = null!;
    public SceneObject gem_anim = null!;
    public Label cointxt = null!;
    public Label diamondTxt = null!;

    protected internal override void Started()
    {
        instance ??= this;
        if (Store.GetInt(Keys.DailyTimeStart) == 0)
        {
            Start_Reward();
        }
        ShowSlots();
        UpdateText();
    }

    protected internal override void Activated()
    {
        ShowSlots();
        UpdateText();
    }

    protected internal override void FrameUpdate()
    {
        if (Store.GetInt(Keys.DailyTimeStart) == 1)
        {
            CalculateTime();
        }
    }

    protected internal override void Destroyed()
    {
        if (instance == this)
        {
            instance = null;
        }
    }

    /// <summary>
    /// Begins a period: the free gift and every slot open again, except a slot whose video was watched and not
    /// yet claimed, which keeps its claim into the new period.
    /// </summary>
    public void Start_Reward()
    {
        using (Store.Together())
        {
            for (var i = 0; i < Slots; i++)
            {
                if (Slot(Store, i) != DailySlot.Watched)
                {
                    SetSlot(Store, i, DailySlot.Open);
                }
            }
            Store.SetInt(Keys.freereward, 0);
            Stamps.Write(Store, Keys.DailyCounting, Game.Clock.Now);
            Store.SetInt(Keys.DailyTimeStart, 1);
        }
        ShowSlots();
    }

    public void UpdateText()
    {
        cointxt.Text = Game.Wallet.Balance(Currency.Coins).ToString(CultureInfo.InvariantCulture);
        diamondTxt.Text = Game.Wallet.Balance(Currency.Diamonds).ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>The timer step: a new period once this one is over, else the time left.</summary>
    public void CalculateTime()
    {
        var now = Game.Clock.Now;
        switch (Stamps.Read(Store, Keys.DailyCounting, Game.Clock, out var since))
        {
            case StampState.Absent or StampState.Unreadable:
                Log.Write("Daily reward start \"" + Store.GetString(Keys.DailyCounting) + "\" unreadable; a new period begins");
                Start_Reward();
                return;
            case StampState.Ahead:
                // The clock went back: the period runs again from now, and what was taken stays taken.
                Log.Write("Daily reward start is ahead of the clock; the period counts from now");
                Stamps.Write(Store, Keys.DailyCounting, now);
                break;
        }
        var elapsed = now - since;
        if (elapsed >= totalTime)
        {
            Start_Reward();
            elapsed = TimeSpan.Zero;
        }
        dailyText.Text = Countdown(totalTime - elapsed);
    }

    /// <summary>Takes the free gift, once a period.</summary>
    public void FreeReward()
    {
        if (Store.GetInt(Keys.freereward) == 1)
        {
            return;
        }
        using (Store.Together())
        {
            Game.Wallet.Add(Currency.Coins, FreeCoins);
            Store.SetInt(Keys.freereward, 1);
        }
        PlayClip(clap);
        freeClaimed.SetActive(true);
        coin_anim.SetActive(true);
        PlayClip(weaponBuyClip);
        Invoke(nameof(OffAnim), 2);
        UpdateText();
    }

    /// <summary>Asks for the video of an open slot; the slot waits for its claim once the video was watched to its end.</summary>
    public void WatchVideo(int val)
    {
        if (!IsSlot(val) || Slot(Store, val) != DailySlot.Open)
        {
            return;
        }
        Store.SetInt(Keys.DailyVideo, val);
        RewardedVideos.Offer(this, RewardCodes.DailyRewardSlot, (completed, advertiser) =>
        {
            if (RewardedVideos.Closed(this, completed, advertiser))
            {
                CompleteMethod();
            }
        });
    }

    /// <summary>The grant of request code 15: the slot asked for last becomes claimable.</summary>
    public void CompleteMethod() => VideoReward(Store.GetInt(Keys.DailyVideo));

    public void VideoReward(int val)
    {
        // A period that turned while the video played still owes the watched slot its claim.
        if (IsSlot(val) && Slot(Store, val) is DailySlot.Closed or DailySlot.Open)
        {
            SetSlot(Store, val, DailySlot.Watched);
        }
        ShowSlots();
    }

    /// <summary>Claims a watched slot: its prize, its taken mark and the next slot's opening land together.</summary>
    public void CompleteVideo(int val)
    {
        if (!IsSlot(val) || Slot(Store, val) != DailySlot.Watched)
        {
            return;
        }
        using (Store.Together())
        {
            if (val == TreasureSlot)
            {
                TreasureReward();
            }
            else
            {
                var (currency, amount) = SlotPrizes[val];
                Game.Wallet.Add(currency, amount);
                (currency == Currency.Coins ? coin_anim : gem_anim).SetActive(true);
                PlayClip(weaponBuyClip);
                if (Slot(Store, val + 1) == DailySlot.Closed)
                {
                    SetSlot(Store, val + 1, DailySlot.Open);
                }
            }
            SetSlot(Store, val, DailySlot.Taken);
        }
        ShowSlots();
        Invoke(nameof(OffAnim), 2);
        UpdateText();
    }

    public void OffAnim()
    {
        gem_anim.SetActive(false);
        coin_anim.SetActive(false);
    }

    /// <summary>Opens the chest: coins, diamonds, or a weapon not yet owned; with every one owned, the coins.</summary>
    public void TreasureReward()
    {
        treasure.SetActive(true);
        PlayClip(weaponBuyClip);
        var draw = Random.Range(0, 3);
        var unowned = Enumerable.Range(0, treasure_wpn.Count)
            .Where(i => !OwnedWeapons.Owns(Store, FirstTreasureWeapon + i)).ToList();
        if (draw == 2 && unowned.Count > 0)
        {
            var i = unowned[Random.Range(0, unowned.Count)];
            OwnedWeapons.Own(Store, FirstTreasureWeapon + i);
            Show(treasure_wpn[i], "NEW WEAPON!");
        }
        else if (draw == 1)
        {
            Game.Wallet.Add(Currency.Diamonds, TreasureDiamonds);
            Show(treasure_diamond, "+" + TreasureDiamonds.ToString(CultureInfo.InvariantCulture));
        }
        else
        {
            Game.Wallet.Add(Currency.Coins, TreasureCoins);
            Show(treasure_coin, "+" + TreasureCoins.ToString(CultureInfo.InvariantCulture));
        }
        UpdateText();
        Invoke(nameof(TreasureOff), 3.5f);
    }

    public void TreasureOff() => treasure.SetActive(false);

    /// <summary>Whether the panel has something to hand out now without a video: a gift, a claim, or a new period.</summary>
    public static bool CanTake(ProgressStore store, IClock clock)
    {
        if (store.GetInt(Keys.DailyTimeStart) == 0)
        {
            return true;
        }
        var state = Stamps.Read(store, Keys.DailyCounting, clock, out var since);
        if (state is StampState.Absent or StampState.Unreadable || (state == StampState.Valid && clock.Now - since >= Period))
        {
            return true;
        }
        return store.GetInt(Keys.freereward) == 0 || Enumerable.Range(0, Slots).Any(i => Slot(store, i) == DailySlot.Watched);
    }

    /// <summary>A slot's state; anything stored that is not one reads as closed.</summary>
    public static DailySlot Slot(ProgressStore store, int slot)
    {
        var value = store.GetInt(Keys.Family(Keys.DailySlot, slot), slot == 0 ? (int)DailySlot.Open : (int)DailySlot.Closed);
        return Enum.IsDefined((DailySlot)value) ? (DailySlot)value : DailySlot.Closed;
    }

    /// <summary>The time left, rounded up to the second: 11:05:03.</summary>
    public static string Countdown(TimeSpan left) =>
        CountdownText.Of(TimeSpan.FromSeconds(Math.Ceiling(Math.Max(0, left.TotalSeconds))));

    private void ShowSlots()
    {
        for (var i = 0; i < Slots; i++)
        {
            var state = Slot(Store, i);
            Set(allReward, i, state != DailySlot.Watched);
            Set(claim, i, state == DailySlot.Watched);
            Set(locks, i, state == DailySlot.Taken);
            if (i < reward_btn.Count)
            {
                reward_btn[i].Interactable = state == DailySlot.Open;
                reward_btn[i].Owner.SetActive(state != DailySlot.Taken);
            }
        }
        freeClaimed.SetActive(Store.GetInt(Keys.freereward) == 1);
    }

    private void Show(Sprite? prize, string text)
    {
        treasure_Item.Sprite = prize;
        treasureText.Text = text;
    }

    private static bool IsSlot(int val) => val >= 0 && val < Slots;

    private static void SetSlot(ProgressStore store, int slot, DailySlot state) =>
        store.SetInt(Keys.Family(Keys.DailySlot, slot), (int)state);

    private static void Set(List<SceneObject> looks, int i, bool shown)
    {
        if (i < looks.Count)
        {
            looks[i].SetActive(shown);
        }
    }

    private static void PlayClip(AudioClip? clip) => SoundManager.instance?.PlayGeneraClip(clip);
}
