using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Tolvane.Desktop;

/// <summary>
/// Saves the game when the X server goes away under it, as at a logout. The X library ends the program as soon as its
/// handler of a lost connection returns, and no error may be thrown back through it, so the handler runs the quit there
/// and then, on the thread that met the loss, and ends the program itself.
/// </summary>
internal static unsafe class DisplayLoss
{
    private const string Library = "libX11.so.6";

    private static Action? _quit;
    private static int _hasStarted;

    /// <summary>Has the quit run when the X server is lost. Under any other video driver nothing is set.</summary>
    public static void QuitOnLoss(Action quit)
    {
        // SDL has the library loaded already, so this is the copy that it talks to the server through.
        if (SDL_GetCurrentVideoDriver() is "x11"
            && NativeLibrary.TryLoad(Library, out var x11)
            && NativeLibrary.TryGetExport(x11, "XSetIOErrorHandler", out var export))
        {
            _quit = quit;
            var setHandler = (delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<nint, int>, nint>)export;
            setHandler(&OnLoss);
        }
    }

    /// <summary>
    /// The game has quit in order: a connection that breaks as the window closes has nothing left to save, and must
    /// neither quit the game a second time nor end it as a failure.
    /// </summary>
    public static void HasQuit() => _quit = null;

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int OnLoss(nint display)
    {
        // Ending may meet the dead connection again; the first loss does all there is to do.
        if (Interlocked.Exchange(ref _hasStarted, 1) == 0)
        {
            var quit = Interlocked.Exchange(ref _quit, null);
            if (quit is null)
            {
                Environment.Exit(0);
            }

            try
            {
                Log.Warning("The display has gone away, so the game quits.");
                quit!();
                QuitReport.Tell();
                Environment.Exit(0);
            }
            catch (Exception error)
            {
                Log.Error($"The quit after losing the display failed: {error}");
                Environment.Exit(1);
            }
        }

        return 0;
    }
}
