using Pulpfire.Platform;

namespace Pulpfire.Progress;

/// <summary>The window's last size and place, kept in the store between runs (the desktop reads it before the game starts).</summary>
public static class KeptWindow
{
    /// <summary>The kept size and place; none until a window has been kept.</summary>
    public static WindowPlace? Read(ProgressStore store)
    {
        var width = store.GetInt(Keys.WindowWidth);
        var height = store.GetInt(Keys.WindowHeight);
        if (width <= 0 || height <= 0)
        {
            return null;
        }
        return new WindowPlace(store.GetInt(Keys.WindowX), store.GetInt(Keys.WindowY), width, height);
    }

    /// <summary>Keeps a size and place, all four together.</summary>
    public static void Write(ProgressStore store, WindowPlace place)
    {
        using var change = store.Together();
        store.SetInt(Keys.WindowX, place.X);
        store.SetInt(Keys.WindowY, place.Y);
        store.SetInt(Keys.WindowWidth, place.Width);
        store.SetInt(Keys.WindowHeight, place.Height);
    }
}
