/*
 * Checks that the home panel's piggy bank opens its popup and that Esc closes only the popup.
 */
using Pulpfire.Platform;
using Pulpfire.Progress;
using Pulpfire.Scenes;

namespace Pulpfire.Tests.Frontend.Menu;

public class PiggyBankPanelTests
{
    [Fact]
    public void The_home_panels_piggy_bank_opens_its_popup_and_esc_closes_it()
    {
        var store = ProgressStore.InMemory();
        // Set by hand because this run is built without MenuStage, which otherwise stores it.
        store.SetInt(Keys.PrivacyAge, 1);
        using var run = new HeadlessRun(AllScenes.Catalog(), GameScenes.MainMenu, store: store);
        run.StepSeconds(3.5f);

        run.Press(run.Find("PiggyBank").Position);
        Assert.True(run.Find("PiggyBankPanel").ActiveSelf);

        run.PressKey(Key.Escape);
        Assert.False(run.Find("PiggyBankPanel").ActiveSelf);
        Assert.True(run.Find("Home").ActiveInHierarchy);
    }
}
