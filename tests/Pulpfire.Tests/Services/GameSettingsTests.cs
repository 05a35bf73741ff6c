/*
 * Checks how GameSettings.Load turns a JSON file into settings. A file that can't be used as a
 * whole gives the shared Defaults object and one log line; a single bad value costs only itself,
 * with one line that names it, and the other values stand. A good file sets its values without a
 * log line. Each test writes its file into a temporary folder and reads the complaints from a log
 * that is kept off the standard output.
 */
using Pulpfire.Platform;
using Pulpfire.Services;
using Pulpfire.Tests.Progress;

namespace Pulpfire.Tests.Services;

public class GameSettingsTests
{
    /// <summary>
    /// A null text means that no file is written at all, unlike the empty text, which gives an
    /// existing file with no JSON in it.
    /// </summary>
    [Theory]
    [InlineData(null, "not found")]
    [InlineData("{ \"storePage\": \"https://a.example/\",", "not valid JSON")]
    [InlineData("", "not valid JSON")]
    [InlineData("[\"https://a.example/\"]", "does not hold a JSON object")]
    public void A_missing_or_broken_file_gives_one_line_and_the_defaults(string? text, string complaint)
    {
        using var folder = new TempFolder();
        var path = folder.File(GameSettings.FileName);
        if (text is not null)
        {
            File.WriteAllText(path, text);
        }
        var log = new Log { ToStandardOutput = false };

        var settings = GameSettings.Load(path, log);

        // The same object is expected, not just equal values: nothing from a broken file is mixed
        // into the defaults.
        Assert.Same(GameSettings.Defaults, settings);
        var line = Assert.Single(log.Recent);
        Assert.Contains(complaint, line);
        // The path in the line tells the player which file to look at.
        Assert.Contains(path, line);
    }

    // Only a regular file of a settings file's size is read: a pipe would hold the start for ever, and a
    // device or a huge file would be read until memory runs out.
    [Theory]
    [InlineData("pipe", "a named pipe")]
    [InlineData("device", "a device")]
    [InlineData("huge", "far too large")]
    public void A_settings_file_that_is_no_file_or_far_too_large_is_not_read_and_gives_the_defaults(string kind, string complaint)
    {
        using var folder = new TempFolder();
        var path = folder.File(GameSettings.FileName);
        // The link leads to a device that yields zeros without end, and the sparse file has a
        // length of 64 MiB, so a plain read of either would be costly or never finish.
        _ = kind switch
        {
            "pipe" => OddFiles.Pipe(path),
            "device" => OddFiles.Link(path, "/dev/zero"),
            _ => OddFiles.Sparse(path, 64L * 1024 * 1024),
        };
        var log = new Log { ToStandardOutput = false };

        var settings = GameSettings.Load(path, log);

        Assert.Same(GameSettings.Defaults, settings);
        var line = Assert.Single(log.Recent);
        Assert.Contains(complaint, line);
        Assert.Contains(path, line);
    }

    /// <summary>
    /// The cases cover a wrong scheme, a wrong type, a list of the wrong length, a blank id, a
    /// number out of range, a fraction where a whole number is needed, and misspelt keys. Items of
    /// a list are counted from 1, so the bad second address is reported as item 2, and nested keys
    /// are named with their parent, as in adNetwork.fillHigh.
    /// </summary>
    [Theory]
    [InlineData("\"storePage\": \"ftp://files.example/pulpfire\"", "storePage")]
    [InlineData("\"storePage\": \"javascript:alert(1)\"", "storePage")]
    [InlineData("\"storePage\": 42", "storePage")]
    [InlineData("\"cardGames\": [\"https://g.example/1\", \"not an address\", \"https://g.example/3\", \"https://g.example/4\", \"https://g.example/5\"]", "cardGames item 2")]
    [InlineData("\"cardGames\": \"https://g.example/1\"", "cardGames")]
    [InlineData("\"promotionGames\": [\"https://g.example/1\"]", "promotionGames holds 1 addresses, not 4")]
    [InlineData("\"bannerIdHigh\": \"  \"", "bannerIdHigh")]
    [InlineData("\"storPage\": \"https://typo.example/\"", "storPage")]
    [InlineData("\"rewardedIdLow\": 7", "rewardedIdLow")]
    [InlineData("\"interstitialGapSeconds\": -5", "interstitialGapSeconds")]
    [InlineData("\"adNetwork\": { \"fillHigh\": 2 }", "adNetwork.fillHigh")]
    [InlineData("\"adNetwork\": { \"reward\": \"sometimes\" }", "adNetwork.reward")]
    [InlineData("\"adNetwork\": { \"seed\": 1.5 }", "adNetwork.seed")]
    [InlineData("\"adNetwork\": { \"fil\": 1 }", "adNetwork.fil")]
    [InlineData("\"adNetwork\": []", "adNetwork")]
    public void A_value_the_game_cannot_use_is_reported_in_one_line_and_the_rest_is_kept(string entry, string named)
    {
        using var folder = new TempFolder();
        var path = folder.File(GameSettings.FileName);
        // Each entry is a bare key and value placed after a good one, so the good one shows
        // whether the rest of the file survives the fault.
        File.WriteAllText(path, "{ \"privacyPolicyPage\": \"https://kept.example/privacy\", " + entry + " }");
        var log = new Log { ToStandardOutput = false };

        var settings = GameSettings.Load(path, log);

        // Single also fails on a second complaint, so one fault must not set off others.
        Assert.Contains(named, Assert.Single(log.Recent));
        Assert.Equal("https://kept.example/privacy", settings.PrivacyPolicyPage);
        Assert.Equal(GameSettings.Defaults.StorePage, settings.StorePage);
        Assert.Equal(GameSettings.Defaults.BannerIdHigh, settings.BannerIdHigh);
        // Whichever list was at fault, the lists must come out full and hold only web addresses,
        // so code that looks up a game by number needs no check for gaps.
        Assert.All(settings.CardGames, page => Assert.StartsWith("https://", page));
        Assert.Equal(GameSettings.CardGameCount, settings.CardGames.Count);
        Assert.Equal(GameSettings.PromotionGameCount, settings.PromotionGames.Count);
    }

