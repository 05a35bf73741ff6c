namespace Pulpfire.Platform;

/// <summary>Tells a full disk (or a used-up disk quota) from other file errors: it passes once space is freed.</summary>
public static class DiskFull
{
    private const int NoSpaceOnUnix = 28;
    private const int QuotaOnLinux = 122;
    private const int QuotaOnMac = 69;
    private const int DiskFullOnWindows = unchecked((int)0x80070070);
    private const int HandleDiskFullOnWindows = unchecked((int)0x80070027);

    public static bool Is(Exception e) => e is IOException
    {
        HResult: NoSpaceOnUnix or DiskFullOnWindows or HandleDiskFullOnWindows,
    } || (e is IOException { HResult: QuotaOnLinux } && OperatingSystem.IsLinux()) || (e is IOException { HResult: QuotaOnMac } && OperatingSystem.IsMacOS());
}
