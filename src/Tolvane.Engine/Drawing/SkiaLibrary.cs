using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Loader;

namespace Tolvane.Engine;

/// <summary>
/// Skia's usual Linux library does not load on a machine without fontconfig. The build ships a second one that needs
/// nothing; with it the game runs as always, but finds none of the system's fonts.
/// </summary>
internal static class SkiaLibrary
{
    private static string SparePath => Path.Combine(AppContext.BaseDirectory, "libSkiaSharp.Spare.so");

    [ModuleInitializer]
    [SuppressMessage("Usage", "CA2255", Justification = "It must be in place before the first call into Skia, whoever makes it.")]
    internal static void OfferSpare() => AssemblyLoadContext.Default.ResolvingUnmanagedDll += (_, name) =>
        name == "libSkiaSharp" && NativeLibrary.TryLoad(SparePath, out var spare) ? spare : 0;
}
