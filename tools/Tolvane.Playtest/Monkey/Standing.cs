namespace Tolvane.Playtest;

/// <summary>What the player has received so far, and the marks that earning a reward leaves.</summary>
internal sealed class Standing(UserProfile profile)
{
    /// <summary>Of the talents, those with stars: the others are hired once and for coins.</summary>
    public Gains Received { get; set; } = new(
        profile.totalWealth,
        profile.overallCounter.GetValueOrDefault(CounterType.GemGainForFree),
        profile.overallCounter.GetValueOrDefault(CounterType.RepGainForFree),
        profile.userTalentTicket,
        profile.allTalents.Values.Where(talent => talent.rarityRank > 0).Sum(talent => 1 + talent.fusion));

    public (long Gems, long Reputation) Balance { get; } = (profile.userGem, profile.userRep);

    public long GemsSpent { get; } = profile.overallCounter.GetValueOrDefault(CounterType.GemUsedTotal);

    public long ReputationSpent { get; } = profile.overallCounter.GetValueOrDefault(CounterType.RepUsedTotal);

    public int Posts { get; } = profile.investmentMap.Count;

    public int MainQuest { get; } = profile.currentMainQuest;

    public long Day { get; } = QZ_LazyUtils.GetUserCountDown(QZ_CountDownId.LastLoginDay);

    /// <summary>The game's own sum of the jumps of the clock.</summary>
    public long SetBy { get; } = profile.userCountDown.GetValueOrDefault((int)QZ_CountDownId.ClockSetBy);

    /// <summary>How often the machine has slept, after which the clock runs ahead by the time asleep.</summary>
    public int Sleeps { get; } = Stage.Current.Sleeps;

    /// <summary>The game clock.</summary>
    public long Now { get; } = QZ_TimeUtils.NowUTC().Ticks;

    /// <summary>The game clock less the engine's time: only a resample that finds the device's clock set moves it.</summary>
    public long Clock { get; } = QZ_TimeUtils.NowUTC().Ticks - (long)Math.Round(GameTime.Now * TimeSpan.TicksPerSecond);

    public long DailyQuest { get; } = QZ_LazyUtils.GetUserCountDown(QZ_CountDownId.DailyQ_Progress);

    public long FreeGems { get; } = QZ_LazyUtils.GetUserCountDown(QZ_CountDownId.Shop_Gold_Free);

    public long FreeDrawDay { get; } = QZ_LazyUtils.GetUserCountDown(QZ_CountDownId.FreeDraw_Epic) / TimeSpan.TicksPerDay;

    public int[] Managers { get; } = [.. profile.allTalents.Values.Select(talent => talent.level)];

    public int[] Warehouses { get; } = [.. QZ_LazyUtils.Areas.Select(QZ_LazyUtils.GetStorageLv)];

    /// <summary>The reputation that the technologies have cost.</summary>
    public double Research { get; } = Enum.GetValues<QZ_HQTechId>()
        .Select(QZ_LazyUtils.GetTechLv)
        .Sum(level => level * (QZ_TechBox.PriceAt(0) + QZ_TechBox.PriceAt(level - 1)) / 2);

    public QZ_StockExchange? Trade { get; } = QZ_StockExchange.Trading;

    public bool IsOfferedBonus { get; } = QZ_OfflineBonus.instance is { IsOpen: true };

    public bool IsSpinning { get; } = QZ_LuckyWheel.instance is { IsOpen: true, triggered: true };
}
