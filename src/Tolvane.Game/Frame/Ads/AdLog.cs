using System.Runtime.CompilerServices;

namespace Tolvane.Game.Frame;

/// <summary>The log line for an event of the ad network.</summary>
internal static class AdLog
{
    public static void Event(object arguments, [CallerMemberName] string handler = "") =>
        Log.Debug($"{handler} event received: {arguments}");
}
