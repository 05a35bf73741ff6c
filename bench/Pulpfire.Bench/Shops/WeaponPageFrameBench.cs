using BenchmarkDotNet.Attributes;
using Pulpfire.Frontend;
using Pulpfire.Platform;
using Pulpfire.Progress;
using Pulpfire.Scenes;
using Pulpfire.Shops;

namespace Pulpfire.Bench.Shops;

/// <summary>
/// One whole headless frame (update, then gathering what it draws) of the shop's weapon page while an
/// unlock's reveal flashes over its tiles, beside one of the menu's home panel.
/// </summary>
[MemoryDiagnoser]
public class WeaponPageFrameBench
{
    private readonly DrawList _list = new();
    private HeadlessRun _home = null!;
    private HeadlessRun _weapons = null!;

    [GlobalSetup]
    public void SetUp()
    {
        _home = AtHome();
        _weapons = AtHome();
        MainMenuController.instance!.MainMenuBtnAction("shop");
        _weapons.StepSeconds(1);
        Reveal();
    }

    [GlobalCleanup]
    public void CleanUp()
    {
        _home.Dispose();
        _weapons.Dispose();
    }

    [Benchmark(Baseline = true)]
    public int HomePanel()
    {
        _home.Game.Frame(HeadlessRun.FrameTime);
        return _home.Game.Draw(_list).Items.Count;
    }

    [Benchmark]
    public int WeaponPageFlashing()
    {
        var weapons = WeaponController.instance!;
        if (!weapons.Revealing)
        {
            Reveal();
        }
        _weapons.Game.Frame(HeadlessRun.FrameTime);
        return _weapons.Game.Draw(_list).Items.Count;
    }

    private static HeadlessRun AtHome()
    {
        var store = ProgressStore.InMemory();
        store.SetInt(Keys.PrivacyAge, 1);
        var run = new HeadlessRun(AllScenes.Catalog(), GameScenes.MainMenu, store: store);
        run.StepSeconds(3.5f);
        return run;
    }

    // The next reveal, with group 1 locked again and its price in hand, so every measured frame flashes.
    private void Reveal()
    {
        var store = _weapons.Store;
        foreach (var n in WeaponGroups.Of(1)!.Numbers)
        {
            store.SetInt(Keys.Family(Keys.UnlockWeapon, n), 0);
        }
        store.SetInt(Keys.TotalCoins, 1000);
        var weapons = WeaponController.instance!;
        weapons.HideTreasure();
        weapons.firstTimeUnlock = false;
        weapons.UnlockRandomWeapon(1);
    }
}
