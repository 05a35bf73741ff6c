/*
 * Checks which clips SoundManager and CoinSound play, and on which named source, by reading the
 * played sounds of a SoundScene. The SoundScene constructor runs one frame, in which the scene's
 * player registers itself as SoundManager.instance. A test then sets the "Sound" and "Music"
 * switches in the store where it needs them and calls the player. Player reads that static
 * instance, so it means the player registered last, whichever scene is asked. A test that passes
 * its own build action gets that scene in place of the default one.
 */
using Pulpfire.Art.Sounds;
using Pulpfire.Progress;

namespace Pulpfire.Tests.Sound;

public sealed class SoundManagerTests
{
    /// <summary>
    /// A row holds the name for the failure message, the call, and the source and clip expected.
    /// The call takes its scene as an argument because it is run against two, one with sound on and
    /// one with it off.
    /// </summary>
    public static TheoryData<string, Action<SoundScene>, string, string> Effects => new()
    {
        { "PlayGeneraClip", s => s.Player.PlayGeneraClip(GameSounds.Click), "GeneralSource", "click" },
        { "PlayFruitCut", s => s.Player.PlayFruitCut(GameSounds.Cuts[0]), "FruitCutSource", "cut-1" },
        { "PlayJuicerIn", s => s.Player.PlayJuicerIn(GameSounds.JuiceBlop), "JuicerInSource", "juice-blop" },
        { "PlayBalloonClip", s => s.Player.PlayBalloonClip(GameSounds.BalloonPop), "BalloonBlast", "balloon-pop" },
        { "PopUpSound", s => s.Player.PopUpSound(), "GeneralSource", "pop-up" },
        { "RewardConfirmed", s => s.Player.RewardConfirmed(), "GeneralSource", "reward-confirmed" },
        { "Swoosh", s => s.Player.Swoosh(), "FruitCutSource", "whoosh" },
        { "CheerSound Good", s => s.Player.CheerSound("Good"), "GeneralSource", "cheer-good" },
        { "CheerSound Bad", s => s.Player.CheerSound("Bad"), "GeneralSource", "cheer-bad" },
        { "CompleteSound", s => s.Player.CompleteSound(), "GeneralSource", "complete-bad" },
        { "StarSound", s => s.Player.StarSound(), "GeneralSource", "star" },
        { "PlayCoinSound", s => s.Game.Scenes.Current!.FindByName("Coins")!.RequireComponent<CoinSound>().PlayCoinSound(), "GeneralSource", "coin" },
    };

    [Theory]
    [MemberData(nameof(Effects))]
    public void An_effect_plays_once_on_its_channel_while_sound_is_on_and_not_at_all_while_off(string operation, Action<SoundScene> play, string channel, string clip)
    {
        var on = new SoundScene();
        play(on);
        // No switch has been set in this scene, so sound has to be on by default. Single also
        // fails if the effect is played twice.
        var played = Assert.Single(on.Played);
        Assert.Equal((channel, clip, false, 1f), (played.Source, played.Clip.Name, played.Loop, played.Volume));

        // Built after the first scene has been played and checked, because its player takes over
        // the static instance that both scenes read.
        var off = new SoundScene();
        off.Set("Sound", 0);
        play(off);
        Assert.True(off.Played.Count == 0, operation + " played with the sound switched off");
    }

    [Theory]
    [InlineData(1, 1, true, true)]
    [InlineData(0, 1, false, true)]
    [InlineData(1, 0, true, false)]
    [InlineData(0, 0, false, false)]
    public void Each_switch_governs_only_its_own_kind(int sound, int music, bool effectPlays, bool musicPlays)
    {
        var s = new SoundScene();
        s.Set("Sound", sound);
        s.Set("Music", music);

        s.Player.PlayGeneraClip(GameSounds.Click);
        s.Player.PlayBGClip();

        Assert.Equal(effectPlays, s.Played.Any(p => p.Clip == GameSounds.Click));
        // Clip, source and loop flag are tested together, so the tune played on another source or
        // without looping counts as not played.
        Assert.Equal(musicPlays, s.Played.Any(p => p.Clip == GameSounds.SortTune && p.Source == "BGSource" && p.Loop));
        Assert.Equal(musicPlays, s.Player.BGSource!.IsPlaying);
    }

