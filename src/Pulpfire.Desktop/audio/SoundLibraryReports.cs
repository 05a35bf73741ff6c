using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;

namespace Pulpfire.Desktop;

/// <summary>
/// The sound library's own error lines (ALSA's, on Linux), which it would print to the terminal, some forty
/// at every start on a machine without a sound card. Its error handler is set to gather them here instead,
/// so they reach the log as one line and the terminal not at all.
/// </summary>
internal static unsafe class SoundLibraryReports
{
    private const string Library = "libasound.so.2";

    private static readonly Lock _lock = new();

    // ALSA's lines take few values; on the 64-bit systems it runs on, the first three a handler is passed
    // after its format lie where three more plain arguments would. Past them a line keeps its format as written.
    private static readonly bool _valuesReadable =
        RuntimeInformation.ProcessArchitecture is Architecture.X64 or Architecture.Arm64;

    private static delegate* unmanaged<int, byte*> _describe;
    private static bool _caught;
    private static int _count;
    private static string? _first;
    private static string? _last;

    /// <summary>Sets the library's error handler to this one, once a process; false where there is no such library.</summary>
    public static bool Catch()
    {
        lock (_lock)
        {
            if (_caught)
            {
                return true;
            }
            if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad(Library, out var library)
                || !NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var setHandler))
            {
                return false;
            }
            if (NativeLibrary.TryGetExport(library, "snd_strerror", out var describe))
            {
                _describe = (delegate* unmanaged<int, byte*>)describe;
            }
            var set = (delegate* unmanaged<delegate* unmanaged<byte*, int, byte*, int, byte*, nint, nint, nint, void>, int>)setHandler;
            _caught = set(&Report) == 0;
            return _caught;
        }
    }

    /// <summary>One line telling what the library reported since the last call, or null when it reported nothing.</summary>
    public static string? Take()
    {
        lock (_lock)
        {
            if (_count == 0)
            {
                return null;
            }
            var line = _count == 1
                ? "The sound library reported: " + _first
                : "The sound library reported " + _count + " problems, the first: " + _first + "; the last: " + _last;
            (_count, _first, _last) = (0, null, null);
            return line;
        }
    }

    /// <summary>
    /// A C format with the values it takes filled in: text, whole numbers and characters; at a conversion of
    /// another kind, or past the values there are, the rest stays as written.
    /// </summary>
    public static string Format(string format, ReadOnlySpan<nint> values)
    {
        var line = new StringBuilder(format.Length + 32);
        var used = 0;
        for (var i = 0; i < format.Length; i++)
        {
            if (format[i] != '%')
            {
                line.Append(format[i]);
                continue;
            }
            var end = i + 1;
            while (end < format.Length && "-+ #0123456789.".Contains(format[end], StringComparison.Ordinal))
            {
                end++;
            }
            var longs = 0;
            while (end < format.Length && format[end] is 'l' or 'z' or 'h')
            {
                longs += format[end] is 'l' or 'z' ? 1 : 0;
                end++;
            }
            var kind = end < format.Length ? format[end] : '\0';
            if (kind == '%')
            {
                line.Append('%');
                i = end;
                continue;
            }
            if (used == values.Length || Value(kind, longs > 0, values[used]) is not { } value)
            {
                line.Append(format, i, format.Length - i);
                break;
            }
            line.Append(value);
            used++;
            i = end;
        }
        return line.ToString();
    }

    private static string? Value(char kind, bool wide, nint value) => kind switch
    {
        's' => value == 0 ? "(null)" : Marshal.PtrToStringUTF8(value),
        'd' or 'i' => (wide ? (long)value : (int)value).ToString(CultureInfo.InvariantCulture),
        'u' => (wide ? (ulong)value : (uint)value).ToString(CultureInfo.InvariantCulture),
        'x' => (wide ? (ulong)value : (uint)value).ToString("x", CultureInfo.InvariantCulture),
        'c' => ((char)(byte)value).ToString(),
        _ => null,
    };

    [UnmanagedCallersOnly]
    private static void Report(byte* file, int line, byte* function, int error, byte* format, nint first, nint second, nint third)
    {
        try
        {
            ReadOnlySpan<nint> values = _valuesReadable ? [first, second, third] : [];
            var text = Path.GetFileName(Marshal.PtrToStringUTF8((nint)file)) + ":" + line.ToString(CultureInfo.InvariantCulture)
                + " " + Marshal.PtrToStringUTF8((nint)function) + ": " + Format(Marshal.PtrToStringUTF8((nint)format) ?? "", values);
            if (error != 0 && _describe != null)
            {
                text += ": " + Marshal.PtrToStringUTF8((nint)_describe(error));
            }
            lock (_lock)
            {
                _count++;
                _first ??= text;
                _last = text;
            }
        }
        catch (Exception)
        {
            // A line that cannot be read is dropped; nothing may be thrown back into the library.
        }
    }
}
