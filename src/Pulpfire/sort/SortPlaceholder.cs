using Pulpfire.Art.Sounds;
using Pulpfire.Platform;
using Pulpfire.Progress;

namespace Pulpfire.Sort;

/// <summary>A sort scene's stand-in while its puzzle is being built: home, by its button or by Esc.</summary>
public sealed class SortPlaceholder : Component
{
    private const int MainMenuPosition = 0;

    // The demo has no puzzle to play here yet: it goes home, where it presses play.
    protected internal override void Started()
    {
        if (Game.Demo)
        {
            Log.Write("Demo: going home from " + Owner.Scene!.Name);
            Home();
        }
    }

    protected internal override void FrameUpdate()
    {
        if (Game.Input.KeyBegan(Key.Escape))
        {
            Home();
        }
    }

    /// <summary>Back to the main menu; a paused puzzle must not leave time stopped behind it.</summary>
    public void Home()
    {
        SoundManager.instance?.PlayGeneraClip(GameSounds.Click);
        Time.Scale = 1;
        Scenes.Load(MainMenuPosition);
    }
}
