/*
 * Drives the main menu from its home panel by action names, link numbers and real button presses,
 * and checks the panels, sounds, music, opened addresses and payments that follow. Each test
 * builds its own MenuStage and calls AtHome first. Opened addresses are read from the run's
 * Opener, payments from its store, and sounds from the audio record, which has to be cleared once
 * earlier actions have played theirs.
 */
using Pulpfire.Art.Sounds;
using Pulpfire.Platform;
using Pulpfire.Progress;
using Pulpfire.Services;

namespace Pulpfire.Tests.Frontend.Menu;

public class MainMenuActionTests
{
    /// <summary>
    /// Names the one sound a row expects. Tap and PopUp stand for clips held by the SoundManager,
    /// Click for the shared click clip, and None means that none of these three was played.
    /// </summary>
    public enum Sound { None, Tap, PopUp, Click }

    // Actions before the last one lead to the screen it is pressed on; its panels and sound are checked.
    public static TheoryData<string, string, string, Sound> Actions => new()
    {
        { "exit", "ExitPanel", "MainMenuPanel", Sound.PopUp },
        { "settings", "SettingsPanel", "MainMenuPanel", Sound.PopUp },
        { "shop", "ShopPanel WeaponPanel", "MainMenuPanel shopBgPanel", Sound.PopUp },
        { "shop shop_bg", "ShopPanel shopBgPanel", "WeaponPanel juicerPanel diamondPanel MainMenuPanel", Sound.PopUp },
        { "shop shop_juicer", "ShopPanel juicerPanel", "WeaponPanel shopBgPanel diamondPanel", Sound.PopUp },
        { "shop diamond_market", "ShopPanel diamondPanel", "WeaponPanel shopBgPanel juicerPanel", Sound.PopUp },
        { "shop diamond_market shop_weapon", "ShopPanel shopWeaponPanel WeaponPanel", "diamondPanel MainMenuPanel", Sound.PopUp },
        { "shop shop_bg back", "MainMenuPanel", "ShopPanel", Sound.Click },
        { "achievment_open", "achievmentPanel", "MainMenuPanel", Sound.PopUp },
        { "achievment_open achievment_close", "MainMenuPanel", "achievmentPanel", Sound.Click },
        { "Map_play", "MapPanel", "MainMenuPanel", Sound.Tap },
        { "Map_play Map_Exit", "MainMenuPanel", "MapPanel", Sound.Tap },
        { "rate_us", "MainMenuPanel", "ShopPanel", Sound.None },
        { "no_such_action", "MainMenuPanel", "ExitPanel SettingsPanel", Sound.None },
    };

    /// <summary>
    /// For the row "shop diamond_market shop_weapon" the first two actions only lead the way; the
    /// panels and the sound are checked after shop_weapon. Panels are listed by name, separated by
    /// spaces.
    /// </summary>
    [Theory]
    [MemberData(nameof(Actions))]
    public void Each_action_shows_its_panels_and_plays_its_sound(string actions, string shown, string hidden, Sound sound)
    {
        using var stage = new MenuStage().AtHome();
        var steps = actions.Split(' ');
        foreach (var action in steps[..^1])
        {
            stage.Menu.MainMenuBtnAction(action);
        }
        // Without this the pop-up played by a leading "shop" would still be on record, and a row
        // such as "shop shop_bg back", which expects only the click, would fail.
        stage.Run.Game.Audio.ClearRecord();

        stage.Menu.MainMenuBtnAction(steps[^1]);
        stage.Run.Step();

        Assert.All(shown.Split(' '), panel => Assert.True(stage.Shown(panel), panel + " should show"));
        Assert.All(hidden.Split(' '), panel => Assert.False(stage.Shown(panel), panel + " should be hidden"));
        var sounds = SoundManager.instance!;
        // All three sounds are compared in every row, so a wrong extra sound fails as surely as a
        // missing one.
        Assert.Equal(sound == Sound.Tap, stage.Played(sounds.tapToContinue));
        Assert.Equal(sound == Sound.PopUp, stage.Played(sounds.popUp));
        Assert.Equal(sound == Sound.Click, stage.Played(GameSounds.Click));
    }

