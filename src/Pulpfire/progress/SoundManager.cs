using Pulpfire.Art.Sounds;
using Pulpfire.Platform;

namespace Pulpfire.Progress;

/// <summary>
/// The shared sound player: five channels and the common clips. Effects play only while "Sound" is 1
/// and music only while "Music" is 1, read at every play so a flipped switch counts at once.
/// </summary>
public sealed class SoundManager : Component
{
    private static readonly GameSlot<SoundManager?> _instance = new();

    /// <summary>The player of the current scene; a later one replaces an earlier one.</summary>
    public static SoundManager? instance { get => _instance.Value; set => _instance.Value = value; }

    public AudioSource? FruitCutSource;
    public AudioSource? JuicerInSource;
    public AudioSource? GeneralSource;
    public AudioSource? BGSource;
    public AudioSource? BalloonBlast;

    public AudioClip? spinWheelClip;
    public AudioClip? achivementClip;
    public AudioClip? cashClip;
    public AudioClip? cannonClip;
    public AudioClip? tapToContinue;
    public AudioClip? popUp;
    public AudioClip? whoosh;
    public AudioClip? rewardConfirmed;
    public AudioClip? cheer_good;
    public AudioClip? cheer_bad;
    public AudioClip? comelete_good;
    public AudioClip? complete_bad;
    public AudioClip? star;

    /// <summary>
    /// Builds the sound player with its five channels and every common clip, optionally with the
    /// channel music of the sort modes. Call it first in a scene builder, so the player registers
    /// before the scene's other controllers run their first frame.
    /// </summary>
    public static SoundManager CreateIn(Scene scene, AudioClip? music = null)
    {
        var owner = scene.CreateObject(nameof(SoundManager));
        var player = owner.AddComponent<SoundManager>();
        player.FruitCutSource = Channel(scene, owner, nameof(FruitCutSource));
        player.JuicerInSource = Channel(scene, owner, nameof(JuicerInSource));
        player.GeneralSource = Channel(scene, owner, nameof(GeneralSource));
        player.BGSource = Channel(scene, owner, nameof(BGSource));
        player.BGSource.Clip = music;
        player.BGSource.Loop = true;
        player.BalloonBlast = Channel(scene, owner, nameof(BalloonBlast));
        player.spinWheelClip = GameSounds.WheelSpin;
        player.achivementClip = GameSounds.Achievement;
        player.cashClip = GameSounds.Coin;
        player.cannonClip = GameSounds.Cannon;
        player.tapToContinue = GameSounds.TapToContinue;
        player.popUp = GameSounds.PopUp;
        player.whoosh = GameSounds.Whoosh;
        player.rewardConfirmed = GameSounds.RewardConfirmed;
        player.cheer_good = GameSounds.CheerGood;
        player.cheer_bad = GameSounds.CheerBad;
        player.comelete_good = GameSounds.CompleteGood;
        player.complete_bad = GameSounds.CompleteBad;
        player.star = GameSounds.Star;
        return player;
    }

    protected internal override void Started() => instance = this;

    public void PlayGeneraClip(AudioClip? clip) => PlayEffect(GeneralSource, clip);

    public void PlayFruitCut(AudioClip? clip) => PlayEffect(FruitCutSource, clip);

    public void PlayJuicerIn(AudioClip? clip) => PlayEffect(JuicerInSource, clip);

    public void PlayBalloonClip(AudioClip? clip) => PlayEffect(BalloonBlast, clip);

    public void PlayBGClip()
    {
        if (Store.GetInt(Keys.Music, Keys.MusicDefault) == 1)
        {
            BGSource?.Play();
        }
    }

    public void PopUpSound() => PlayGeneraClip(popUp);

    public void RewardConfirmed() => PlayGeneraClip(rewardConfirmed);

    public void Swoosh() => PlayFruitCut(whoosh);

    public static readonly ActionNames<Cheer> Cheers = new(nameof(SoundManager), new Dictionary<string, Cheer>
    {
        ["Good"] = Cheer.Good,
        ["Bad"] = Cheer.Bad,
    });

    public void CheerSound(string type)
    {
        if (!Cheers.TryParse(Log, type, out var cheer))
        {
            return;
        }
        switch (cheer)
        {
            case Cheer.Good:
                PlayGeneraClip(cheer_good);
                break;
            case Cheer.Bad:
                PlayGeneraClip(cheer_bad);
                break;
        }
    }

    /// <summary>The sound of the fail panel.</summary>
    public void CompleteSound() => PlayGeneraClip(complete_bad);

    public void StarSound() => PlayGeneraClip(star);

    private void PlayEffect(AudioSource? channel, AudioClip? clip)
    {
        if (Store.GetInt(Keys.Sound, Keys.SoundDefault) == 1)
        {
            channel?.PlayOneShot(clip);
        }
    }

    // The channels play at full volume: each clip carries its own level, set against the others (SoundLevels).
    private static AudioSource Channel(Scene scene, SceneObject owner, string name) =>
        scene.CreateObject(name, owner).AddComponent<AudioSource>();
}
