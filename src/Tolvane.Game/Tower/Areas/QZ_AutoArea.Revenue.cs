namespace Tolvane.Game.Tower;

// What the company earns in a time. Each question makes models of its own, since the running ones know nothing of the
// floors, managers and levels gained after the last rebuild.
public sealed partial class QZ_AutoArea
{
    /// <summary>Each area earns what the slower of its floors and its counter allows.</summary>
    public double GetAllFloorTimeRevenue(float seconds) =>
        QZ_LazyUtils.Areas.Sum(area => Math.Min(GetAreaFloorTimeRevenue(area, seconds), GetAreaSalesTimeRevenue(area, seconds)));

    public double GetAreaFloorTimeRevenue(int area, float seconds) => FloorsNow(area).Sum(floor => floor.GetTimeRevenue(seconds));

    public double GetAreaSalesTimeRevenue(int area, float seconds) =>
        isInit && QZ_LazyUtils.GetElevator(area) is { } record ? ModelOfElevator(record).GetTimeSell(seconds) : 0;

    /// <summary>Time away counts production alone: no counter limits it.</summary>
    public double GetOfflineRevenue(float seconds) => QZ_LazyUtils.Areas.Sum(area => GetAreaOfflineRevenue(area, seconds));

    public double GetAreaOfflineRevenue(int area, float seconds) =>
        FloorsNow(area).Sum(floor => floor.GetOfflineRevenue(seconds));

    private IEnumerable<QZ_AutoFloor> FloorsNow(int area) =>
        isInit ? QZ_LazyUtils.GetFloorList(area).Values.Select(ModelOfFloor) : [];
}
