/*
 * Pairs a way to find a real button with the action that pressing it stands for. QZ_Tutor calls
 * Button on each update, so a button that appears late is still found, and calls Press when the
 * pointer over it is tapped. Lookups go through null checks, so a missing screen yields no button
 * and a press without effect.
 */
namespace Tolvane.Game.Growth;

/// <summary>A button of the game as the tutorial uses it. Pressing is safe even when the button is not there.</summary>
/// <param name="Button">Finds the real button; none means the speech box's own.</param>
/// <param name="Popup">The popup that has to be open for it, if any.</param>
internal sealed record TutorCue(Func<Node?>? Button, Action Press, Type? Popup = null)
{
    /// <summary>
    /// With no button to find, the speech box shows its own at once, and a press only moves to the
    /// next step.
    /// </summary>
    public static TutorCue Talk { get; } = new(null, () => { });

    public static TutorCue BuyFloor { get; } = new(() => Tower?.unlockByCoinButton, () => Tower?.OnClickUnlockFloorByCoin());

    public static TutorCue OpenHire { get; } =
        new(() => QZ_HomeButtons.instance?.talentButton, () => QZ_HomeButtons.instance?.OnClickHireTalent());

    public static TutorCue Draw { get; } = In<QZ_HireTalent>(hire => hire.Adv_EliteTicBtn, hire => hire.OnClickHireElite());

    public static TutorCue DrawAnother { get; } =
        In<QZ_HireTalent>(hire => hire.Adv_EliteTicBtn, hire => hire.OnClickHireElite_NoRepeat());

    public static TutorCue EndResult { get; } = In<QZ_HireTalent>(hire => hire.ContinueButton, hire => hire.OnClickEndResult());

    /// <summary>
    /// The button sits in the top banner, not in the popup, yet counts only while the hire popup is
    /// open.
    /// </summary>
    public static TutorCue CloseHire { get; } =
        In<QZ_HireTalent>(_ => HomeTopBanner.instance?.exitButton, _ => JX_PopBase.sharedCallback?.Invoke());

    public static TutorCue StaffFloor { get; } = new(() => FirstFloor?.assignManagerButton, () => FirstFloor?.OnClickUpgrade());

    public static TutorCue StaffElevator { get; } =
        new(() => QZ_Elevator.instance?.assignManagerButton, () => QZ_Elevator.instance?.OnClickChangeManager());

    public static TutorCue Assign { get; } =
        In<QZ_AssignManager>(list => list.FirstAssignButton, list => list.Tutor_AssignFirstManager());

    /// <summary>
    /// Runs the same handler as StaffFloor; only the button pointed at differs.
    /// </summary>
    public static TutorCue OpenLevelUp { get; } = new(() => FirstFloor?.upgradeButton, () => FirstFloor?.OnClickUpgrade());

    public static TutorCue LevelUp { get; } =
        In<QZ_UpgradeManager>(popup => popup.levelUpButton, popup => popup.OnClickUpgrade_Tutor());

    public static TutorCue CloseLevelUp { get; } = In<QZ_UpgradeManager>(popup => popup.CloseButton, popup => popup.SuperExit());

    private static QZ_Investment? Tower => QZ_Investment.instance;

    private static QZ_InvestPanel? FirstFloor => Tower?.listOfPanel is [var first, ..] ? first : null;

    /// <summary>
    /// The type passed on is compared exactly with the front popup's, and QZ_Tutor closes a front
    /// popup of another type.
    /// </summary>
    private static TutorCue In<T>(Func<T, Node?> button, Action<T> press)
        where T : JX_PopBase => new(
        () => JX_PopBase.Find<T>() is { IsOpen: true } popup ? button(popup) : null,
        () =>
        {
            // Checked again because the speech box's own button can be pressed when the popup
            // never opened; the tutorial then still moves on.
            if (JX_PopBase.Find<T>() is { IsOpen: true } popup)
            {
                press(popup);
            }
        },
        typeof(T));
}
