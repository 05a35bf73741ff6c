using Pulpfire.Platform;
using Pulpfire.Scenes;
using Pulpfire.Services;

namespace Pulpfire.Desktop;

/// <summary>
/// What the first frame needs and no window does: the game's settings, the sound device, the font's glyphs
/// and the game with its first scene, made on another thread while the window opens.
/// </summary>
internal sealed record FirstScreen(RaylibAudio? Audio, GlyphCache? Glyphs, Game Game)
{
    public static FirstScreen Make(DesktopOptions options, Log log, ProgressStore store)
    {
        var settings = GameSettings.Load(Path.Combine(AppContext.BaseDirectory, GameSettings.FileName), log);
        var audio = RaylibAudio.TryOpen(log);
        try
        {
            var game = new Game(new GameSetup
            {
                Scenes = AllScenes.Catalog(),
                Store = store,
                Log = log,
                Seed = options.Seed ?? Environment.TickCount,
                AudioOutput = audio is null ? new SilentAudio() : audio.Mixer,
                Opener = new DesktopAddressOpener(),
                Demo = options.Demo,
                SystemLanguage = SystemLocale.Read(),
                AdUnits = settings.Ads,
                AdNetwork = new SimulatedAdNetwork(options.Ads ?? settings.AdNetwork, settings.Ads),
            });
            // The game just made is the running one here: its scene builders read these.
            GameSettings.Current = settings;
            game.Start(options.Scene ?? GameScenes.MainMenu);
            return new FirstScreen(audio, GlyphCache.Open(GameFont.Bytes, log), game);
        }
        catch
        {
            audio?.Dispose();
            throw;
        }
    }
}
