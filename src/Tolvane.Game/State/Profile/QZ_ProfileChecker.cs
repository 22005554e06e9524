namespace Tolvane.Game.State;

/// <summary>
/// Brings a loaded profile up to the current shape. Saves have no version, so every default lives here, and those of the
/// countdowns beside their keys, in <see cref="CountDowns"/>.
/// </summary>
public static class QZ_ProfileChecker
{
    private const int NoAdsPass = -999;

    public static void CheckProfile()
    {
        Log.Debug("CheckProfile");
        checkCounter();
        UpdateStaff();
    }

    /// <summary>Adds every entry that the game reads without checking to the live profile; changes none that exists.</summary>
    public static void checkCounter() => checkCounter(SaveDataManager.GetProfile());

    /// <summary>
    /// Adds every entry that the game reads without checking; changes none that exists. Every profile read takes it
    /// before its check, and the start takes it again for the live profile, which may be a new game.
    /// </summary>
    public static void checkCounter(UserProfile profile)
    {
        foreach (var area in QZ_LazyUtils.Areas)
        {
            var elevator = QZ_LazyUtils.ElevatorId(area);
            profile.investmentMap.TryAdd(elevator, new GameInvest(elevator));
            profile.warehouseLevel.TryAdd(QZ_LazyUtils.WarehouseKey(area), 1);
            profile.warehouseLevel.TryAdd(QZ_LazyUtils.WarehouseKey(area) + 1, 1);
        }

        if (!profile.unlockedBranch.Contains(QZ_LazyUtils.FirstArea))
        {
            profile.unlockedBranch.Add(QZ_LazyUtils.FirstArea);
        }

        var now = QZ_TimeUtils.NowUTC().Ticks;
        var wasRated = WasRated(profile);
        foreach (var countDown in CountDowns.All)
        {
            if (countDown.StartAt(now) is { } start)
            {
                var value = countDown.Key == QZ_CountDownId.RatingAnswered && wasRated ? 1 : start;
                profile.userCountDown.TryAdd((int)countDown.Key, value);
            }
        }

        foreach (var key in Enum.GetValues<QZ_SettingMapId>())
        {
            profile.userSettingMap.TryAdd((int)key, key == QZ_SettingMapId.SkipAdsPass ? NoAdsPass : 0);
        }
    }

    /// <summary>Lets catalogue changes reach the owned talents. Those hired for coins have no row and stay as they are.</summary>
    public static void UpdateStaff()
    {
        foreach (var talent in SaveDataManager.GetProfile().allTalents.Values)
        {
            if (QZ_StaticTalent.talentMap.TryGetValue(talent.talentId, out var row))
            {
                QZ_StaticTalent.CopyStats(row, talent);
            }
        }
    }

    // Where a speed boost has run, its end stands in the old place of the mark, and nothing tells whether it was answered.
    private static bool WasRated(UserProfile profile) =>
        profile.userCountDown.GetValueOrDefault((int)QZ_CountDownId.IsRated) == 1;
}
