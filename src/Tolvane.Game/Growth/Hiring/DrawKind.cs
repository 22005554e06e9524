using static Tolvane.Game.Frame.QZ_AnaEvent;

namespace Tolvane.Game.Growth;

/// <summary>What tells the Elite draw from the Epic one.</summary>
/// <param name="Counter">Counts the draws of this kind, however they were paid.</param>
/// <param name="VideoStamp">Holds the time of the last one that a video paid for.</param>
internal sealed record DrawKind(
    int AnalyticsId,
    Func<GameTalent> Roll,
    int LowRarity,
    int GemPrice,
    QZ_CountDownId Counter,
    QZ_CountDownId VideoStamp,
    RewardVideo Video,
    string Letter)
{
    private const int BeginnerDraws = 10;
    private const int MostRedraws = 100;

    public static DrawKind Elite { get; } = new(0, QZ_StaticTalent.RandomElite, LowRarity: 1, GemPrice: 150,
        QZ_CountDownId.DrawCount_Elite, QZ_CountDownId.FreeDraw_Elite,
        new RewardVideo(ADV_DailyDraw, ADV_OK_DailyDraw, ADV_FAIL_DailyDraw), "Draws/letter-elite");

    public static DrawKind Epic { get; } = new(1, QZ_StaticTalent.RandomEpic, LowRarity: 3, GemPrice: 100,
        QZ_CountDownId.DrawCount_Epic, QZ_CountDownId.FreeDraw_Epic,
        new RewardVideo(ADV_WeeklyDraw, ADV_OK_WeeklyDraw, ADV_FAIL_WeeklyDraw), "Draws/letter-epic");

    /// <summary>The first draws of a kind avoid repeats, since a new company needs heads more than fusion.</summary>
    public GameTalent RollFavouringBeginners() => QZ_LazyUtils.GetUserCountDown(Counter) < BeginnerDraws ? RollUnowned() : Roll();

    /// <summary>A talent that the player lacks, unless many tries find none.</summary>
    public GameTalent RollUnowned()
    {
        var result = Roll();
        for (var redraws = 0; redraws < MostRedraws && TalentRoster.Owned(result.talentId) is not null; redraws++)
        {
            result = Roll();
        }

        return result;
    }
}
