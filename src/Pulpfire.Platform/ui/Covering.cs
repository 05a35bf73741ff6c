namespace Pulpfire.Platform;

/// <summary>How much of the view a thing on top keeps from what lies under it.</summary>
public enum Covering
{
    /// <summary>The whole view: a popup's dimmed screen, a full-screen panel, an ad.</summary>
    View,

    /// <summary>Only its own element's rectangle: a card beside controls that stay in reach.</summary>
    Own,

    /// <summary>Nothing: a screen's base, there only for its back.</summary>
    Nothing,
}
