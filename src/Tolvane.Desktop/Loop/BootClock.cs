using System.Runtime.InteropServices;

namespace Tolvane.Desktop;

/// <summary>
/// A system's steady clock that runs on while the system sleeps and that no user sets, which tells sleep from a wall
/// clock set forward. It counts in its own unit, which <paramref name="ticksPerCount"/> turns into ticks of time.
/// </summary>
/// <param name="read">The count since the system started, or null where it cannot be read.</param>
/// <param name="ticksPerCount">The ticks of a count, as a fraction that keeps a small or uneven unit exact.</param>
internal sealed unsafe partial class BootClock(Func<ulong?> read, (ulong Numerator, ulong Denominator) ticksPerCount)
{
    private const int LinuxBootTime = 7;

    /// <summary>This system's clock, or null where it has none that the game knows.</summary>
    public static BootClock? OfThisSystem { get; } =
        !Environment.Is64BitProcess ? null
        : OperatingSystem.IsLinux() ? Linux(ReadLinuxBootTime)
        : OperatingSystem.IsWindows() ? Windows(() => GetTickCount64())
        : OperatingSystem.IsMacOS() && ReadMacTimebase() is { } timebase ? MacOS(() => GetContinuousTime(), timebase)
        : null;

    /// <summary>Linux's boot time, in nanoseconds: its steady clock with the time in suspend added.</summary>
    public static BootClock Linux(Func<ulong?> nanoseconds) => new(nanoseconds, (1, TimeSpan.NanosecondsPerTick));

    /// <summary>Windows' tick count, in milliseconds: its kernel's interrupt time, which goes on in sleep and hibernation.</summary>
    public static BootClock Windows(Func<ulong?> milliseconds) => new(milliseconds, ((ulong)TimeSpan.TicksPerMillisecond, 1));

    /// <summary>macOS's continuous time, in units of its timebase, a fraction of a nanosecond that differs by processor.</summary>
    public static BootClock MacOS(Func<ulong?> units, (uint Numerator, uint Denominator) nanosecondsPerUnit) =>
        new(units, (nanosecondsPerUnit.Numerator, nanosecondsPerUnit.Denominator * (ulong)TimeSpan.NanosecondsPerTick));

    /// <summary>The time since the system started, its sleep included; null where that cannot be read.</summary>
    public TimeSpan? SinceStart() =>
        read() is { } count ? TimeSpan.FromTicks((long)((UInt128)count * ticksPerCount.Numerator / ticksPerCount.Denominator)) : null;

    private static ulong? ReadLinuxBootTime()
    {
        // A time_t and a long, as on every 64-bit Linux.
        var time = stackalloc long[2];
        return GetTime(LinuxBootTime, time) == 0 ? ((ulong)time[0] * 1_000_000_000) + (ulong)time[1] : null;
    }

    private static (uint, uint)? ReadMacTimebase()
    {
        var timebase = stackalloc uint[2];
        return GetTimebase(timebase) == 0 && timebase[1] != 0 ? (timebase[0], timebase[1]) : null;
    }

    [LibraryImport("libc", EntryPoint = "clock_gettime")]
    private static partial int GetTime(int clock, long* time);

    [LibraryImport("kernel32.dll")]
    private static partial ulong GetTickCount64();

    [LibraryImport("libc", EntryPoint = "mach_continuous_time")]
    private static partial ulong GetContinuousTime();

    [LibraryImport("libc", EntryPoint = "mach_timebase_info")]
    private static partial int GetTimebase(uint* timebase);
}
