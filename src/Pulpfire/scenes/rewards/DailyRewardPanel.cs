using System.Globalization;
using System.Numerics;
using Pulpfire.Art;
using Pulpfire.Platform;
using Pulpfire.Progress;
using Pulpfire.Rewards;
using Pulpfire.Shops;

namespace Pulpfire.Scenes.Rewards;

/// <summary>Fills the daily reward popup: balances, countdown, the free gift, the four video slots, the chest's prize and the bursts.</summary>
public static class DailyRewardPanel
{
    /// <summary>Weapons the chest can hold: picture i is weapon 12 + i.</summary>
    public const int TreasureWeapons = 12;

    // A slot's control keeps this far above the slot's bottom edge.
    private const float SlotButtonBottom = 9;

    // A slot's watch control: its video glyph, and how far in from the control's left end it sits.
    private const float WatchGlyph = 64;
    private const float WatchInset = 15;

    private static readonly Vector2 _slotSize = new(400, 236);
    private static readonly Vector2 _slotButton = new(250, 78);
    private static readonly Vector2 _prizeSize = new(150);
    private static readonly Vector2 _tickSize = new(120);
    private static readonly Vector2 _giftSize = new(820, 200);

    // The plate over a reward already taken covers its card's face, inside the card's rim.
    private static readonly Vector2 _plateRim = new(20, 30);

    // The two balances share the card's top, each in its half, under the title.
    private const float BalanceHalf = 400;

    // The free gift's control keeps to its card's right end; the plate over a taken gift has its tick right, its text left.
    private const float TakeInset = 30;
    private const float TickInset = 40;
    private const float ComeBackInset = 50;

    // The countdown follows its caption a small gap on.
    private const float CountdownGap = 10;

    // The countdown's box is wider than its digits: the line keeps a little right of the middle to look centred.
    private const float NextInShift = 50;

    // Under the balances: the countdown's line, the free gift right under it and the slots a gap below.
    private const float PartsTop = 263;
    private const float GiftGap = 13;
    private const float SlotsGap = 20;

    // The gift glows from behind.
    private static readonly Vector2 _giftAt = new(-290, 10);

    // The plate over a reward already taken is solid: the reward's text under it must not show through.
    private static readonly Colour _takenPlate = Palette.Cocoa;

    /// <summary>
    /// Indexed by slot, so it needs at least Daily_Reward.Slots entries, and the closed chest must
    /// stay at the index of the treasure slot.
    /// </summary>
    private static readonly Sprite[] _slotPictures = [DailyArt.CoinPile, DailyArt.DiamondHeap, DailyArt.DiamondHoard, DailyArt.ChestClosed];

    /// <summary>Builds the panel into the popup's card and the marker onto the home's daily button.</summary>
    public static Daily_Reward Build(SceneObject popup, SceneObject dailyButton, SceneObject watcherHost)
    {
        var card = popup.Find("Card")!;
        var daily = popup.AddComponent<Daily_Reward>();
        var balances = UiBuild.Row(card, "Balances", 0);
        balances.Cell.X = BalanceHalf;
        daily.cointxt = ScreenKit.Counter(balances.Owner, "Coins", Vector2.Zero, CurrencyPictures.Coin, 300);
        daily.diamondTxt = ScreenKit.Counter(balances.Owner, "Diamonds", Vector2.Zero, CurrencyPictures.Diamond, 300);
        balances.Arrange();
        UiBuild.Pin(balances, Anchor.Top, 0, ScreenKit.BalanceTop);
        var parts = ScreenKit.Stack(card, PartsTop);
        parts.Spacing = SlotsGap;
        var nextIn = UiBuild.Row(card, "NextIn", CountdownGap);
        nextIn.Padding = new Padding(NextInShift, 0, 0, 0);
        ScreenKit.Text(nextIn.Owner, "NextIn", "NEW REWARDS IN", Vector2.Zero, 440, 40, Palette.Cocoa, TextAlign.Right);
        daily.dailyText = ScreenKit.Text(nextIn.Owner, "Countdown", "12:00:10", Vector2.Zero, 260, 50, Palette.Ink, TextAlign.Left);
        nextIn.Arrange();

        FreeGift(card, daily);
        Slots(card, daily);
        parts.Arrange();
        Treasure(popup, daily);
        daily.coin_anim = RewardPieces.Burst(card, "CoinBurst", Vector2.Zero, CurrencyPictures.Coin);
        daily.gem_anim = RewardPieces.Burst(card, "DiamondBurst", Vector2.Zero, CurrencyPictures.Diamond);
        daily.weaponBuyClip = RewardClips.Prize;
        daily.clap = RewardClips.Clap;

        var watcher = watcherHost.AddComponent<DailyReward>();
        watcher.rewardsNotification = ScreenKit.Marker(dailyButton, "Ready");
        dailyButton.RequireComponent<Button>().AddListener(watcher.OnClaimButtonClick);
        return daily;
    }

