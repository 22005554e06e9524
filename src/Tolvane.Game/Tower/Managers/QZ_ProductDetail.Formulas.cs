namespace Tolvane.Game.Tower;

public sealed partial class QZ_ProductDetail
{
    /// <summary>The work of one production cycle of a floor. The floor's id alone decides it.</summary>
    public static float CalculateRequiredPower(int currentLocationId, int floorId) =>
        QZ_StaticInvest.FloorIdToQueueId(floorId) switch
        {
            0 => 18,
            1 => 150,
            2 => 2050,
            3 => 3050,
            4 => 5050,
            var place => MathF.ScaleB(5000, place),
        };

    /// <summary>The older table of what one cycle sells for, by the floor's place in the unlock order.</summary>
    public static double CalculateSalesValue(int currentLocationId, int floorId)
    {
        var place = QZ_StaticInvest.FloorIdToQueueId(floorId);
        Log.Debug($"Sales floorId = {place}");
        return place switch
        {
            1 => 20,
            2 => 120,
            3 => 600,
            4 => 1200,
            5 => 2500,
            _ => Math.ScaleB(300, place) + 3000,
        };
    }

    /// <summary>The milestone rewards, reputation and gems alike, of a manager's next <paramref name="delta"/> levels.</summary>
    public static int CalculateTotalRewardByRange(int currentLv, int delta) =>
        Milestone.Reached(currentLv, delta).Sum(milestone => milestone.ManagerReward);
}
