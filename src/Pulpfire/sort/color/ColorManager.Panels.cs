/*
 * Handles the colour sort's button presses, the end-of-level rewards and the first-level tutorial
 * for the controller. A button sends its name to BtnAction, which turns it into an action that
 * switches a panel, changes the time scale or loads a scene. Complete fills the reward panel and
 * wires its two video buttons; a video that counts as watched leads to CoinComplete or
 * DiamondComplete, each guarded by a flag so it pays once. The tutorial runs from ShowTutorial
 * through Hand1Off to StopTut, and takes its bottles from the solver.
 */
using System.Numerics;
using Pulpfire.Art.Sort.Color;
using Pulpfire.Platform;
using Pulpfire.Progress;
using Pulpfire.Services;

namespace Pulpfire.Sort.Color;

/// <summary>The controller's buttons and panels: pause, shop, the complete panel with its two videos, the tutorial.</summary>
public sealed partial class ColorManager
{
    /// <summary>
    /// "shop_on" and "shop_off" switch the panel in this scene, while "shop" leaves for the main
    /// menu.
    /// </summary>
    public static readonly ActionNames<ColorSortAction> Actions = new(nameof(ColorManager), new Dictionary<string, ColorSortAction>
    {
        ["pause"] = ColorSortAction.Pause,
        ["resume"] = ColorSortAction.Resume,
        ["home"] = ColorSortAction.Home,
        ["restart"] = ColorSortAction.Restart,
        ["shop_on"] = ColorSortAction.ShopOpen,
        ["shop_off"] = ColorSortAction.ShopClose,
        ["shop"] = ColorSortAction.MenuShop,
    });

    public void BtnAction(string i)
    {
        // An unknown name ends here, before any click sound or change of state.
        if (!Actions.TryParse(Log, i, out var action))
        {
            return;
        }
        switch (action)
        {
            case ColorSortAction.Pause:
                Click();
                Time.Scale = 0;
                pausePanel.SetActive(true);
                break;
            case ColorSortAction.Resume:
                Click();
                Time.Scale = 1;
                pausePanel.SetActive(false);
                break;
            case ColorSortAction.Home:
                Click();
                // Pause leaves the scale at 0, so it goes back to 1 before the scene changes.
                Time.Scale = 1;
                Scenes.Load(GameScenes.MainMenu);
                break;
            case ColorSortAction.Restart:
                Click();
                Time.Scale = 1;
                // Past the last stored layout LevelBoard deals anew at each start, so a restart
                // there can bring different bottles.
                Scenes.Load(Scenes.CurrentBuildIndex);
                break;
            case ColorSortAction.ShopOpen:
                Click();
                shopPanel.SetActive(true);
                break;
            case ColorSortAction.ShopClose:
                Click();
                shopPanel.SetActive(false);
                break;
            case ColorSortAction.MenuShop:
                Click();
                MenuReach.ToStore = true;
                Scenes.Load(GameScenes.MainMenu);
                break;
        }
    }

    /// <summary>Shows the complete panel with the win's coins and the two video offers.</summary>
    public void Complete()
    {
        SoundManager.instance?.PlayGeneraClip(completeClip);
        completePanel.SetActive(true);
        // Nothing is paid in this method: the totals show the wallet as it stands at the call, and
        // WinCoins is only displayed.
        win_TotalCoin.Text = Game.Wallet.Balance(Currency.Coins).ToString();
        win_Coin.Text = WinCoins.ToString();
        complete_Coins.Text = Game.Wallet.Balance(Currency.Coins).ToString();
        complete_diamonds.Text = Game.Wallet.Balance(Currency.Diamonds).ToString();
        // Clearing first keeps a repeated call from stacking handlers, so one press makes one
        // offer.
        coin2x_btn.RemoveAllListeners();
        coin2x_btn.AddListener(Coins2x);
        diamond2x_btn.RemoveAllListeners();
        diamond2x_btn.AddListener(Diamonds2x);
        Counts.AddTo(Store, Keys.levelEndCounter3);
        coinsTxt.Text = Game.Wallet.Balance(Currency.Coins).ToString();
    }

    // A video watched to its end pays even when the panel has gone by its close.
    public void Coins2x() => RewardedVideos.Offer(this, RewardCodes.ColorSortCoins2x, (completed, advertiser) =>
    {
        if (RewardedVideos.Closed(this, completed, advertiser))
        {
            CoinComplete();
        }
    }, (Currency.Coins, VideoCoins));

    public void Diamonds2x() => RewardedVideos.Offer(this, RewardCodes.ColorSortDiamonds, (completed, advertiser) =>
    {
        if (RewardedVideos.Closed(this, completed, advertiser))
        {
            DiamondComplete();
        }
    }, (Currency.Diamonds, VideoDiamonds));

    /// <summary>The coin video watched to its end: 200 more coins, once.</summary>
    public void CoinComplete()
    {
        if (_coinsPaid)
        {
            return;
        }
        // Set before the wallet is touched, so any later call returns above without paying.
        _coinsPaid = true;
        Game.Wallet.Add(Currency.Coins, VideoCoins);
        // The win's coins and the video's together: 200 + 200 shows 400.
        win_Coin.Text = (WinCoins + VideoCoins).ToString();
        coin2x_btn.Owner.SetActive(false);
        complete_Coins.Text = Game.Wallet.Balance(Currency.Coins).ToString();
        coinsTxt.Text = complete_Coins.Text;
    }

    /// <summary>The diamond video watched to its end: 20 diamonds, once.</summary>
    public void DiamondComplete()
    {
        if (_diamondsPaid)
        {
            return;
        }
        _diamondsPaid = true;
        Game.Wallet.Add(Currency.Diamonds, VideoDiamonds);
        diamond2x_btn.Owner.SetActive(false);
        complete_diamonds.Text = Game.Wallet.Balance(Currency.Diamonds).ToString();
        diamondTxt.Text = complete_diamonds.Text;
    }

    /// <summary>
    /// The pattern fails on null as well as on a hidden tutorial, so calls on later levels or
    /// repeated calls do nothing.
    /// </summary>
    public void StopTut()
    {
        if (tut is { ActiveSelf: true })
        {
            tut.SetActive(false);
            hand2?.SetActive(false);
        }
    }

    /// <summary>
    /// Moves the pointer from the bottle to pour from to the one to pour into.
    /// </summary>
    public void Hand1Off()
    {
        hand1?.SetActive(false);
        hand2?.SetActive(true);
    }

    /// <summary>
    /// Started calls this for level 0 only after filling _bottles, which the move's indexes need.
    /// Without a move the hands keep their positions.
    /// </summary>
    private void ShowTutorial()
    {
        tut?.SetActive(true);
        hand1?.SetActive(true);
        hand2?.SetActive(false);
        // The hands point along the first pour of a shortest win.
        if (ColorSolver.Hint(Board) is { } move)
        {
            PointAt(hand1, _bottles[move.From]);
            PointAt(hand2, _bottles[move.To]);
        }
    }

    private static void PointAt(SceneObject? hand, decider bottle)
    {
        if (hand is not null)
        {
            // LossyScale takes in the parents' scale: a bottle 300 high at scale 0.5 gives a y
            // offset of -150 - 40 = -190.
            hand.Position = bottle.Owner.Position + new Vector2(60, -(BottleArt.BottleSize.Y * bottle.Owner.LossyScale.Y) - 40);
        }
    }

    private void Click() => SoundManager.instance?.PlayGeneraClip(click);
}
