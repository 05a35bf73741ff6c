using System.Text;
using System.Text.Json;
using Pulpfire.Platform;

namespace Pulpfire.Services;

/// <summary>
/// What a designer tunes outside the scenes: the outside addresses the game opens, the ad unit ids
/// and the desktop's simulated ad network. They are read once at start from the file shipped beside the game; a
/// missing or broken file, or a bad value, is reported in the log and its default is used instead.
/// </summary>
public sealed record GameSettings
{
    public const string FileName = "settings.json";

    public const int CardGameCount = 5;

    public const int PromotionGameCount = 4;

    /// <summary>A settings file is a few kilobytes; past this a file is not one.</summary>
    private const long MaxBytes = 1024 * 1024;

    private const string Site = "https://pulpfire.example/";

    private static readonly GameSlot<GameSettings?> _current = new();

    public static GameSettings Defaults { get; } = new();

    /// <summary>
    /// The settings scene builders place into their components, the defaults in a game given no others.
    /// The desktop sets it once its game is made; components never read it, so a test builds its panels
    /// with settings of its own.
    /// </summary>
    public static GameSettings Current { get => _current.Value ?? Defaults; set => _current.Value = value; }

    /// <summary>The game's own page on the app store.</summary>
    public string StorePage { get; init; } = Site + "store";

    /// <summary>The maker's page on the app store, with its other games.</summary>
    public string DeveloperPage { get; init; } = Site + "developer";

    public string PrivacyPolicyPage { get; init; } = Site + "privacy";

    public string FacebookPage { get; init; } = Site + "social/facebook";

    public string InstagramPage { get; init; } = Site + "social/instagram";

    public string YoutubePage { get; init; } = Site + "social/youtube";

    /// <summary>The store pages behind the game cards 1 to 5.</summary>
    public IReadOnlyList<string> CardGames { get; init; } = Pages("games/card-", CardGameCount);

    /// <summary>The store pages behind the promotions 1 to 4.</summary>
    public IReadOnlyList<string> PromotionGames { get; init; } = Pages("games/promotion-", PromotionGameCount);

    /// <summary>Every ad unit id, three per ad type, and the pacing of interstitials.</summary>
    public AdUnits Ads { get; init; } = AdUnits.Defaults;

    /// <summary>How the desktop's simulated ad network behaves unless --ads names another profile.</summary>
    public AdProfile AdNetwork { get; init; } = new();

    /// <summary>The side banner's ad units, from the highest price floor to the lowest.</summary>
    public string BannerIdHigh => Ads.SideBanner[0];

    public string BannerIdMedium => Ads.SideBanner[1];

    public string BannerIdAll => Ads.SideBanner[2];

    /// <summary>Social pages 1 to 3: facebook, instagram, youtube; none for other numbers.</summary>
    public string? SocialPage(int id) => id switch
    {
        1 => FacebookPage,
        2 => InstagramPage,
        3 => YoutubePage,
        _ => null,
    };

    public string? CardGame(int id) => Numbered(CardGames, id);

    public string? PromotionGame(int id) => Numbered(PromotionGames, id);

    /// <summary>Reads the settings file; whatever is wrong with it is logged and never stops the game.</summary>
    public static GameSettings Load(string path, Log log)
    {
        string text;
        try
        {
            // Only a regular file of a settings file's size: a pipe there would hold the start, a device would never end.
            var bytes = RegularFile.Read(path, MaxBytes, followLink: true, out var kind);
            if (bytes is null)
            {
                log.Write("Settings file " + path + (kind == FileKind.Absent ? " not found" : " is " + RegularFile.Told(kind) + ", not a settings file") + "; using the default settings");
                return Defaults;
            }
            if (bytes.Length > MaxBytes)
            {
                log.Write("Settings file " + path + " is far too large to be one; using the default settings");
                return Defaults;
            }
            using var reader = new StreamReader(new MemoryStream(bytes), Encoding.UTF8, detectEncodingFromByteOrderMarks: true);
            text = reader.ReadToEnd();
        }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
        {
            log.Write("Settings file " + path + " not found; using the default settings");
            return Defaults;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Write("Settings file " + path + " could not be read (" + e.Message + "); using the default settings");
            return Defaults;
        }

        JsonDocument document;
        try
        {
            document = JsonDocument.Parse(text, new JsonDocumentOptions { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip });
        }
        catch (JsonException e)
        {
            log.Write("Settings file " + path + " is not valid JSON (" + e.Message + "); using the default settings");
            return Defaults;
        }
        using (document)
        {
            if (document.RootElement.ValueKind != JsonValueKind.Object)
            {
                log.Write("Settings file " + path + " does not hold a JSON object; using the default settings");
                return Defaults;
            }
            return Read(new SettingsReader(document.RootElement, log));
        }
    }

