/*
 * Drives the game without a window to one named screen or level and fails with the list of layout
 * faults found there. The static data methods yield ScreenState values, each holding a scene, some
 * integer progress values and the steps that lead to the screen. Each theory calls Reach on its
 * state, which plays those steps in a new run on its own in-memory store, and then hands the run
 * to LayoutFaults. ScreensInEveryLanguage is built from Screens, and ScreenWordsTests walks
 * Screens too, so a row added there is also checked in the other languages and for missing words.
 */
using Pulpfire.Desktop;
using Pulpfire.Platform;
using Pulpfire.Progress;
using Pulpfire.Scenes.Layouts;
using Pulpfire.Words;

namespace Pulpfire.Tests.Ui.Layout;

/// <summary>Every screen and panel, as a player reaches it, with nothing cut, run out of its box or covered.</summary>
public class ScreenLayoutTests
{
    /// <summary>
    /// Reach stores the pairs from left to right, so a row can append a pair to override one of
    /// these: adding " TotalCoins=0" leaves no coins and 500 diamonds. The added string must begin
    /// with a space, because Reach splits on spaces and would otherwise fail to parse the 500 with
    /// the next key stuck to it.
    /// </summary>
    private const string Rich = "TotalCoins=5000 Diamonds=500";

    /// <summary>
    /// A press step throws when nothing shown bears its name, so renaming an object in a scene
    /// breaks the rows that press it. Level values count from zero while the row names count from
    /// one: LevelNo=29 is level 30.
    /// </summary>
    public static TheoryData<ScreenState> Screens() =>
    [
        new("menu", GameScenes.MainMenu, Rich),
        new("menu settings", GameScenes.MainMenu, Rich, "Settings"),
        new("menu exit", GameScenes.MainMenu, Rich, "Bottom/Exit"),
        new("daily reward", GameScenes.MainMenu, Rich, "DailyReward"),
        new("daily reward taken", GameScenes.MainMenu, Rich, "DailyReward", "FreeGift/Take", "~120"),
        new("fortune wheel", GameScenes.MainMenu, Rich, "SpinWheel"),
        new("piggy bank", GameScenes.MainMenu, Rich, "PiggyBank"),
        new("achievements", GameScenes.MainMenu, Rich, "LeftSide/Achievements"),
        new("achievements to claim", GameScenes.MainMenu, Rich + " FruitCount=500 JuicesCount=200 BonusLevelCount=20 SpinCount=10", "LeftSide/Achievements"),
        new("diamond bottle", GameScenes.MainMenu, Rich, "GemBottle"),
        new("shop weapons", GameScenes.MainMenu, Rich, "RightSide/Shop"),
        new("new weapon", GameScenes.MainMenu, Rich, "RightSide/Shop", "Group1"),
        new("shop backgrounds", GameScenes.MainMenu, Rich, "RightSide/Shop", "BackgroundsTab"),
        new("shop background bought", GameScenes.MainMenu, Rich, "RightSide/Shop", "BackgroundsTab", "BgTile1", "BgAction"),
        new("shop juicers", GameScenes.MainMenu, Rich, "RightSide/Shop", "JuicersTab"),
        new("shop juicer short of coins", GameScenes.MainMenu, Rich + " TotalCoins=0", "RightSide/Shop", "JuicersTab", "JuicerTile1", "JuicerAction"),
        new("shop diamonds", GameScenes.MainMenu, Rich, "RightSide/Shop", "DiamondsTab"),
        new("map", GameScenes.MainMenu, Rich, "Modes/Map"),
        new("map out of hearts", GameScenes.MainMenu, Rich, "Modes/Map", "+Panels/MapPanel/HeartPanel"),
        new("map at 60", GameScenes.MainMenu, Rich + " Map=60 MapLevel=60 MapLevelHigh=60", "Modes/Map"),
        new("level", GameScenes.Gameplay, Rich),
        // A player this far has had the first level's lesson.
        new("level 30", GameScenes.Gameplay, Rich + " LevelNo=29 Toturial=1"),
        new("level pause", GameScenes.Gameplay, Rich, "Hud/Pause"),
        new("level complete", GameScenes.Gameplay, Rich, "+Panels/CompletePanel"),
        new("level pick a gift", GameScenes.Gameplay, Rich, "+Panels/RewardPanel"),
        new("level fail", GameScenes.Gameplay, Rich, "+Panels/FailPanel"),
        new("level wheel", GameScenes.Gameplay, Rich, "+Wheel/SpinningWheelPanel"),
        new("bonus level", GameScenes.Gameplay, Rich + " LevelNo=6"),
        new("colour sort", GameScenes.ColorSort, Rich),
        new("colour sort 30", GameScenes.ColorSort, Rich + " Color_Level=29"),
        new("colour sort 39", GameScenes.ColorSort, Rich + " Color_Level=38"),
        new("colour sort 61", GameScenes.ColorSort, Rich + " Color_Level=60"),
        new("colour sort pause", GameScenes.ColorSort, Rich, "Hud/Pause"),
        new("colour sort complete", GameScenes.ColorSort, Rich, "+Panels/CompletePanel"),
        new("colour sort shop", GameScenes.ColorSort, Rich, "HelpBar/Shop"),
        new("fruit sort menu", GameScenes.BallSort, Rich, "~300"),
        new("tube shop", GameScenes.BallSort, Rich, "~300", "Shop"),
        new("fruit sort settings", GameScenes.BallSort, Rich, "~300", "Settings"),
        new("fruit sort exit", GameScenes.BallSort, Rich, "~300", "Exit"),
        new("fruit sort board", GameScenes.FruitSort, Rich),
        new("fruit sort no way to win", GameScenes.FruitSort, Rich, "+Hud/UnwinnablePanel"),
        new("fruit sort pause", GameScenes.FruitSort, Rich, "Hud/Pause"),
        new("fruit sort complete", GameScenes.FruitSort, Rich, "+Panels/CompletePanel"),
    ];

