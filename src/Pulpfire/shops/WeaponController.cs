using System.Collections;
using System.Globalization;
using System.Numerics;
using Pulpfire.Platform;
using Pulpfire.Progress;
using Pulpfire.Services;

namespace Pulpfire.Shops;

/// <summary>
/// Runs the weapon page of the shop: the collection with its unlocked, locked and selected looks,
/// the shown weapon's name, picture and ratings, the random unlocks by group with their flashing
/// reveal, the pack offers, the two video offers, and the super-weapon flags of the selection.
/// </summary>
public sealed class WeaponController : Component
{
    public const float FlashSeconds = 0.15f;
    public const int Flashes = 15;
    public const float WinnerSeconds = 0.5f;
    public const float TreasureSeconds = 3.5f;
    public const int VideoCoins = 300;

    public const string Purchased = "Purchase Successful";

    public static string GotVideoCoins => "Got " + VideoCoins.ToString(CultureInfo.InvariantCulture) + " Coins";

    /// <summary>Why a weapon won with videos is not yet the player's.</summary>
    public static string VideosFirst => "Watch " + WeaponGroups.VideosNeeded.ToString(CultureInfo.InvariantCulture) + " videos first";
    public const float SmallPictureScale = 0.6f;
    public const float PictureScale = 1;

    private static readonly Colour _lockedTint = new(40, 28, 36, 235);

    private static readonly GameSlot<WeaponController?> _instance = new();

    /// <summary>The registered weapon page.</summary>
    public static WeaponController? instance { get => _instance.Value; set => _instance.Value = value; }

    public List<SceneObject> allWeapons = [];
    public List<Image> weaponsUnselect = [];
    public Sprite? weaponSelect;
    public Sprite? weaponUnselect;
    public IReadOnlyList<WeaponData> weaponData = [];
    public WeaponData noWeapon = null!;
    public Label weaponName = null!;
    public Image weaponImg = null!;
    public Image sharpnessVal = null!;
    public Image smothnessVal = null!;
    public Image metalicStrenghtVal = null!;
    public Image weaponGripVal = null!;
    public SceneObject lockImg = null!;
    public int currentWeapon;
    public IReadOnlyList<Sprite> allWeaponSprites = [];
    public Image weaponWinImage = null!;
    public Label weaponWinName = null!;
    public List<SceneObject> outerLine = [];
    public SceneObject weaponBuyCompletePanel = null!;
    public AudioClip? weaponBuyClip;
    public AudioClip? purchaseClip;
    public AudioClip? failedClip;
    public AudioClip? flashClip;
    public bool firstTimeUnlock;
    public Label weapon3Text = null!;
    public SceneObject weapon3Buy = null!;

    /// <summary>Group 3's video button; usable only while one more video can count toward a weapon.</summary>
    public Button weapon3Watch = null!;
    public List<SceneObject> packs = [];
    public List<Button> packButtons = [];

    /// <summary>Lays out the pack cards still on offer; shown when every pack is bought.</summary>
    public GridLayout? packList;
    public SceneObject? allPacksBought;

    /// <summary>The group buy buttons, element = group - 1; group 4 has none.</summary>
    public List<Button?> buyBtn = [];

    /// <summary>Per large page, the tiles that grow in when the page opens.</summary>
    public List<List<SceneObject>> weaponsForAnim = [];
    public ScrollBar slider = null!;
    public List<SceneObject> titles = [];
    public Label coinText = null!;
    public Label diamondtext = null!;

    /// <summary>The picture's size at scale 1, before the small or normal scale.</summary>
    public Vector2 PictureSize = new(120, 320);

    private Routine? _reveal;
    private int? _winner;
    private bool _opened;

    /// <summary>Whether an unlock's reveal is running; every buy control of the page is off meanwhile.</summary>
    public bool Revealing => _reveal is { IsFinished: false };

    // What the page does the first time it opens, before its every opening.
    private void FirstOpening()
    {
        // The starting weapon is owned from the first look at the page.
        if (!OwnedWeapons.Owns(Store, 0))
        {
            OwnedWeapons.Own(Store, 0);
        }
        ReportStoredFaults();
        ShowVideoCount();
        CheckSuperWeapon();
        weaponsUnselect.ElementAtOrDefault(currentWeapon)?.Sprite = weaponSelect;
        ShowPacks();
    }

