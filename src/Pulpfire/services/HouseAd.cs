using Pulpfire.Platform;

namespace Pulpfire.Services;

/// <summary>An ad for one of the game's own modes or shops: what it says, what it shows, and the main-menu action a press on it leads to.</summary>
public sealed record HouseAd(string Title, string Tagline, string Button, Sprite Backdrop, Sprite Picture, string MenuAction);
