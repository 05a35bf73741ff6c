using System.Runtime.InteropServices;

namespace Pulpfire.Desktop;

/// <summary>The few calls of Xlib and its input extension that reading raw pointer buttons needs.</summary>
internal static partial class X11Native
{
    public const int GenericEvent = 35;
    public const int RawButtonPress = 15;
    public const int RawButtonRelease = 16;
    public const int RawTouchBegin = 22;
    public const int RawTouchEnd = 24;
    public const int AllMasterDevices = 1;

    /// <summary>Where a raw event keeps its detail, the button or touch it is about.</summary>
    public const int RawDetailOffset = 56;

    /// <summary>Bytes of an event mask that hold every event type of the extension's version 2.2.</summary>
    public const int MaskLength = 4;

    private const string Xlib = "libX11.so.6";
    private const string Xi = "libXi.so.6";

    /// <summary>Xlib's event union, 24 longs; a generic event's cookie lies at its start.</summary>
    [StructLayout(LayoutKind.Explicit, Size = 192)]
    public struct Event
    {
        [FieldOffset(0)]
        public int Type;

        [FieldOffset(32)]
        public int Extension;

        [FieldOffset(36)]
        public int EventType;

        [FieldOffset(48)]
        public nint Data;
    }

    [StructLayout(LayoutKind.Sequential)]
    public unsafe struct EventMask
    {
        public int DeviceId;
        public int MaskLength;
        public byte* Mask;
    }

    [LibraryImport(Xlib)]
    public static partial nint XOpenDisplay(nint name);

    [LibraryImport(Xlib)]
    public static partial int XCloseDisplay(nint display);

    [LibraryImport(Xlib)]
    public static partial nuint XDefaultRootWindow(nint display);

    [LibraryImport(Xlib, StringMarshalling = StringMarshalling.Utf8)]
    public static partial int XQueryExtension(nint display, string name, out int opcode, out int firstEvent, out int firstError);

    [LibraryImport(Xlib)]
    public static partial int XPending(nint display);

    [LibraryImport(Xlib)]
    public static partial int XNextEvent(nint display, ref Event ev);

    [LibraryImport(Xlib)]
    public static partial int XGetEventData(nint display, ref Event cookie);

    [LibraryImport(Xlib)]
    public static partial void XFreeEventData(nint display, ref Event cookie);

    [LibraryImport(Xlib)]
    public static partial int XFlush(nint display);

    [LibraryImport(Xi)]
    public static partial int XIQueryVersion(nint display, ref int major, ref int minor);

    [LibraryImport(Xi)]
    public static unsafe partial int XISelectEvents(nint display, nuint window, EventMask* masks, int count);
}
