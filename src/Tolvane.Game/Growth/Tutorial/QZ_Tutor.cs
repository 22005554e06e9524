namespace Tolvane.Game.Growth;

/// <summary>Leads a new player through the first minutes of the game.</summary>
public sealed partial class QZ_Tutor : Canvas
{
    public static QZ_Tutor? instance { get => field.Live(); private set; }

    public static bool isTutoring { get; set; }

    /// <summary>Sets a popup up and shows it with its sound, as the buttons that <see cref="isTutoring"/> locks do.</summary>
    public static void OpenUnlessTutoring<T>(Func<T> create, Action<T> setUp)
        where T : JX_PopBase
    {
        if (!isTutoring)
        {
            var popup = create();
            setUp(popup);
            popup.Show();
            QZ_SoundUtils.PlayClickAndOpenMenu();
        }
    }

    public static void TutorChecking()
    {
    }
}
