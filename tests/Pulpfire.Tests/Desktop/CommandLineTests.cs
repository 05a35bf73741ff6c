/*
 * Checks how CommandLine.Parse turns arguments into either a DesktopOptions value or a message
 * with an exit code. Success gives options and code 0, help gives no options and code 0, and bad
 * input gives no options and code 2. Most tests go through the local Parse, which supplies a short
 * scene list, while the help test reads the game's real list from GameScenes.Described. Nothing is
 * started here, so each rule is tested on the returned result alone.
 */
using Pulpfire.Desktop;
using Pulpfire.Scenes;

namespace Pulpfire.Tests.Desktop;

public class CommandLineTests
{
    /// <summary>
    /// Names and descriptions handed to the parser in place of the game's own list; the
    /// unknown-scene test expects the names back in this order.
    /// </summary>
    private static readonly (string, string)[] _scenes = [("MainMenu", "the main menu"), ("Gameplay", "a level"), ("BallSort", "the FRUIT SORT menu")];

    private static CommandLineResult Parse(params string[] args) => CommandLine.Parse(args, _scenes);

    [Fact]
    public void Every_option_is_read_in_either_form()
    {
        // Mixes the two forms, a value as the next argument and a value after an equals sign. The
        // -7 must be taken as the value of --seed although it starts with a dash.
        var result = Parse("--data-dir", "/tmp/pf", "--scene=Gameplay", "--seed", "-7", "--screenshot", "shot.png", "--frames=30", "--demo", "--stats", "--window", "720x1280");

        Assert.Equal(0, result.ExitCode);
        // Compares the whole options value, so anything not named here, such as Export or Taps,
        // must still have its default.
        Assert.Equal(
            new DesktopOptions { DataDir = "/tmp/pf", Scene = "Gameplay", Seed = -7, Screenshot = "shot.png", Frames = 30, Demo = true, Stats = true, Window = (720, 1280) },
            result.Options);
    }

    [Fact]
    public void Taps_gather_in_order_and_keep_names_with_at_signs()
    {
        var result = Parse("--tap", "Settings@120", "--tap=Me@Home@200");

        // The last at sign separates name from frame: Me@Home@200 gives the name Me@Home and frame
        // 200.
        Assert.Equal([("Settings", 120), ("Me@Home", 200)], result.Options!.Taps);
    }

    [Theory]
    [InlineData("always")]
    [InlineData("never")]
    [InlineData("flaky")]
    public void Ads_picks_a_profile_of_the_simulated_network_by_name(string name)
    {
        var result = Parse("--ads", name);

        Assert.Equal(name, result.Options!.Ads?.Name);
        Assert.Null(Parse().Options!.Ads);
    }

    [Fact]
    public void A_backup_reads_its_file_and_verbose_is_a_flag()
    {
        // --verbose is accepted beside --export, although options such as --scene and --frames are
        // refused there.
        Assert.Equal(new DesktopOptions { DataDir = "d", Export = "out.json", Verbose = true }, Parse("--data-dir", "d", "--export", "out.json", "--verbose").Options);
        Assert.Equal("in.json", Parse("--import=in.json").Options!.Import);
    }

    [Fact]
    public void No_arguments_run_the_game_as_it_comes()
    {
        var result = Parse();

        Assert.Equal(new DesktopOptions(), result.Options);
        Assert.False(result.Options!.IsCountedRun);
    }

    [Fact]
    public void Help_prints_the_usage_and_exits_cleanly()
    {
        // Help wins over the valid option before it: the seed is dropped and no options come back,
        // which together with code 0 tells the caller to print and stop.
        var result = Parse("--seed", "3", "--help");

        Assert.Null(result.Options);
        Assert.Equal(0, result.ExitCode);
        Assert.Contains("--screenshot FILE", result.Message);
    }