    private static void FreeGift(SceneObject card, Daily_Reward daily)
    {
        var gift = UiBuild.Spaced(UiBuild.Image(card, "FreeGift", Vector2.Zero, _giftSize, DailyArt.GiftCard), GiftGap).Owner;
        RewardPieces.Picture(gift, "Glow", _giftAt, new Vector2(230), Basics.Dot).Colour = Palette.Lemon.Light.WithAlpha(0.7f);
        RewardPieces.Picture(gift, "Gift", _giftAt, new Vector2(170), Icons.Gift);
        ScreenKit.Text(gift, "Name", "FREE GIFT", new Vector2(-40, 40), 300, 52, Palette.Ink);
        AmountLine.Lay(gift, "Coins", new Vector2(-52.5f, -40), CurrencyPictures.Coin, 70, Daily_Reward.FreeCoins.ToString(CultureInfo.InvariantCulture), 160, 56, Palette.Cocoa);
        UiBuild.Pin(ScreenKit.Wide(gift, "Take", Vector2.Zero, Buttons.Green, "TAKE", daily.FreeReward, 260), Anchor.Right, TakeInset);
        var taken = UiBuild.Image(gift, "Claimed", Vector2.Zero, _giftSize - _plateRim, Basics.Plate, _takenPlate).Owner;
        UiBuild.Pin(RewardPieces.Picture(taken, "Tick", Vector2.Zero, _tickSize, DailyArt.Taken), Anchor.Right, TickInset);
        UiBuild.Pin(ScreenKit.Caption(taken, "Text", "COME BACK LATER", Vector2.Zero, 560, 50), Anchor.Left, ComeBackInset);
        daily.freeClaimed = taken;
    }

    private static void Slots(SceneObject card, Daily_Reward daily)
    {
        var grid = UiBuild.Group(card, "Slots");
        var layout = grid.AddComponent<GridLayout>();
        layout.Columns = 2;
        layout.Cell = _slotSize;
        layout.Spacing = new Vector2(20, 18);
        for (var i = 0; i < Daily_Reward.Slots; i++)
        {
            var slot = i;
            var picture = _slotPictures[i];
            var cell = UiBuild.Group(grid, "Slot" + i);

            var normal = UiBuild.Image(cell, "Normal", Vector2.Zero, _slotSize, DailyArt.SlotCard).Owner;
            Prize(normal, picture, slot);
            var watch = UiBuild.Pin(UiBuild.Button(normal, "Watch" + i, Vector2.Zero, _slotButton, Buttons.Orange, null, () => daily.WatchVideo(slot)), Anchor.Bottom, 0, SlotButtonBottom);
            VideoFace.Lay(watch, WatchInset, WatchGlyph, "WATCH", 150, 40);
            daily.allReward.Add(normal);
            daily.reward_btn.Add(watch);

            var ready = UiBuild.Image(cell, "Ready", Vector2.Zero, _slotSize, DailyArt.SlotReady).Owner;
            Prize(ready, picture, slot);
            UiBuild.Pin(UiBuild.Button(ready, "Claim" + i, Vector2.Zero, _slotButton, Buttons.Green, "CLAIM", () => daily.CompleteVideo(slot), 44), Anchor.Bottom, 0, SlotButtonBottom);
            ready.SetActive(false);
            daily.claim.Add(ready);

            var taken = UiBuild.Image(cell, "Taken", ScreenKit.OnFace, _slotSize - _plateRim, Basics.Plate, _takenPlate).Owner;
            RewardPieces.Picture(taken, "Tick", new Vector2(0, 10), _tickSize, DailyArt.Taken);
            ScreenKit.Caption(taken, "Text", "TAKEN", new Vector2(0, -74), 300, 42);
            taken.SetActive(false);
            daily.locks.Add(taken);
        }
        layout.Arrange();
    }

    private static void Prize(SceneObject tile, Sprite picture, int slot)
    {
        if (slot == Daily_Reward.TreasureSlot)
        {
            RewardPieces.Picture(tile, "Picture", new Vector2(-70, 40), _prizeSize, picture);
            ScreenKit.Text(tile, "Amount", "TREASURE", new Vector2(75, 40), 200, 32, Palette.Cocoa);
            return;
        }
        var (currency, amount) = Daily_Reward.SlotPrizes[slot];
        RewardPieces.Picture(tile, "Picture", new Vector2(-80, 40), _prizeSize, picture);
        AmountLine.Lay(tile, "Prize", new Vector2(87.5f, 40), currency == Currency.Coins ? CurrencyPictures.Coin : CurrencyPictures.Diamond, 54, amount.ToString(CultureInfo.InvariantCulture), 120, 52, Palette.Ink);
    }

    private static void Treasure(SceneObject popup, Daily_Reward daily)
    {
        var treasure = UiBuild.Image(popup, "Treasure", Vector2.Zero, View.Size, null, ScreenKit.Dim).Owner;
        var glow = RewardPieces.Picture(treasure, "Glow", new Vector2(0, 120), new Vector2(760), Basics.Dot);
        glow.Colour = Palette.Lemon.Light.WithAlpha(0.6f);
        RewardPieces.Picture(treasure, "Chest", new Vector2(0, -120), new Vector2(420), DailyArt.ChestOpen);
        daily.treasure_Item = RewardPieces.Picture(treasure, "Prize", new Vector2(0, 240), new Vector2(260), CurrencyPictures.Coin);
        daily.treasure_Item.PreserveAspect = true;
        ScreenKit.Caption(treasure, "Title", "TREASURE!", new Vector2(0, 520), 800, 110, Palette.Lemon.Light);
        daily.treasureText = ScreenKit.Caption(treasure, "Text", "", new Vector2(0, -420), 800, 84);
        ScreenKit.Wide(treasure, "Ok", new Vector2(0, -600), Buttons.Green, "GREAT!", daily.TreasureOff);
        treasure.SetActive(false);
        daily.treasure = treasure;
        daily.treasure_coin = DailyArt.CoinPile;
        daily.treasure_diamond = DailyArt.DiamondHoard;
        daily.treasure_wpn = [.. WeaponCatalog.Blades.Skip(Daily_Reward.FirstTreasureWeapon).Take(TreasureWeapons)];
    }
}
