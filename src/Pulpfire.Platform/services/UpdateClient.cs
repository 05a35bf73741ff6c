namespace Pulpfire.Platform;

/// <summary>The store's in-app update service; it exists only on Android, so on the desktop there is none to ask.</summary>
public static class UpdateClient
{
    public static bool IsSupported => OperatingSystem.IsAndroid();
}