    /// <summary>
    /// The kind must match "Good" or "Bad" exactly: other casing, a trailing space, an unknown word
    /// and an empty string all play nothing.
    /// </summary>
    [Theory]
    [InlineData("good")]
    [InlineData("BAD")]
    [InlineData("Great")]
    [InlineData("Good ")]
    [InlineData("")]
    public void A_cheer_of_any_other_kind_is_silent(string type)
    {
        var s = new SoundScene();
        s.Player.CheerSound(type);
        Assert.Empty(s.Played);
    }

    [Fact]
    public void Several_cuts_in_one_frame_all_sound_together()
    {
        var s = new SoundScene();
        foreach (var cut in GameSounds.Cuts)
        {
            s.Player.PlayFruitCut(cut);
        }
        // The first cut is repeated within the same frame, so a source that restarted or merged
        // equal clips would come out one short.
        s.Player.PlayFruitCut(GameSounds.Cuts[0]);
        s.Frame();

        Assert.Equal([.. GameSounds.Cuts, GameSounds.Cuts[0]], s.Played.Where(p => p.Source == "FruitCutSource").Select(p => p.Clip));
    }

    [Fact]
    public void A_flipped_switch_counts_from_the_next_play_and_leaves_running_music_alone()
    {
        var s = new SoundScene();
        s.Player.PlayBGClip();
        s.Player.StarSound();
        s.Set("Sound", 0);
        s.Set("Music", 0);
        s.Player.StarSound();
        s.Frame();
        // The Music switch is already off here; it is consulted when a play is asked for and does
        // not stop a source that is running.
        Assert.True(s.Player.BGSource!.IsPlaying);

        s.Set("Sound", 1);
        s.Player.StarSound();

        // StarSound was called three times, and the middle call fell while the switch was off,
        // which leaves two.
        Assert.Equal(2, s.Played.Count(p => p.Clip == GameSounds.Star));
    }

    [Fact]
    public void A_player_without_clips_or_channels_stays_silent_and_sound()
    {
        // Adding the component by hand instead of through CreateIn leaves its clips and sources
        // unset.
        var s = new SoundScene(scene => scene.CreateObject("Bare").AddComponent<SoundManager>());
        var bare = s.Player;

        bare.PlayGeneraClip(GameSounds.Click);
        bare.PlayFruitCut(null);
        bare.PlayJuicerIn(GameSounds.JuiceBlop);
        bare.PlayBalloonClip(null);
        bare.PlayBGClip();
        bare.PopUpSound();
        bare.RewardConfirmed();
        bare.Swoosh();
        bare.CheerSound("Good");
        bare.CompleteSound();
        bare.StarSound();
        // Made without a tune, this player has no music clip to play. It is called directly, since
        // bare is still the registered player until the next frame.
        var complete = SoundManager.CreateIn(s.Game.Scenes.Current!);
        complete.PlayGeneraClip(null);
        complete.PlayBGClip();
        s.Frame();

        Assert.Empty(s.Played);
        Assert.Null(s.Game.LastFault);
    }

    [Fact]
    public void A_later_player_replaces_the_registered_one_from_its_first_frame()
    {
        var s = new SoundScene();
        var first = s.Player;
        var later = SoundManager.CreateIn(s.Game.Scenes.Current!);
        // Creating a player does not register it; the takeover happens in the frame that follows.
        Assert.Same(first, SoundManager.instance);

        s.Frame();

        Assert.Same(later, SoundManager.instance);
    }

    [Fact]
    public void The_coin_sound_without_a_sound_player_logs_and_plays_nothing()
    {
        var s = new SoundScene(scene => scene.CreateObject("Coins").AddComponent<CoinSound>());
        // The static instance outlives a scene, so a player left by an earlier one could still be
        // found if this were not cleared.
        SoundManager.instance = null;

        s.Game.Scenes.Current!.FindByName("Coins")!.RequireComponent<CoinSound>().PlayCoinSound();

        Assert.Empty(s.Played);
        Assert.Contains("No sound player for the coin sound", s.Game.Log.Recent);
    }
}