    [Fact]
    public void The_tabs_switch_pages_without_touching_the_tab_container_and_light_one_highlight()
    {
        using var stage = new MenuStage().AtHome();
        stage.Menu.MainMenuBtnAction("shop");
        // The container is switched off by hand so that a tab or "back" that wrongly switched it
        // on again would be noticed.
        stage.Panel("shopWeaponPanel").SetActive(false);

        stage.Menu.MainMenuBtnAction("shop_juicer");
        Assert.False(stage.Panel("shopWeaponPanel").ActiveSelf);
        // The highlights stand in tab order, with the juicer at index 3. Comparing the whole list
        // also proves that the weapon highlight lit by "shop" went out.
        Assert.Equal([false, false, false, true, false], stage.Menu.shop_select.Select(s => s.ActiveSelf));

        stage.Menu.MainMenuBtnAction("back");
        Assert.False(stage.Panel("shopWeaponPanel").ActiveSelf);
        // Going back leaves the shop, so the panel's own flag is read here. The weapon page and
        // its highlight are already reset for the next visit.
        Assert.True(stage.Panel("WeaponPanel").ActiveSelf);
        Assert.Equal([true, false, false, false, false], stage.Menu.shop_select.Select(s => s.ActiveSelf));
    }

    [Fact]
    public void Map_play_swaps_the_menu_music_for_the_map_music_and_back()
    {
        using var stage = new MenuStage().AtHome();
        // The first source carries the menu music and the second the map music; they are told
        // apart only by position.
        var (menuMusic, mapMusic) = (stage.Menu.thisSources[0], stage.Menu.thisSources[1]);
        Assert.True(menuMusic.IsPlaying);

        stage.Menu.MainMenuBtnAction("Map_play");
        Assert.Equal((false, true), (menuMusic.IsPlaying, mapMusic.IsPlaying));

        stage.Menu.MainMenuBtnAction("Map_Exit");
        Assert.Equal((true, false), (menuMusic.IsPlaying, mapMusic.IsPlaying));
    }

    [Theory]
    [InlineData("rate_us")]
    [InlineData("policy")]
    [InlineData("more_games")]
    public void The_outside_links_open_their_addresses_from_the_settings(string action)
    {
        using var stage = new MenuStage().AtHome();
        var settings = GameSettings.Defaults;
        // The last arm serves "more_games", the one remaining row.
        var expected = action switch
        {
            "rate_us" => settings.StorePage,
            "policy" => settings.PrivacyPolicyPage,
            _ => settings.DeveloperPage,
        };

        stage.Menu.MainMenuBtnAction(action);

        Assert.Equal([new Uri(expected)], stage.Run.Opener.Opened);
    }

    // The shipped settings hold placeholder addresses: what would lead there is not shown, or, inside a
    // card, dimmed (the privacy policy opens in the game instead); with real addresses every link is there and goes where it says.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_link_is_offered_only_with_a_real_address_in_the_settings(bool real)
    {
        const string Site = "https://pulpfire.games/";
        // The real case copies the defaults and replaces only the link addresses, leaving the
        // other settings as they are.
        var settings = real
            ? GameSettings.Defaults with { DeveloperPage = Site + "more", FacebookPage = Site + "f", InstagramPage = Site + "i", YoutubePage = Site + "y", StorePage = "https://store.steampowered.com/app/1", PrivacyPolicyPage = Site + "privacy" }
            : GameSettings.Defaults;
        using var stage = new MenuStage(settings: settings).AtHome();
        Button Control(string name) => stage.Run.Find(name).RequireComponent<Button>();

        foreach (var shownOnlyWhenReal in new[] { "MoreGames", "Facebook", "Instagram", "Youtube" })
        {
            Assert.Equal(real, Control(shownOnlyWhenReal).Owner.ActiveSelf);
        }
        Assert.True(Control("RateUs").Owner.ActiveSelf);
        // The rate button keeps its place in both cases and is only made unpressable, while the
        // four links above are hidden altogether.
        Assert.Equal(real, Control("RateUs").Interactable);
        // The privacy policy is always there to read: on its page, or else in the game.
        foreach (var policy in new[] { "Policy", "PolicyLink" })
        {
            Assert.True(Control(policy).Owner.ActiveSelf);
            Assert.True(Control(policy).Interactable);
        }
        // Only with real addresses is the Facebook button on offer, so only then can a press on it
        // be tested.
        if (real)
        {
            stage.Run.Press(stage.Run.Find("Facebook").Position);
            Assert.Equal([new Uri(Site + "f")], stage.Run.Opener.Opened);
        }
    }

