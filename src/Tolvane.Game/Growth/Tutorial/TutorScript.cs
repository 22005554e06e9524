using static Tolvane.Game.Growth.QZ_TutorId;

namespace Tolvane.Game.Growth;

/// <summary>The course of the tutorial, and where a player who left takes it up again.</summary>
internal static class TutorScript
{
    /// <summary>Every step but the free wait, which has no pointer.</summary>
    public static IReadOnlyList<TutorStep> Steps { get; } =
    [
        // id, pointer, key, speech, height, cue, next
        new(Welcome, 17, 80, 122000, 1000, TutorCue.Talk, BuyFloor, Reads: Wallet),
        new(BuyFloor, 0, 100, 122001, 50, TutorCue.BuyFloor, GoHire),
        new(GoHire, 1, 200, 122002, 422, TutorCue.OpenHire, HireMan),
        new(HireMan, 2, 300, 122003, 733, TutorCue.Draw, CloseMan),
        new(CloseMan, 3, 400, 122004, -67, TutorCue.EndResult, CloseHire, Delay: 1),
        new(CloseHire, 4, 500, 122005, 60, TutorCue.CloseHire, GoAssign),
        new(GoAssign, 5, 600, 122006, 60, TutorCue.StaffFloor, Assign),
        new(Assign, 6, 700, 122007, 60, TutorCue.Assign, GoHireII),
        new(GoHireII, 7, 800, 122008, 422, TutorCue.OpenHire, HireManII),
        new(HireManII, 8, 900, 122009, 733, TutorCue.DrawAnother, CloseManII),
        new(CloseManII, 9, 1000, 122010, -67, TutorCue.EndResult, CloseHireII, Delay: 1),
        new(CloseHireII, 10, 1100, 122011, 60, TutorCue.CloseHire, GoElevator),
        new(GoElevator, 11, 1200, 122012, 422, TutorCue.StaffElevator, AssignElevator),
        new(AssignElevator, 12, 1300, 122013, 422, TutorCue.Assign, WaitCoin),
        new(GoUpgrade, 13, 1400, 122014, 60, TutorCue.OpenLevelUp, UpgradeMan),
        new(UpgradeMan, 14, 1500, 122015, 60, TutorCue.LevelUp, CloseUpgrade, Reads: ManagerAndLevel),
        new(CloseUpgrade, 15, 1600, 122016, 60, TutorCue.CloseLevelUp, TutorEnd, Reads: ManagerAndLevel),
        new(TutorEnd, 16, 1700, 122017, 1000, TutorCue.Talk, Next: null, Delay: 1.5f),
    ];

    /// <summary>The coins that the welcome counts.</summary>
    private static IEnumerable<Label> Wallet() =>
        HomeTopBanner.instance is { } banner ? [banner.coinValue, banner.topCoinValue] : [];

    /// <summary>The name, floor and level of the manager being trained, whose level the step raises.</summary>
    private static IEnumerable<Label> ManagerAndLevel() => JX_PopBase.Find<QZ_UpgradeManager>() is { IsOpen: true } popup
        ? [popup.assignedManger.managerName, popup.positionLabel, popup.assignedManger.managerLv]
        : [];

    /// <summary>A restart closes every popup, so the tutorial goes on from a step on the tower.</summary>
    public static QZ_TutorId ResumeAt(QZ_TutorId stage) => stage switch
    {
        >= GoUpgrade and <= UpgradeMan => GoUpgrade,
        >= WaitCoin => WaitCoin,
        >= CloseManII => GoElevator,
        >= GoHireII => GoHireII,
        >= CloseMan => GoAssign,
        >= GoHire => GoHire,
        _ => Welcome,
    };
}