    // Each opening starts clean: a reveal cut short by leaving has already ended, so its marks and panel
    // go and every buy control is back.
    protected internal override void Activated()
    {
        instance = this;
        if (!_opened)
        {
            _opened = true;
            FirstOpening();
        }
        foreach (var line in outerLine)
        {
            line.SetActive(false);
        }
        CancelInvoke(nameof(HideTreasure));
        HideTreasure();
        SetBuyControls(true);
        // Videos already watched toward group 3 keep their unlock reachable after a reload.
        ShowVideoCount();
        currentWeapon = WeaponSelection.Selected(Store);
        UpdateTouchWeapons();
        weaponsUnselect.ElementAtOrDefault(currentWeapon)?.Sprite = weaponSelect;
        UpdateWeapon();
        UpdateDisplayData();
        RescaleAllWeapons();
        StartRoutine(FadeAnimatio());
        SliderUpdate();
    }

    // A reveal cut short by leaving ends as the page is left: its weapon was paid and owned at the press and
    // is selected now, as the reveal would have, so a weapon the player picks elsewhere afterwards stands.
    protected internal override void Deactivated()
    {
        if (_winner is { } winner)
        {
            _winner = null;
            _reveal = null;
            WeaponSelection.Select(Store, winner);
        }
    }

    protected internal override void FrameUpdate()
    {
        coinText.Text = Game.Wallet.Balance(Currency.Coins).ToString(CultureInfo.InvariantCulture);
        diamondtext.Text = Game.Wallet.Balance(Currency.Diamonds).ToString(CultureInfo.InvariantCulture);
    }

    protected internal override void Destroyed()
    {
        if (instance == this)
        {
            instance = null;
        }
    }

    /// <summary>Shows every unlocked weapon's tile; it never hides one.</summary>
    public void UpdateWeapon()
    {
        for (var i = 0; i < allWeapons.Count; i++)
        {
            if (OwnedWeapons.Owns(Store, i))
            {
                allWeapons[i].SetActive(true);
            }
        }
    }

    /// <summary>Shows the selected weapon's name, picture and ratings, without the lock.</summary>
    public void UpdateDisplayData()
    {
        if (weaponData.ElementAtOrDefault(currentWeapon) is not { } data)
        {
            return;
        }
        Show(data, data.weaponImg, currentWeapon, locked: false);
    }

    /// <summary>A locked weapon's look: the locked name and ratings over that weapon's own darkened picture, and the lock.</summary>
    public void ShowlockedWeaponData(int wpn)
    {
        if (weaponData.ElementAtOrDefault(wpn) is not { } data)
        {
            return;
        }
        Show(noWeapon, data.weaponImg, wpn, locked: true);
        MenuReach.Open?.ClickPlay();
    }

    /// <summary>Selects a weapon and arms its super weapons; -1 shows the locked look instead.</summary>
    public void ButtonUpdate(int id)
    {
        UpdateTouchWeapons();
        if (id >= 0 && id < weaponsUnselect.Count)
        {
            weaponsUnselect[id].Sprite = weaponSelect;
        }
        currentWeapon = WeaponSelection.Select(Store, id);
        UpdateDisplayData();
        if (id == -1)
        {
            ShowlockedWeaponData(0);
        }
        MenuReach.Open?.ClickPlay();
    }

    public void CheckSuperWeapon() => currentWeapon = WeaponSelection.ArmSuperWeapons(Store);

    /// <summary>
    /// Buys a random locked weapon of a group: the price is checked and taken, and the winner
    /// unlocked, in one step at the press; the flashing only shows what was bought.
    /// </summary>
    public void UnlockRandomWeapon(int panel)
    {
        if (Revealing || WeaponGroups.Of(panel) is not { } group)
        {
            return;
        }
        if (group.Pays == WeaponGroupPrice.Wheel)
        {
            Finish();
            return;
        }
        var locked = group.Numbers.Where(n => !OwnedWeapons.Owns(Store, n)).ToList();
        if (locked.Count == 0)
        {
            BuyButton(group)?.Interactable = false;
            Finish();
            return;
        }
        var winner = locked[Random.Range(0, locked.Count)];
        if (!Pay(group, winner))
        {
            Shortfall(group.Pays);
            Finish();
            return;
        }
        SoundManager.instance?.PlayGeneraClip(purchaseClip);
        _winner = winner;
        _reveal = StartRoutine(UnlockWeapon(group, winner));
    }

    public void Buy1Pack() => BuyPack(0);

    public void Buy2Pack() => BuyPack(1);

    public void Buy3Pack() => BuyPack(2);

    public void watchVideoChance()
    {
        if (!VideoCanCount())
        {
            return;
        }
        RewardedVideos.Offer(this, RewardCodes.WeaponVideo, CompleteMethod);
        MenuReach.Open?.ClickPlay();
    }

    public void CompleteMethod(bool completed, string advertiser)
    {
        if (RewardedVideos.Closed(this, completed, advertiser))
        {
            CompleteMethodChance();
        }
    }