    // A player reads the scene names off the help, so every scene the game builds is there with what it shows.
    [Fact]
    public void Help_lists_every_scene_of_the_game_with_what_it_shows()
    {
        var help = CommandLine.Parse(["--help"], GameScenes.Described).Message!;

        // Compares order as well as content, so a scene added to the catalog must take the same
        // place in the described list.
        Assert.Equal(AllScenes.Catalog().Names, GameScenes.Described.Select(s => s.Name));
        foreach (var (name, shows) in GameScenes.Described)
        {
            // Each scene needs a line of its own: two spaces, the name, at least one space, then
            // the full description up to the line's end. The description is escaped so that its
            // punctuation is matched literally.
            Assert.Matches("\\n  " + name + " +" + System.Text.RegularExpressions.Regex.Escape(shows) + "(\\n|$)", help);
        }
        Assert.Contains("the FRUIT SORT menu", help);
    }

    /// <summary>
    /// The first string is the expected message and the rest are the arguments. Several cases mark
    /// a limit: 99999999999 overflows a 32-bit integer, an empty value after the equals sign counts
    /// as missing, and 20x30 is well formed but still refused. Play@300 passes with --frames 300,
    /// so a tap on the last frame is allowed, and the --tap Settings@2 --frames 1 case shows that
    /// the check does not depend on which option comes first.
    /// </summary>
    [Theory]
    [InlineData("Unknown option: --fast", "--fast")]
    [InlineData("Unknown option: Gameplay", "Gameplay")]
    [InlineData("--seed needs a whole number", "--seed", "many")]
    [InlineData("--seed needs a whole number", "--seed", "99999999999")]
    [InlineData("--seed needs a whole number", "--seed")]
    [InlineData("--frames needs a whole number of at least 1", "--frames", "0")]
    [InlineData("--frames needs a whole number of at least 1", "--frames", "-5")]
    [InlineData("--frames needs a whole number of at least 1", "--frames", "2.5")]
    [InlineData("--data-dir needs a folder", "--data-dir")]
    [InlineData("--data-dir needs a folder", "--data-dir=")]
    [InlineData("--scene needs a scene name", "--scene")]
    [InlineData("--screenshot needs --frames N", "--screenshot", "shot.png")]
    [InlineData("--bare-quads needs a whole number of at least 1", "--bare-quads", "none")]
    [InlineData("--tap needs an object name and a frame", "--tap", "Settings")]
    [InlineData("--tap needs an object name and a frame", "--tap", "@5")]
    [InlineData("--window needs a size such as 720x1280", "--window", "720")]
    [InlineData("--window needs a size such as 720x1280", "--window", "20x30")]
    [InlineData("--window needs a size such as 720x1280", "--window", "0x0")]
    [InlineData("--tap Settings@500 comes after the last frame of --frames 300", "--frames", "300", "--tap", "Play@300", "--tap", "Settings@500")]
    [InlineData("--tap Settings@2 comes after the last frame of --frames 1", "--tap", "Settings@2", "--frames", "1")]
    [InlineData("--export needs a file name", "--export")]
    [InlineData("--import needs a file name", "--import=")]
    [InlineData("--export and --import cannot run together", "--export", "a.json", "--import", "b.json")]
    [InlineData("--import runs on its own, with --data-dir at most", "--import", "b.json", "--frames", "10")]
    [InlineData("--export runs on its own, with --data-dir at most", "--scene", "Gameplay", "--export", "a.json")]
    [InlineData("--ads needs a profile: always, never or flaky", "--ads", "sometimes")]
    [InlineData("--ads needs a profile: always, never or flaky", "--ads")]
    public void Bad_arguments_give_a_message_and_exit_code_2(string expected, params string[] args)
    {
        var result = Parse(args);

        Assert.Null(result.Options);
        Assert.Equal(2, result.ExitCode);
        Assert.Contains(expected, result.Message);
        Assert.EndsWith(". Run with --help to see the options.", result.Message);
        // The message stays on one line even though it joins the reason and the hint about --help.
        Assert.DoesNotContain("\n", result.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void An_unknown_scene_is_refused_with_the_scene_names()
    {
        // Scene names are case-sensitive: gameplay is refused although Gameplay is in the list.
        var result = Parse("--scene", "gameplay");

        Assert.Equal(2, result.ExitCode);
        Assert.Contains("Unknown scene: gameplay. The scenes are: MainMenu, Gameplay, BallSort.", result.Message);
    }
}