    [Fact]
    public void A_good_file_sets_every_value()
    {
        using var folder = new TempFolder();
        var path = folder.File(GameSettings.FileName);
        // The text holds a comment and a comma after the last entry, which strict JSON forbids;
        // the loader must take both, as people edit this file by hand.
        File.WriteAllText(path, """
            {
              // a designer's note
              "storePage": "https://s.example/store",
              "developerPage": "https://s.example/dev",
              "privacyPolicyPage": "http://s.example/privacy",
              "facebookPage": "https://s.example/fb",
              "instagramPage": "https://s.example/insta",
              "youtubePage": "https://s.example/yt",
              "cardGames": ["https://s.example/c1", "https://s.example/c2", "https://s.example/c3", "https://s.example/c4", "https://s.example/c5"],
              "promotionGames": ["https://s.example/p1", "https://s.example/p2", "https://s.example/p3", "https://s.example/p4"],
              "bannerIdHigh": "unit-high",
              "bannerIdMedium": "unit-medium",
              "bannerIdAll": "unit-all",
              "rewardedIdMedium": "rewarded-2",
              "appOpenId": "open-1",
              "interstitialGapSeconds": 90,
              "adNetwork": { "fillHigh": 0.25, "reward": "afterClose", "seed": 5 },
            }
            """);
        var log = new Log { ToStandardOutput = false };

        var settings = GameSettings.Load(path, log);

        Assert.Empty(log.Recent);
        Assert.Equal(
            ["https://s.example/store", "https://s.example/dev", "http://s.example/privacy", "unit-high", "unit-medium", "unit-all"],
            [settings.StorePage, settings.DeveloperPage, settings.PrivacyPolicyPage, settings.BannerIdHigh, settings.BannerIdMedium, settings.BannerIdAll]);
        // The rewarded ids are held in the order high, medium, low, so the medium one is at index
        // 1.
        Assert.Equal(("rewarded-2", "open-1", 90f), (settings.Ads.Rewarded[1], settings.Ads.AppOpen, settings.Ads.InterstitialGapSeconds));
        // The file leaves out fillLow, so a partly filled adNetwork object must keep the default
        // for it.
        Assert.Equal((0.25f, RewardMoment.AfterClose, 5, GameSettings.Defaults.AdNetwork.FillLow), (settings.AdNetwork.FillHigh, settings.AdNetwork.Reward, settings.AdNetwork.Seed, settings.AdNetwork.FillLow));
        // Pages are numbered from 1, and a number outside the range gives null instead of
        // throwing: 4 here, 6 and 0 for the card games, 5 for the promotion games.
        Assert.Equal(["https://s.example/fb", "https://s.example/insta", "https://s.example/yt", null], new[] { 1, 2, 3, 4 }.Select(settings.SocialPage));
        Assert.Equal(["https://s.example/c1", "https://s.example/c5", null, null], new[] { 1, 5, 6, 0 }.Select(settings.CardGame));
        Assert.Equal(["https://s.example/p1", "https://s.example/p4", null], new[] { 1, 4, 5 }.Select(settings.PromotionGame));
    }

    [Fact]
    public void The_file_shipped_with_the_game_loads_without_a_word_and_matches_the_defaults()
    {
        var log = new Log { ToStandardOutput = false };

        // The file is read from the folder the tests run in, so it must be copied there by the
        // build.
        var shipped = GameSettings.Load(Path.Combine(AppContext.BaseDirectory, GameSettings.FileName), log);

        Assert.Empty(log.Recent);
        // Values are compared here, as a file that loads gives its own object; a default changed
        // in code but not in the shipped file, or the other way round, fails this test.
        Assert.Equivalent(GameSettings.Defaults, shipped, strict: true);
    }
}
