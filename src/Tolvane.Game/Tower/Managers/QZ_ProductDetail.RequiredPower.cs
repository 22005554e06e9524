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
}
