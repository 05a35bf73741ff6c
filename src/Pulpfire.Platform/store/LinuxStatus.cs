using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Pulpfire.Platform;

/// <summary>
/// The kind and length of a file as Linux tells them (statx), of a path without following a link or of an
/// opened file. .NET tells neither a named pipe nor a device from a regular file, and its stat layouts vary
/// by processor, while statx's is the same on every one.
/// </summary>
internal static class LinuxStatus
{
    private const int CurrentFolder = -100;
    private const int EmptyPath = 0x1000;
    private const int NoFollow = 0x100;
    private const uint TypeAndSize = 0x1 | 0x200;
    private const int StatusBytes = 256;
    private const int ModeAt = 28;
    private const int SizeAt = 40;
    private const int TypeMask = 0xF000;
    private const int NoSuchFile = 2;

    /// <summary>What stands at <paramref name="path"/>: with <paramref name="followLink"/> false a link is told as one, not followed.</summary>
    public static FileKind At(string path, bool followLink)
    {
        var status = new byte[StatusBytes];
        if (statx(CurrentFolder, path, followLink ? 0 : NoFollow, TypeAndSize, status) != 0)
        {
            return Marshal.GetLastPInvokeError() == NoSuchFile ? FileKind.Absent : throw new IOException(Marshal.GetLastPInvokeErrorMessage());
        }
        return Read(status, out _);
    }

    /// <summary>The kind and length of the file behind an opened handle: what is actually read.</summary>
    public static FileKind Of(SafeFileHandle file, out long length)
    {
        var status = new byte[StatusBytes];
        if (statx((int)file.DangerousGetHandle(), "", EmptyPath, TypeAndSize, status) != 0)
        {
            throw new IOException(Marshal.GetLastPInvokeErrorMessage());
        }
        return Read(status, out length);
    }

    private static FileKind Read(byte[] status, out long length)
    {
        length = BitConverter.ToInt64(status, SizeAt);
        return (BitConverter.ToUInt16(status, ModeAt) & TypeMask) switch
        {
            0x8000 => FileKind.Regular,
            0x4000 => FileKind.Folder,
            0xA000 => FileKind.Link,
            0x1000 => FileKind.Pipe,
            0xC000 => FileKind.Socket,
            _ => FileKind.Device,
        };
    }

    [DllImport("libc", SetLastError = true, CharSet = CharSet.Ansi, BestFitMapping = false, ThrowOnUnmappableChar = true)]
    private static extern int statx(int folder, [MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, uint mask, byte[] status);
}
