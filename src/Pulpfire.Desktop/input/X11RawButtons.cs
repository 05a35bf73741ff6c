using System.Runtime.InteropServices;
using Pulpfire.Platform;

namespace Pulpfire.Desktop;

/// <summary>
/// Every change of the primary press (left button or first touch) as the X server sends it, read on a
/// connection of our own from the input extension's raw events. Raylib only keeps the button's state,
/// once a frame, and so loses a click that goes down and up between two frames; raw events keep each
/// one. They come for the whole screen: the caller decides which were meant for the window.
/// </summary>
internal sealed class X11RawButtons : IDisposable
{
    private const int PrimaryButton = 1;

    private readonly nint _display;
    private readonly int _opcode;
    private readonly HashSet<int> _touches = [];
    private bool _button;

    private X11RawButtons(nint display, int opcode)
    {
        _display = display;
        _opcode = opcode;
    }

    private bool Down => _button || _touches.Count > 0;

    /// <summary>The reader, or null, with the reason logged, where the X server cannot send raw events.</summary>
    public static X11RawButtons? TryOpen(Log log)
    {
        if (!OperatingSystem.IsLinux())
        {
            return null;
        }
        try
        {
            var display = X11Native.XOpenDisplay(0);
            if (display == 0)
            {
                log.Write("Clicks are read once a frame: no X display to read them from as they come");
                return null;
            }
            if (Select(display) is { } opcode)
            {
                return new X11RawButtons(display, opcode);
            }
            X11Native.XCloseDisplay(display);
            log.Write("Clicks are read once a frame: the X server has no input extension 2.1 to read them from as they come");
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            log.Write("Clicks are read once a frame: " + e.Message);
        }
        return null;
    }

    /// <summary>Adds, oldest first, each change of the primary press (true: down) that arrived since the last call.</summary>
    public void Read(List<bool> changes)
    {
        var ev = default(X11Native.Event);
        while (X11Native.XPending(_display) > 0)
        {
            X11Native.XNextEvent(_display, ref ev);
            if (ev.Type != X11Native.GenericEvent || ev.Extension != _opcode || X11Native.XGetEventData(_display, ref ev) == 0)
            {
                continue;
            }
            var was = Down;
            Take(ev.EventType, Marshal.ReadInt32(ev.Data, X11Native.RawDetailOffset));
            X11Native.XFreeEventData(_display, ref ev);
            if (Down != was)
            {
                changes.Add(Down);
            }
        }
    }

    public void Dispose() => X11Native.XCloseDisplay(_display);

    private void Take(int type, int detail)
    {
        switch (type)
        {
            case X11Native.RawButtonPress or X11Native.RawButtonRelease when detail == PrimaryButton:
                _button = type == X11Native.RawButtonPress;
                break;
            case X11Native.RawTouchBegin:
                _touches.Add(detail);
                break;
            case X11Native.RawTouchEnd:
                _touches.Remove(detail);
                break;
        }
    }

    /// <summary>Asks for the raw button events (and touches, where the server has them) of every pointer; the extension's opcode, or null.</summary>
    private static unsafe int? Select(nint display)
    {
        if (X11Native.XQueryExtension(display, "XInputExtension", out var opcode, out _, out _) == 0)
        {
            return null;
        }
        // Raw events reach every client that asks, even while the window holds the pointer, from version 2.1 on.
        int major = 2, minor = 2;
        if (X11Native.XIQueryVersion(display, ref major, ref minor) != 0 || major < 2 || (major == 2 && minor < 1))
        {
            return null;
        }
        var mask = stackalloc byte[X11Native.MaskLength];
        Mark(mask, X11Native.RawButtonPress);
        Mark(mask, X11Native.RawButtonRelease);
        if (minor >= 2)
        {
            Mark(mask, X11Native.RawTouchBegin);
            Mark(mask, X11Native.RawTouchEnd);
        }
        var select = new X11Native.EventMask { DeviceId = X11Native.AllMasterDevices, MaskLength = X11Native.MaskLength, Mask = mask };
        X11Native.XISelectEvents(display, X11Native.XDefaultRootWindow(display), &select, 1);
        X11Native.XFlush(display);
        return opcode;
    }

    private static unsafe void Mark(byte* mask, int type) => mask[type >> 3] |= (byte)(1 << (type & 7));
}
