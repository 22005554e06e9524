/*
 * OpenThis goes through QZ_Tutor.OpenUnlessTutoring, which does nothing while isTutoring is set
 * and otherwise creates the popup, runs Setup and shows it. Setup closes the extra icons, and
 * OnClosed resumes them.
 */
namespace Tolvane.Game.Growth;

/// <summary>Explains why it pays to give a floor to an expert.</summary>
public sealed partial class QZ_TipsPop : JX_PopBase
{
    private const int TipText = 2174;

    /// <summary>
    /// Null when there is no popup to find, whereas Instance creates one.
    /// </summary>
    public static QZ_TipsPop? instance => Find<QZ_TipsPop>();

    public static QZ_TipsPop Instance => GetOrCreate<QZ_TipsPop>();

    public static void OpenThis() => QZ_Tutor.OpenUnlessTutoring(() => Instance, tips => tips.Setup());

    public void Setup()
    {
        QZ_ExtraIcon.instance?.CloseAll();
        Desc.Text = GameLanguageManager.GetStringById(TipText).Replace("<nl>", "<br>");
    }

    public void OnClickExit()
    {
        Exit();
        QZ_SoundUtils.PlayClickAndCloseMenu();
    }

    protected override void OnClosed() => QZ_ExtraIcon.instance?.Resume();
}