    /// <summary>Every screen in every language the game speaks besides English.</summary>
    public static TheoryData<ScreenState> ScreensInEveryLanguage()
    {
        var screens = new TheoryData<ScreenState>();
        foreach (var language in Languages.All.Where(l => l != Languages.English))
        {
            // TheoryData enumerates as one object array per row, so the state has to be taken back
            // out of the first element.
            foreach (var screen in ((IEnumerable<object[]>)Screens()).Select(row => (ScreenState)row[0]))
            {
                // The copy keeps the scene, values and steps and changes only the language, which
                // Reach puts in the store before the run starts. ToString adds the language, which
                // tells these rows from the plain ones.
                screens.Add(screen with { Language = language });
            }
        }
        return screens;
    }

    /// <summary>Every layout of the main run and of the map, each in the level it is played in.</summary>
    public static TheoryData<ScreenState> Levels()
    {
        var levels = new TheoryData<ScreenState>();
        // The two runs keep their place under different keys. The last element is appended to
        // Rich, which is why the map's begins with a space.
        foreach (var (run, rows, key, values) in new[] { ("main run", MainLayouts.Rows, Keys.LevelNo, ""), ("map", MapLayouts.Rows, Keys.MapLevel, " Map=1") })
        {
            for (var i = 0; i < rows.Count; i++)
            {
                // The key gets the index and the name gets the index plus one, so i = 4 gives
                // "main run level 5" with LevelNo=4. Toturial=1 marks the first level's lesson as
                // already had.
                levels.Add(new(run + " level " + (i + 1), GameScenes.Gameplay, Rich + values + " Toturial=1 " + key + "=" + i));
            }
        }
        return levels;
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void Play_stays_under_the_display_in_every_level(ScreenState level)
    {
        var glyphs = GlyphCache.Open(GameFont.Bytes, new Log())!;
        using var run = level.Reach();

        var faults = new LayoutFaults(glyphs).Find(run);

        Assert.True(faults.Count == 0, level.Name + ":\n" + string.Join("\n", faults));
    }

    /// <summary>
    /// Both sources feed the one theory, so with six languages each row of Screens costs six runs:
    /// the plain one and one for each language besides English.
    /// </summary>
    [Theory]
    [MemberData(nameof(Screens))]
    [MemberData(nameof(ScreensInEveryLanguage))]
    public void Nothing_runs_out_of_its_box_or_card_and_no_toast_or_banner_covers_a_control(ScreenState screen)
    {
        var glyphs = GlyphCache.Open(GameFont.Bytes, new Log())!;
        using var run = screen.Reach();

        // ToastFaults needs no glyphs, only the run. ToList settles the faults once, so the count
        // and the message below read the same list.
        var faults = new LayoutFaults(glyphs).Find(run).Concat(LayoutFaults.ToastFaults(run)).ToList();

        // The faults are joined one to a line, so a single failure names everything wrong on that
        // screen.
        Assert.True(faults.Count == 0, screen.Name + ":\n" + string.Join("\n", faults));
    }
}
