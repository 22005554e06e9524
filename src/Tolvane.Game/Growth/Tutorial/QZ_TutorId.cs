namespace Tolvane.Game.Growth;

/// <summary>The steps of the tutorial. The profile stores the last one entered.</summary>
public enum QZ_TutorId
{
    Welcome = 80,
    BuyFloor = 100,
    GoHire = 200,
    HireMan = 300,
    CloseMan = 400,
    CloseHire = 500,
    GoAssign = 600,
    Assign = 700,
    GoHireII = 800,
    HireManII = 900,
    CloseManII = 1000,
    CloseHireII = 1100,
    GoElevator = 1200,
    AssignElevator = 1300,
    WaitCoin = 1400,
    GoUpgrade = 1500,
    UpgradeMan = 1600,
    CloseUpgrade = 1700,
    TutorEnd = 10000,
}
