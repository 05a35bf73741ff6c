using Pulpfire.Platform;
using Pulpfire.Progress;
using Pulpfire.Shops;
using Pulpfire.Tests.Frontend.Menu;

namespace Pulpfire.Tests.Shops;

/// <summary>The real main menu, run headless, with its shop open on the weapon page; the store is set before the page first opens.</summary>
public sealed class WeaponStage : IDisposable
{
    private readonly MenuStage _menu;

    public WeaponStage(int coins = 0, int diamonds = 0, Action<ProgressStore>? store = null)
    {
        _menu = new MenuStage();
        Store.SetInt(Keys.TotalCoins, coins);
        Store.SetInt(Keys.Diamonds, diamonds);
        store?.Invoke(Store);
        _menu.AtHome();
        OpenShop();
    }

    public HeadlessRun Run => _menu.Run;

    public ProgressStore Store => Run.Store;

    public WeaponController Weapons => WeaponController.instance!;

    public swipeController Pager => Run.Find("WeaponPanel").RequireComponent<swipeController>();

    public int Coins => Store.GetInt(Keys.TotalCoins);

    public int Diamonds => Store.GetInt(Keys.Diamonds);

    public IEnumerable<int> Unlocked => Enumerable.Range(0, WeaponCatalog.Count).Where(n => OwnedWeapons.Owns(Store, n));

    public Button BuyButton(int panel) => Weapons.buyBtn[panel - 1]!;

    public bool Shown(string name) => Run.Find(name).ActiveInHierarchy;

    /// <summary>Whether a toast with the text was shown since the stage started.</summary>
    public bool Toasted(string text) => Run.Log.Recent.Contains("Toast: " + text);

    public bool Played(AudioClip? clip) => Run.Game.Audio.Played.Any(p => p.Clip == clip);

    /// <summary>A press on a named object, down and up over two frames.</summary>
    public void Press(string name) => Run.Press(Run.Find(name).Position);

    public void OpenShop()
    {
        _menu.Menu.MainMenuBtnAction("shop");
        Run.Step();
    }

    public void LeaveShop()
    {
        _menu.Menu.MainMenuBtnAction("back");
        Run.Step();
    }

    /// <summary>Slides the pages with the arrows until the given page is in view.</summary>
    public void GoToPage(int page)
    {
        for (var i = 0; i < WeaponPages.Count && Pager.Page != page; i++)
        {
            Press(Pager.Page < page ? "RightArrow" : "LeftArrow");
            Run.StepSeconds(0.3f);
        }
        Assert.Equal(page, Pager.Page);
    }

    public void Dispose() => _menu.Dispose();
}
