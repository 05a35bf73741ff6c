using Pulpfire.Platform;
using Pulpfire.Progress;
using Pulpfire.Tests.Frontend.Menu;

namespace Pulpfire.Tests.Shops;

/// <summary>The real main menu, run headless, opened on one tab of its shop; presses go to named controls on screen.</summary>
public sealed class ShopStage : IDisposable
{
    private readonly MenuStage _menu;

    /// <param name="tab">The menu action that opens the tab: "shop_bg", "shop_juicer" or "diamond_market".</param>
    /// <param name="prepare">Writes to the store before the menu opens, as an earlier session would have.</param>
    public ShopStage(string tab, Action<ProgressStore>? prepare = null)
    {
        var store = ProgressStore.InMemory();
        prepare?.Invoke(store);
        _menu = new MenuStage(store: store).AtHome();
        _menu.Menu.MainMenuBtnAction("shop");
        Run.Step();
        _menu.Menu.MainMenuBtnAction(tab);
        Run.Step(2);
    }

    public HeadlessRun Run => _menu.Run;

    public ProgressStore Store => Run.Store;

    public int Coins => Store.GetInt(Keys.TotalCoins);

    public int Diamonds => Store.GetInt(Keys.Diamonds);

    public SceneObject Find(string name) => Run.Find(name);

    public bool Shown(string name) => Run.Find(name).ActiveInHierarchy;

    public string Text(string name) => Run.Find(name).RequireComponent<Label>().Text;

    /// <summary>The word a tile or look button shows.</summary>
    public string Word(string name) => Run.Find(name).SelfAndDescendants().First(o => o.Name is "Word" or "Caption").RequireComponent<Label>().Text;

    public bool Played(AudioClip? clip) => Run.Game.Audio.Played.Any(p => p.Clip == clip);

    /// <summary>Presses a control, which must be on screen.</summary>
    public void Press(string name)
    {
        var control = Run.Find(name);
        Assert.True(control.ActiveInHierarchy, name + " is not on screen");
        Run.Press(control.Position);
    }

    /// <summary>Lets the placeholder rewarded video on screen play to its end.</summary>
    public void WatchVideo()
    {
        Assert.NotNull(Run.Game.Services.Ads.Showing);
        Run.StepSeconds(Run.Game.Services.Ads.RewardedVideoSeconds + 0.2f);
        Assert.Null(Run.Game.Services.Ads.Showing);
    }

    public void Dispose() => _menu.Dispose();
}
