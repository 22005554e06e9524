using System.Runtime.InteropServices;

namespace Tolvane.Desktop;

/// <summary>A steady clock that runs on while the system sleeps, where the system offers one.</summary>
internal static unsafe partial class BootClock
{
    private const int ClockBootTime = 7;

    /// <summary>The time since the system started, its sleep included; null where that cannot be read.</summary>
    public static TimeSpan? SinceStart()
    {
        // A time_t and a long, as on every 64-bit Linux.
        var time = stackalloc long[2];
        return OperatingSystem.IsLinux() && Environment.Is64BitProcess && GetTime(ClockBootTime, time) == 0
            ? TimeSpan.FromTicks((time[0] * TimeSpan.TicksPerSecond) + (time[1] / TimeSpan.NanosecondsPerTick))
            : null;
    }

    [LibraryImport("libc", EntryPoint = "clock_gettime")]
    private static partial int GetTime(int clock, long* time);
}
