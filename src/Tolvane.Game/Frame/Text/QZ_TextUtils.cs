namespace Tolvane.Game.Frame;

/// <summary>The names of the things in the game, and the texts of countdowns.</summary>
public static class QZ_TextUtils
{
    private const int CoinsText = 30000;
    private const int GemsText = 30001;
    private const int ProductNames = 100000;
    private const int JobNames = 110000;
    private const int TechNames = 120000;
    private const int TechDescriptions = 121000;
    private const int DailyQuestNames = 123000;
    private const int DailyQuestDescriptions = 123100;

    private static readonly TimeSpan OneMinute = TimeSpan.FromMinutes(1);

    public static string GetProductName(int floorId) => GameLanguageManager.GetStringById(ProductNames + floorId);

    public static string GetTalentName(int talentId) => GameLanguageManager.GetStringById(People.CastId(talentId));

    public static string GetTalentName(GameTalent talent) => GetTalentName(talent.talentId);

    public static string GetJobName(int jobId) => GameLanguageManager.GetStringById(JobNames + jobId);

    public static string GetJobName(GameTalent talent) => GetJobName(talent.jobId);

    public static string GetJobName(QZ_CareerId career) => GetJobName((int)career);

    public static string GetTechName(int _tid) => GameLanguageManager.GetStringById(TechNames + _tid);

    public static string GetTechDesc(int _tid) => GameLanguageManager.GetStringById(TechDescriptions + _tid);

    public static string GetDailyQName(int questId) => GameLanguageManager.GetStringById(DailyQuestNames + questId);

    public static string GetDailyQDesc(int questId) => GameLanguageManager.GetStringById(DailyQuestDescriptions + questId);

    public static string Coin() => GameLanguageManager.GetStringById(CoinsText);

    public static string Gem() => GameLanguageManager.GetStringById(GemsText);

    public static string CoinDisplay(double coins) => "$" + CalcUtils.FormatNumber(coins);

    /// <summary>A clock whose hours run on past a day: "04:05", "25:04:05".</summary>
    public static string TimeToHMS_I(TimeSpan span)
    {
        var hours = span.Ticks / TimeSpan.TicksPerHour;
        return hours > 0 ? $"{hours}:{span.Minutes:00}:{span.Seconds:00}" : $"{span.Minutes:00}:{span.Seconds:00}";
    }

    /// <summary>
    /// A countdown in hours, minutes and seconds: "5S", "4M 5S", "2H 0M 5S". Its hours run on past a day, as the new day
    /// of a set clock can be more than a day away: "25H 0M 0S".
    /// </summary>
    public static string TimeToHMS_II(TimeSpan span)
    {
        var hours = span.Ticks / TimeSpan.TicksPerHour;
        return hours > 0 ? $"{hours}H {span.Minutes}M {span.Seconds}S"
            : span.Minutes > 0 ? $"{span.Minutes}M {span.Seconds}S"
            : $"{span.Seconds}S";
    }

    /// <summary>A countdown of less than a day, with the running minute counted in: "5M", "2H 31M".</summary>
    public static string TimeToHMS_III(TimeSpan span)
    {
        span += OneMinute;
        return span.Hours > 0 ? $"{span.Hours}H {span.Minutes}M" : $"{span.Minutes}M";
    }

    /// <summary>A long countdown, with the running minute counted in: "2H 31M", "1D 3H".</summary>
    public static string TimeToHMS_IV(TimeSpan span)
    {
        span += OneMinute;
        return span.Days > 0 ? $"{span.Days}D {span.Hours}H" : $"{span.Hours}H {span.Minutes}M";
    }
}