    private static GameSettings Read(SettingsReader file)
    {
        var d = Defaults;
        var settings = new GameSettings
        {
            StorePage = file.Address("storePage", d.StorePage),
            DeveloperPage = file.Address("developerPage", d.DeveloperPage),
            PrivacyPolicyPage = file.Address("privacyPolicyPage", d.PrivacyPolicyPage),
            FacebookPage = file.Address("facebookPage", d.FacebookPage),
            InstagramPage = file.Address("instagramPage", d.InstagramPage),
            YoutubePage = file.Address("youtubePage", d.YoutubePage),
            CardGames = file.Addresses("cardGames", d.CardGames),
            PromotionGames = file.Addresses("promotionGames", d.PromotionGames),
            Ads = new AdUnits
            {
                SideBanner = [file.Id("bannerIdHigh", d.BannerIdHigh), file.Id("bannerIdMedium", d.BannerIdMedium), file.Id("bannerIdAll", d.BannerIdAll)],
                Interstitial = Floors(file, "interstitialId", d.Ads.Interstitial),
                Rewarded = Floors(file, "rewardedId", d.Ads.Rewarded),
                Banner = Floors(file, "topBannerId", d.Ads.Banner),
                AppOpen = file.Id("appOpenId", d.Ads.AppOpen),
                InterstitialGapSeconds = file.Number("interstitialGapSeconds", d.Ads.InterstitialGapSeconds, 0, 3600),
            },
            AdNetwork = file.Section("adNetwork") is { } network ? Profile(network, d.AdNetwork) : d.AdNetwork,
        };
        file.ReportUnknown();
        return settings;
    }

    private static string[] Floors(SettingsReader file, string name, IReadOnlyList<string> fallback) =>
        [file.Id(name + "High", fallback[0]), file.Id(name + "Medium", fallback[1]), file.Id(name + "Low", fallback[2])];

    private static readonly Dictionary<string, RewardMoment> _rewardMoments = new()
    {
        ["beforeClose"] = RewardMoment.BeforeClose,
        ["afterClose"] = RewardMoment.AfterClose,
        ["never"] = RewardMoment.Never,
    };

    private static AdProfile Profile(SettingsReader file, AdProfile d)
    {
        var profile = new AdProfile
        {
            Seed = file.Whole("seed", d.Seed),
            FillHigh = file.Number("fillHigh", d.FillHigh, 0, 1),
            FillMedium = file.Number("fillMedium", d.FillMedium, 0, 1),
            FillLow = file.Number("fillLow", d.FillLow, 0, 1),
            ErrorShare = file.Number("errorShare", d.ErrorShare, 0, 1),
            LoadSeconds = file.Number("loadSeconds", d.LoadSeconds, 0, 60),
            TimeoutSeconds = file.Number("timeoutSeconds", d.TimeoutSeconds, 0, 120),
            ExpirySeconds = file.Number("expirySeconds", d.ExpirySeconds, 1, 24 * 3600),
            ShowFailRate = file.Number("showFailRate", d.ShowFailRate, 0, 1),
            Reward = file.Choice("reward", d.Reward, _rewardMoments),
            VideoSeconds = file.Number("videoSeconds", d.VideoSeconds, 1, 120),
            InterstitialSeconds = file.Number("interstitialSeconds", d.InterstitialSeconds, 0, 60),
        };
        file.ReportUnknown();
        return profile;
    }

    private static string? Numbered(IReadOnlyList<string> pages, int id) => id >= 1 && id <= pages.Count ? pages[id - 1] : null;

    private static string[] Pages(string prefix, int count) =>
        [.. Enumerable.Range(1, count).Select(i => Site + prefix + i.ToString(System.Globalization.CultureInfo.InvariantCulture))];
}
