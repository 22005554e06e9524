using System.Runtime.InteropServices;

namespace Tolvane.Desktop;

/// <summary>
/// On Windows the game is a windowed program, which has no console unless it asks for one. Started from a console, it
/// answers there, as it does elsewhere: its help, its version and what is wrong with the command line.
/// </summary>
internal static partial class ParentConsole
{
    private const uint ParentProcess = uint.MaxValue;
    private const int ErrorOutput = -12;

    /// <summary>Takes up the console of the program that started the game, if any. Call it before any output.</summary>
    public static void Join()
    {
        // Output that is sent elsewhere, into a file or a pipe, stays there.
        if (OperatingSystem.IsWindows() && GetStdHandle(ErrorOutput) == 0)
        {
            AttachConsole(ParentProcess);
        }
    }

    [LibraryImport("kernel32.dll")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool AttachConsole(uint processId);

    [LibraryImport("kernel32.dll")]
    private static partial nint GetStdHandle(int handle);
}
