namespace Pulpfire.Platform;

/// <summary>Where on the screen a toast shows.</summary>
public enum ToastPlace
{
    Top,
    Middle,
    Bottom,
}
