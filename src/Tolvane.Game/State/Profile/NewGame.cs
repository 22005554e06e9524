/*
 * Builds a fresh profile in memory and neither saves it nor makes it the live one.
 */
namespace Tolvane.Game.State;

/// <summary>What a player starts with. <see cref="QZ_ProfileChecker"/> adds the timers and settings.</summary>
public static class NewGame
{
    /// <summary>
    /// Seat keys run from 0 to 5, each present from the start with value 0.
    /// </summary>
    private const int DirectorSeats = 6;

    /// <summary>
    /// All five areas get their elevator, ids -101 to -105, though only area 1 is unlocked.
    /// GetStorageLv reads keys such as 11, which checkCounter must add first.
    /// </summary>
    public static UserProfile CreateProfile() => new()
    {
        userDisplayName = "TestAcc",
        userCoin = 100,
        userLv = 1,
        userCompanyRank = 1,
        userOfficeRank = 1,
        investmentMap = QZ_LazyUtils.Areas.Select(QZ_LazyUtils.ElevatorId).ToDictionary(id => id, id => new GameInvest(id)),
        unlockedBranch = [QZ_LazyUtils.FirstArea],
        permanentBuff = { [QZ_StaticBuff.PROFIT] = 0, [QZ_StaticBuff.SPEED] = 0 },
        unlockBranchedFloor = QZ_LazyUtils.Areas.ToDictionary(area => area, _ => 0),
        warehouseLevel = QZ_LazyUtils.Areas.ToDictionary(area => area, _ => 1),
        selectedTalents = Enumerable.Range(0, DirectorSeats).ToDictionary(seat => seat, _ => 0),
    };
}
