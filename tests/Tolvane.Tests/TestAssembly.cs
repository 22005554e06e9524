using System.Runtime.CompilerServices;

namespace Tolvane.Tests;

/// <summary>Prepares the process before any test runs, so that every host can reset the game's statics.</summary>
internal static class TestAssembly
{
    [ModuleInitializer]
    internal static void Initialize()
    {
        StaticState.Track(typeof(GameBoot).Assembly);
        Layouts.Register(typeof(GameBoot).Assembly);
        SoundLibrary.Register();
    }
}