    [Theory]
    [InlineData(1, Keys.fb_visit)]
    [InlineData(2, Keys.insta_visit)]
    [InlineData(3, Keys.youtube_visit)]
    public void A_social_page_pays_1000_coins_on_the_first_visit_only(int page, string visitKey)
    {
        using var stage = new MenuStage().AtHome();
        // Starting from 50 shows that the reward is added to the balance: 50 + 1000 = 1050, where
        // three paid visits would give 3050.
        stage.Run.Store.SetInt(Keys.TotalCoins, 50);

        stage.Menu.openLink(page);
        stage.Menu.openLink(page);
        stage.Menu.openLink(page);

        Assert.Equal(1050, stage.Run.Store.GetInt(Keys.TotalCoins));
        // The key is a flag, not a counter: it stays 1 after three visits, although each visit
        // opens the page.
        Assert.Equal(1, stage.Run.Store.GetInt(visitKey));
        Assert.Equal(3, stage.Run.Opener.Opened.Count);
        Assert.Equal(new Uri(GameSettings.Defaults.SocialPage(page)!), stage.Run.Opener.Opened[0]);
    }

    /// <summary>
    /// Social pages run from 1 to 3, so 0 and 4 test both sides of that range.
    /// </summary>
    [Theory]
    [InlineData("social", 0)]
    [InlineData("social", 4)]
    [InlineData("card", 6)]
    [InlineData("promotion", 5)]
    public void Link_numbers_out_of_range_open_nothing_and_pay_nothing(string link, int id)
    {
        using var stage = new MenuStage().AtHome();

        switch (link)
        {
            case "social":
                stage.Menu.openLink(id);
                break;
            case "card":
                stage.Menu.CardLink(id);
                break;
            default:
                stage.Menu.PromtionGames(id);
                break;
        }

        Assert.Empty(stage.Run.Opener.Opened);
        Assert.Equal(0, stage.Run.Store.GetInt(Keys.TotalCoins));
    }

    [Fact]
    public void The_gem_bottle_video_opens_the_claim_whose_button_pays_100_diamonds()
    {
        using var stage = new MenuStage().AtHome();
        // The ads have to be started before the press, or there would be no video to watch.
        stage.Run.Game.Services.Ads.Start();
        stage.Run.Press(stage.Run.Find("GemBottle").Position);
        // The press stores a code for what the video is to pay; the claim panel opens only after
        // the video has run its length.
        Assert.Equal(RewardCodes.MenuGemBottle, stage.Run.Store.GetInt(Keys.rewardValue));

        stage.Run.StepSeconds(stage.Run.Game.Services.Ads.RewardedVideoSeconds + 0.1f);
        Assert.True(stage.Shown("claimPanel"));

        stage.Run.Press(stage.Panel("claimPanelBtn").Position);
        Assert.False(stage.Shown("claimPanel"));
        // The claim is followed by a timed sequence: about a second after the press the bottle
        // animation shows and the diamonds are in the store, and 1.5 seconds later the bottle is
        // gone from the menu.
        stage.Run.StepSeconds(1.05f);
        Assert.True(stage.Shown("bottleAnim"));
        Assert.Equal(100, stage.Run.Store.GetInt(Keys.Diamonds));
        stage.Run.StepSeconds(1.5f);
        Assert.False(stage.Panel("gemBottle").ActiveSelf);
    }
}