    /// <summary>One more video toward group 3; the fifth shows its buy button and the video is offered no more until an unlock takes the five.</summary>
    public void CompleteMethodChance()
    {
        Counts.AddTo(Store, Keys.videoCount);
        ShowVideoCount();
        weapon3Watch.Interactable = !Revealing && VideoCanCount();
    }

    public void VideoChanceCoins()
    {
        RewardedVideos.Offer(this, RewardCodes.WeaponCoins, CompleteMethod2);
        MenuReach.Open?.ClickPlay();
    }

    public void CompleteMethod2(bool completed, string advertiser)
    {
        if (RewardedVideos.Closed(this, completed, advertiser))
        {
            CompleteMethodCoins();
        }
    }

    public void CompleteMethodCoins()
    {
        Game.Wallet.Add(Currency.Coins, VideoCoins);
        Game.Services.Toasts.Show(GotVideoCoins, 1, ToastPlace.Bottom);
    }

    public void ShowTreasue()
    {
        weaponBuyCompletePanel.SetActive(true);
        SoundManager.instance?.PlayGeneraClip(weaponBuyClip);
        Invoke(nameof(HideTreasure), TreasureSeconds);
    }

    public void HideTreasure()
    {
        // A close pressed before the panel's own time runs out must not leave that time to hide the next one early.
        CancelInvoke(nameof(HideTreasure));
        weaponBuyCompletePanel.SetActive(false);
    }

    /// <summary>Shows the title of the page in view, by the page rule the arrows and dots share.</summary>
    public void SliderUpdate() => PageMarks.ShowOnly(titles, WeaponPages.PageOf(slider.Value));

    public void UpdateTouchWeapons()
    {
        foreach (var frame in weaponsUnselect)
        {
            frame.Sprite = weaponUnselect;
        }
    }

    private bool Pay(WeaponGroup group, int winner)
    {
        if (group.Pays != WeaponGroupPrice.Videos)
        {
            return Game.Wallet.Buy(group.Currency, group.Price, () => OwnedWeapons.Own(Store, winner));
        }
        if (VideoCount() < group.Price)
        {
            return false;
        }
        // The unlock takes its five; any more watched before (an older save could hold more) stay counted.
        using (Store.Together())
        {
            Store.SetInt(Keys.videoCount, VideoCount() - group.Price);
            OwnedWeapons.Own(Store, winner);
        }
        ShowVideoCount();
        return true;
    }

    private IEnumerator UnlockWeapon(WeaponGroup group, int winner)
    {
        SetBuyControls(false);
        // The last of the flashes lands on the weapon already won; a player who asked for no flashing sees it at once.
        if (!firstTimeUnlock && Game.ReducedMotion.MayFlash)
        {
            for (var i = 1; i <= Flashes; i++)
            {
                var shown = i == Flashes ? winner : Random.Range(group.First, group.Last + 1);
                outerLine[shown].SetActive(true);
                SoundManager.instance?.PlayGeneraClip(flashClip);
                yield return Wait.Seconds(FlashSeconds);
                outerLine[shown].SetActive(false);
            }
        }
        firstTimeUnlock = true;
        weaponWinImage.Sprite = allWeaponSprites.ElementAtOrDefault(winner);
        weaponWinName.Text = weaponData.ElementAtOrDefault(winner)?.weaponName ?? "";
        outerLine[winner].SetActive(true);
        yield return Wait.Seconds(WinnerSeconds);
        outerLine[winner].SetActive(false);
        if (group.Pays != WeaponGroupPrice.Videos)
        {
            firstTimeUnlock = false;
        }
        _winner = null;
        _reveal = null;
        SetBuyControls(true);
        ShowTreasue();
        ButtonUpdate(winner);
        Finish();
    }

    private void BuyPack(int index)
    {
        var pack = WeaponPacks.All[index];
        if (Revealing || Store.GetInt(pack.Key) == 1)
        {
            return;
        }
        var bought = Game.Wallet.Buy(WeaponPack.PriceCurrency, pack.Price, () =>
        {
            foreach (var weapon in pack.Weapons)
            {
                OwnedWeapons.Own(Store, weapon);
            }
            Game.Wallet.Add(Currency.Coins, pack.Coins);
            Game.Wallet.Add(Currency.Diamonds, pack.Diamonds);
            Store.SetInt(pack.Key, 1);
        });
        if (!bought)
        {
            Shortfall(WeaponGroupPrice.Diamonds);
            return;
        }
        ShowPacks();
        SoundManager.instance?.PlayGeneraClip(purchaseClip);
        Game.Services.Toasts.Show(Purchased, 2, ToastPlace.Bottom);
        UpdateWeapon();
    }

