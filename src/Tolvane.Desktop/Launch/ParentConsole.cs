using System.Runtime.InteropServices;
using System.Text;

namespace Tolvane.Desktop;

/// <summary>
/// On Windows the game is a windowed program, which has no console unless it asks for one. Started from a console, it
/// answers there, as it does elsewhere: its help, its version and what is wrong with the command line. Started from a
/// shortcut or a folder's window, it has nowhere to write, so that what it has to say goes into a box as well.
/// </summary>
internal static partial class ParentConsole
{
    private const uint ParentProcess = uint.MaxValue;
    private const int ErrorOutput = -12;
    private const uint Utf8CodePage = 65001;

    /// <summary>Whether nobody would read what the game writes: no console shows it, and no file or pipe takes it.</summary>
    public static bool IsUnheard { get; private set; }

    /// <summary>Takes up the console of the program that started the game, if any. Call it before any output.</summary>
    public static void Join()
    {
        if (!OperatingSystem.IsWindows())
        {
            return;
        }

        // Output that is sent elsewhere, into a file or a pipe, stays there.
        if (GetStdHandle(ErrorOutput) == 0)
        {
            IsUnheard = !AttachConsole(ParentProcess);
        }

        // In UTF-8, so that a folder named in any script is written as it is named, on a console or into a file. The
        // console that the game shares gets its own code page back when the game ends.
        if (GetConsoleOutputCP() is not (0 or Utf8CodePage) and var codePage && SetConsoleOutputCP(Utf8CodePage))
        {
            AppDomain.CurrentDomain.ProcessExit += (_, _) => SetConsoleOutputCP(codePage);
        }

        var utf8 = new UTF8Encoding(encoderShouldEmitUTF8Identifier: false);
        Console.SetOut(new StreamWriter(Console.OpenStandardOutput(), utf8) { AutoFlush = true });
        Console.SetError(new StreamWriter(Console.OpenStandardError(), utf8) { AutoFlush = true });
    }

    [LibraryImport("kernel32.dll")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool AttachConsole(uint processId);

    [LibraryImport("kernel32.dll")]
    private static partial nint GetStdHandle(int handle);

    [LibraryImport("kernel32.dll")]
    private static partial uint GetConsoleOutputCP();

    [LibraryImport("kernel32.dll")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool SetConsoleOutputCP(uint codePage);
}
