using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Tolvane.Desktop;

/// <summary>
/// Keeps the ALSA library's messages off standard error. Where there is no sound card it writes every step of its
/// search for one there, while SDL hands the failure on to the game, whose log says that it plays in silence.
/// </summary>
internal static unsafe class AlsaMessages
{
    private const string Library = "libasound.so.2";

    /// <summary>Takes effect only before the audio opens. Where there is no ALSA, nothing needs doing.</summary>
    public static void Silence()
    {
        // The library stays loaded, so that the handler outlives SDL's own hold on it.
        if (OperatingSystem.IsLinux()
            && NativeLibrary.TryLoad(Library, out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var export))
        {
            var setHandler = (delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)export;
            setHandler(&Ignore);
        }
    }

    // ALSA passes the place, the error and a format with its arguments, which a handler that reads none may leave out.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore()
    {
    }
}
