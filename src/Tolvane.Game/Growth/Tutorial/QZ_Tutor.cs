namespace Tolvane.Game.Growth;

/// <summary>Leads a new player through the first minutes of the game.</summary>
public sealed partial class QZ_Tutor : Canvas
{
    public static QZ_Tutor? instance { get => field.Live(); private set; }

    public static bool isTutoring { get; set; }

    public static void TutorChecking()
    {
    }
}