    private void ShowPacks()
    {
        for (var i = 0; i < packs.Count; i++)
        {
            packs[i].SetActive(Store.GetInt(WeaponPacks.All[i].Key) != 1);
        }
        packList?.Arrange();
        allPacksBought?.SetActive(packs.All(pack => !pack.ActiveSelf));
    }

    private void Shortfall(WeaponGroupPrice pays)
    {
        SoundManager.instance?.PlayGeneraClip(failedClip);
        switch (pays)
        {
            case WeaponGroupPrice.Coins:
                Game.Services.Toasts.Show(CurrencyNames.Shortfall(Currency.Coins));
                break;
            case WeaponGroupPrice.Diamonds:
                MenuReach.Open?.NotEnoughDiamond.SetActive(true);
                break;
            case WeaponGroupPrice.Videos:
                Game.Services.Toasts.Show(VideosFirst);
                break;
        }
    }

    // The end of every press of a group button.
    private void Finish()
    {
        MenuReach.Open?.ClickPlay();
        UpdateWeapon();
    }

    private void SetBuyControls(bool on)
    {
        foreach (var group in WeaponGroups.All)
        {
            // A group with nothing left to win stays off.
            BuyButton(group)?.Interactable = on && group.Numbers.Any(n => !OwnedWeapons.Owns(Store, n));
        }
        weapon3Watch.Interactable = on && VideoCanCount();
        foreach (var button in packButtons)
        {
            button.Interactable = on;
        }
    }

    private Button? BuyButton(WeaponGroup group) => buyBtn.ElementAtOrDefault(group.Panel - 1);

    private void Show(WeaponData data, Sprite picture, int weapon, bool locked)
    {
        weaponName.Text = data.weaponName;
        weaponImg.Sprite = picture;
        weaponImg.Colour = locked ? _lockedTint : Colour.White;
        weaponImg.Size = PictureSize;
        var scale = WeaponPages.IsSmall(weapon) ? SmallPictureScale : PictureScale;
        weaponImg.Owner.ScaleTo(scale, 0.01f);
        sharpnessVal.FillAmount = data.sharpness;
        smothnessVal.FillAmount = data.smothness;
        metalicStrenghtVal.FillAmount = data.metalStrenght;
        weaponGripVal.FillAmount = data.weaponGrip;
        lockImg.SetActive(locked);
    }

    private int VideoCount() => Math.Max(0, Store.GetInt(Keys.videoCount));

    // A video counts only toward a weapon still to win, and only up to the five one unlock takes.
    private bool VideoCanCount() =>
        VideoCount() < WeaponGroups.VideosNeeded && WeaponGroups.Videos.Numbers.Any(n => !OwnedWeapons.Owns(Store, n));

    // The count is never shown above what the unlock needs; the unlock shows once it is reached.
    private void ShowVideoCount()
    {
        var watched = VideoCount();
        weapon3Text.Text = ShopStock.Progress(Math.Min(watched, WeaponGroups.VideosNeeded), WeaponGroups.VideosNeeded);
        weapon3Buy.SetActive(watched >= WeaponGroups.VideosNeeded);
    }

    private void RescaleAllWeapons()
    {
        foreach (var item in weaponsForAnim.SelectMany(list => list))
        {
            item.LocalScale = new Vector2(0.01f);
        }
    }

    private IEnumerator FadeAnimatio()
    {
        var length = weaponsForAnim.Count == 0 ? 0 : weaponsForAnim.Min(list => list.Count);
        for (var i = 0; i < length; i++)
        {
            foreach (var list in weaponsForAnim)
            {
                list[i].ScaleTo(1, 0.3f).SetMovement(Movement.Transition);
            }
            yield return Wait.Seconds(0.015f);
        }
    }

    // Stored numbers from a damaged or edited store: said once in the log, read as their defaults.
    private void ReportStoredFaults()
    {
        var selected = Store.GetInt(Keys.SelectedWeapon);
        if (!WeaponSelection.IsWeapon(selected))
        {
            Log.Write("SelectedWeapon " + selected.ToString(CultureInfo.InvariantCulture) + " is no weapon; weapon 0 is selected");
            WeaponSelection.Select(Store, 0);
        }
        var corrupt = OwnedWeapons.Damaged(Store, WeaponCatalog.Count).ToList();
        if (corrupt.Count > 0)
        {
            Log.Write("Unlock flags of weapons " + string.Join(", ", corrupt) + " are neither 0 nor 1; those weapons stay locked");
        }
    }
}
