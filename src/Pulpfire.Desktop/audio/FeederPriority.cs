using System.Runtime.InteropServices;

namespace Pulpfire.Desktop;

/// <summary>
/// Raises the calling thread above the game's others where the system lets it: on Linux the runtime's own
/// thread priority changes nothing, so the thread's nice value is lowered instead, as far as it is allowed.
/// </summary>
internal static partial class FeederPriority
{
    private const int PriorityOfProcess = 0;
    private const int GetThreadIdCall = 186;
    private static readonly int[] _niceValues = [-11, -5, -1];

    /// <summary>Raises the calling thread and tells how far, for the log.</summary>
    public static string Raise()
    {
        if (!OperatingSystem.IsLinux() || RuntimeInformation.ProcessArchitecture != Architecture.X64)
        {
            return "Sound feeder runs at the runtime's highest thread priority";
        }
        var thread = (int)SysCall(GetThreadIdCall);
        foreach (var nice in _niceValues)
        {
            if (SetPriority(PriorityOfProcess, thread, nice) == 0)
            {
                return "Sound feeder raised to nice " + nice;
            }
        }
        return "Sound feeder keeps normal priority: the system allows no higher";
    }

    [LibraryImport("libc", EntryPoint = "setpriority", SetLastError = true)]
    private static partial int SetPriority(int which, int who, int priority);

    [LibraryImport("libc", EntryPoint = "syscall")]
    private static partial long SysCall(long number);
}
