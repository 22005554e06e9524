namespace Tolvane.Game.Tower;

/// <summary>
/// The global boost factors. While the scene carries this component, they follow the boosts' ends once a second.
/// </summary>
public sealed class QZ_StaticBuff : Component
{
    public const int TIMESTAMP = (int)QZ_CountDownId.OfflineTakeTime;
    public const int PROFIT = (int)QZ_CountDownId.ProfitX2;

    /// <summary>Where older saves kept the rating prompt's mark too, whose 0 and 1 are ends that passed long ago.</summary>
    public const int SPEED = (int)QZ_CountDownId.IsRated;

    /// <summary>What a running boost multiplies by.</summary>
    public const int BoostFactor = 2;

    private const float RefreshSeconds = 1;

    public static double BuffProfit = 1;
    public static float BuffSpeed = 1;
    public static double PermanentProfitBuff = 1;
    public static float PermanentSpeedBuff = 1;

    private float delta;

    /// <summary>
    /// The profit boost's factor at this moment. <see cref="BuffProfit"/> follows it within a second, for what is shown;
    /// a payment takes this one, so that no coin is paid at a factor that has just ended or not yet begun.
    /// </summary>
    public static int ProfitFactor => FactorOf(QZ_LazyUtils.GetUserCountDown(PROFIT));

    public static void RunBuff(int key, Dictionary<int, long> dict)
    {
        var factor = FactorOf(dict.GetValueOrDefault(key));
        if (key == SPEED)
        {
            BuffSpeed = factor;
        }
        else if (key == PROFIT)
        {
            BuffProfit = factor;
        }
    }

    /// <summary>The factor of a boost that ends at a moment, in ticks: doubled until then.</summary>
    public static int FactorOf(long endTicks) => endTicks > QZ_TimeUtils.NowUTC().Ticks ? BoostFactor : 1;

    /// <summary>What is left of a boost; zero once it has run out.</summary>
    public static TimeSpan TimeLeft(int key) =>
        TimeSpan.FromTicks(Math.Max(0, QZ_LazyUtils.GetUserCountDown(key) - QZ_TimeUtils.NowUTC().Ticks));

    public static void AddCountDownBuff(int hours, int key) => Extend(key, TimeSpan.FromHours(hours));

    /// <summary>Lengthens a running boost, or starts one now.</summary>
    public static void Extend(int key, TimeSpan time)
    {
        var ends = SaveDataManager.GetProfile().userCountDown;
        ends[key] = Math.Max(ends.GetValueOrDefault(key), QZ_TimeUtils.NowUTC().Ticks) + time.Ticks;
    }

    public static void AddPermanentBuff(int buffKey, float effect)
    {
        var factor = (SaveDataManager.GetProfile().permanentBuff[buffKey] += effect) + 1;
        if (buffKey == SPEED)
        {
            PermanentSpeedBuff = factor;
        }
        else if (buffKey == PROFIT)
        {
            PermanentProfitBuff = factor;
        }

        QZ_Investment.instance?.RefreshAllInvestment();
    }

    protected override void OnUpdate(float deltaTime)
    {
        delta += deltaTime;
        if (delta >= RefreshSeconds && SaveDataManager.GetProfile() is { } profile)
        {
            delta = 0;
            RunBuff(PROFIT, profile.userCountDown);
            RunBuff(SPEED, profile.userCountDown);
        }
    }
}
