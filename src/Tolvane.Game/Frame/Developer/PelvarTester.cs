/*
 * Holds the actions behind the developer panel's buttons, and the step that fills a test profile.
 * The buttons change coins and gems through StaticHelper or write figures to the log. AddTestItem
 * is called by the start-up sequence instead, through Instance, and edits the loaded profile
 * directly.
 */
namespace Tolvane.Game.Frame;

/// <summary>The developer panel: free money, revenue figures for the log, and a profile that owns everything.</summary>
public sealed partial class PelvarTester : Canvas
{
    private const double Coins = 10_000_000_000;
    private const int Gems = 1000;
    private const int TestProfileGems = 100_000;
    private const int AdReward = 1000;
    private const int AdPenalty = 500;
    /// <summary>
    /// 3600, the span in seconds for which LogRevenue asks the areas' revenue.
    /// </summary>
    private const float Hour = TimeSpan.SecondsPerHour;

    public static PelvarTester? Instance { get => field.Live(); private set; }

    /// <summary>Whether <see cref="AddTestItem"/> acts.</summary>
    public bool isTestProfile { get; init; }

    /// <summary>Whether the buttons show.</summary>
    public bool isOnGUI
    {
        // The tray's own Active flag is the only state, so the wrench button and this property
        // cannot disagree.
        get => _tray.Active;
        set => _tray.Active = value;
    }

    public static double OneHourProfit() => CalcUtils.OneHourProfit();

    public void AddCoin() => StaticHelper.AddOrReduceCoin(Coins, notify: true);

    public void AddGold() => StaticHelper.AddOrReduceGem(Gems, notify: true);

    /// <summary>Makes the skill of every floor manager in the displayed area ready.</summary>
    public void refreshAreaSkill()
    {
        foreach (var floor in QZ_LazyUtils.GetCurrentFloorList().Values)
        {
            // A floor without a talent is passed over.
            QZ_LazyUtils.GetFloorTalent(floor)?.skillUsedTime = 0;
        }
    }

    /// <summary>
    /// The outcome shows in the coins: 1000 more through succeed, or 500 fewer through fail.
    /// </summary>
    public void TestSeeAds() => VeyAdsManager.PlayRewardVideo(succeed, fail, JX_AdsType.WatchVideoAds);

    public void succeed() => StaticHelper.AddOrReduceCoin(AdReward, notify: true);

    public void fail() => StaticHelper.AddOrReduceCoin(-AdPenalty, notify: true);

    public void LogAllTalent()
    {
        foreach (var talent in SaveDataManager.GetProfile().allTalents.Values)
        {
            Log.Info($"talentID = {talent.talentId} || floorId = {talent.floorId}");
        }
    }

    /// <summary>Gives the profile that was just loaded gems, and every area and floor that it lacks.</summary>
    public void AddTestItem()
    {
        if (!isTestProfile)
        {
            return;
        }

        Log.Info("<color=#ff0000ff>Add Test Item</color>");
        // The profile must be loaded by now. The start-up sequence calls ToLatestArea later, so
        // areas added here count when it picks the highest one up to its limit.
        var profile = SaveDataManager.GetProfile();
        // Added as long and then capped: 2,147,483,000 gems plus 100,000 would wrap round to a
        // negative int, but gives 2,147,483,647 here.
        profile.userGem = int.CreateSaturating((long)profile.userGem + TestProfileGems);
        foreach (var area in QZ_LazyUtils.Areas)
        {
            // The floors are overwritten even for an area that the profile already owns; only the
            // list of areas needs the check against duplicates.
            profile.unlockBranchedFloor[area] = QZ_LazyUtils.floorOfBranch;
            if (!profile.unlockedBranch.Contains(area))
            {
                profile.unlockedBranch.Add(area);
            }
        }

        Log.Info($"Count = {QZ_StaticInvest.investMap.Count}");
        foreach (var id in QZ_StaticInvest.investMap.Keys.Order())
        {
            // TryAdd keeps an investment that the profile already has, with its progress.
            profile.investmentMap.TryAdd(id, QZ_StaticInvest.CloneObject(id));
        }
    }

    protected override void OnCreate() => Instance = this;

    private static void LogRevenue()
    {
        if (QZ_AutoArea.instance is not { } areas)
        {
            return;
        }

        const int area = QZ_LazyUtils.FirstArea;
        areas.Refresh();
        Log.Info($"Floor = {areas.GetAreaFloorTimeRevenue(area, Hour)}   Elev = {areas.GetAreaSalesTimeRevenue(area, Hour)}");
        Log.Info($"All = {areas.GetAllFloorTimeRevenue(Hour)}");
        Log.Info($"OneHourProfit = {OneHourProfit()}");
    }

    private void LogAndAddCoin()
    {
        Log.Info("ADD Coin");
        AddCoin();
    }

    private void OpenCashDelivery()
    {
        // The tray blocks the pointer, so it is closed before the page opens.
        isOnGUI = false;
        QZ_CashDelivery.Instance.Show();
    }
}
