/*
 * Guards the text names that tie buttons to controller actions, where a misspelling would compile
 * and show up only as a log line. One test runs the button handlers of each described scene and
 * collects such lines; two others send a wrong name on purpose and check that it is logged once
 * and changes nothing. The last passes the controllers' name tables to AnswersOnce, which holds
 * them against their enum's values.
 */
using System.Reflection;
using Pulpfire.Frontend;
using Pulpfire.Level;
using Pulpfire.Platform;
using Pulpfire.Progress;
using Pulpfire.Scenes;
using Pulpfire.Scenes.Services;
using Pulpfire.Shops;
using Pulpfire.Sort;
using Pulpfire.Sort.Color;
using Pulpfire.Tests.Frontend.Menu;
using Pulpfire.Tests.Sort;

namespace Pulpfire.Tests.Ui;

public sealed class ActionNamesTests
{
    private const string UnknownMark = ": unknown action \"";

    /// <summary>
    /// Reads a private field of Button by its name, so renaming that field breaks this lookup at
    /// run time, not at compile time.
    /// </summary>
    private static readonly FieldInfo _handlers = typeof(Button).GetField("_handlers", BindingFlags.NonPublic | BindingFlags.Instance)!;

    public static TheoryData<string> Scenes => [.. GameScenes.Described.Select(s => s.Name)];

    // Every handler of every button, shown or not, is run once: a name a builder misspelt would be told in the log.
    [Theory]
    [MemberData(nameof(Scenes))]
    public void Every_action_name_a_button_sends_is_known_to_its_controller(string scene)
    {
        using var run = new HeadlessRun(AllScenes.Catalog(), scene);
        run.Store.SetInt(Keys.PrivacyAge, 1);
        run.StepSeconds(3.1f);
        var unknown = new List<string>();
        run.Log.LineWritten += line =>
        {
            if (line.Contains(UnknownMark, StringComparison.Ordinal))
            {
                unknown.Add(line);
            }
        };
        // Collected before any handler runs, since a handler may add or remove objects.
        var buttons = run.Scene.AllObjects().SelectMany(o => o.GetComponents<Button>()).ToList();
        // Without this a scene with no buttons would pass having tested nothing.
        Assert.NotEmpty(buttons);

        foreach (var button in buttons)
        {
            // The copy lets a handler change its button's list without breaking the loop.
            foreach (var handler in ((List<Action>)_handlers.GetValue(button)!).ToArray())
            {
                run.Game.Guard(button, handler);
            }
        }

        Assert.Empty(unknown);
    }

    [Fact]
    public void Every_house_ad_leads_to_a_main_menu_action()
    {
        Assert.All(AdLayer.HouseAds, ad => Assert.Contains(ad.MenuAction, MainMenuController.Actions.Names));
    }

    [Fact]
    public void A_misspelt_menu_action_is_told_once_and_does_nothing_else()
    {
        using var stage = new MenuStage().AtHome();
        // Store and log are read first, so that the checks below see only what the two calls
        // caused.
        var before = stage.Run.Store.Values();
        var lines = stage.Run.Log.Recent.Count;

        stage.Menu.MainMenuBtnAction("shop_weapons");
        stage.Menu.MainMenuBtnAction("shop_weapons");
        stage.Run.Step(2);

        Assert.Equal(["MainMenuController: unknown action \"shop_weapons\", nothing done"], stage.Run.Log.Recent.Skip(lines).Where(l => l.Contains(UnknownMark, StringComparison.Ordinal)));
        Assert.Equal((true, false, false), (stage.Shown("MainMenuPanel"), stage.Shown("ShopPanel"), stage.Shown("shopWeaponPanel")));
        Assert.Equal(GameScenes.MainMenu, stage.Run.Scene.Name);
        Assert.Empty(stage.Run.Game.Audio.Played);
        var after = stage.Run.Store.Values();
        Assert.Equal(before.Ints, after.Ints);
        Assert.Equal(before.Texts, after.Texts);
    }

    [Fact]
    public void A_misspelt_board_action_is_told_once_and_does_nothing_else()
    {
        using var stage = new BoardStage();
        var lines = stage.Run.Log.Recent.Count;

        stage.Board.BtnAction("Pause");
        stage.Board.BtnAction("Pause");

        Assert.Single(stage.Run.Log.Recent.Skip(lines), l => l == "BallManager: unknown action \"Pause\", nothing done");
        // A running clock and a hidden panel show that the name was not taken for a pause.
        Assert.Equal(1f, stage.Run.Game.Time.Scale);
        Assert.False(stage.Board.pausePanel.ActiveSelf);
    }

    // A table that sent two names to one action would leave another action that no button can reach.
    [Fact]
    public void Each_controller_gives_every_action_exactly_one_name()
    {
        AnswersOnce(GameManager.Actions);
        AnswersOnce(GameManager.VideoPanelChoices);
        AnswersOnce(MainMenuController.Actions);
        AnswersOnce(MainMenuController.SettingsPanelActions);
        AnswersOnce(MainMenuController.ExitPanelChoices);
        AnswersOnce(levelChanger.Actions);
        AnswersOnce(BallManager.Actions);
        AnswersOnce(ColorManager.Actions);
        AnswersOnce(SoundManager.Cheers);
        AnswersOnce(ShopPanelController.Actions);
    }

    /// <summary>
    /// Parses each name in the table and compares the sorted results with the enum's values. With
    /// values A, B and C, names giving A, B, B fail, and so do names giving only A and B. A name
    /// the table cannot parse becomes null and fails IsType.
    /// </summary>
    private static void AnswersOnce<TAction>(ActionNames<TAction> table) where TAction : struct, Enum
    {
        var log = new Log { ToStandardOutput = false };
        var actions = table.Names.Select(n => Assert.IsType<TAction>(table.TryParse(log, n, out var a) ? a : null)).ToList();

        Assert.Equal(Enum.GetValues<TAction>().Order(), actions.Order());
        // Known names must parse without a log line.
        Assert.Empty(log.Recent);
    }
}
