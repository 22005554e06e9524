using Tolvane.Game.State;

namespace Tolvane.Desktop;

/// <summary>
/// The game's last line as it quits: in order, or, when its last save failed, what is lost and why, in the log and on
/// the terminal too, since a player who quits and walks away would otherwise believe the company saved.
/// </summary>
internal static class QuitReport
{
    public static void Tell()
    {
        if (SaveDataManager.LastFailureReason is not { } reason)
        {
            Log.Info("Quit in order.");
            return;
        }

        var line = $"Quit with the last save failed, so the game on disk is the one last saved: {reason}";
        Log.Error(line);
        Console.Error.WriteLine(LogLine.Escape(line));
    }
}
