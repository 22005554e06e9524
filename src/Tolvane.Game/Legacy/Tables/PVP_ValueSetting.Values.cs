/*
 * Gathers the fixed numbers and adjustable settings of the multiplayer modes, while the other half
 * of the class holds the ranking and opponent calculations. Those calculations read none of the
 * values here. Constants cannot change while the program runs; the static fields further down can,
 * and a change is seen by the whole process.
 */
namespace Tolvane.Game.Legacy;

public static partial class PVP_ValueSetting
{
    public const int PVPSegmentWidth = 1000;
    public const int NoOfPVPSegments = 7;
    public const int DMWinReq = 3000;
    public const int PillageWinReq = 20000;
    public const int SurvivalWinReq = 8000;
    public const int PvpTicketLimit = 20;
    public const int CoopTicketLimit = 20;
    public const int PvpTicketSupply = 15;
    public const int CoopTicketSupply = 15;
    public const int UpGradeNeedScore = 200;
    public const DayOfWeek PvpAndCoopRefreshDay = DayOfWeek.Monday;
    public const int PvpTicketRequired = 1;
    public const int AddPvpCashLimitPrice = 30;
    public const int AddPvpCashLimitAmount = 1000;
    public const int KillScore = 100;
    public const int DeathScore = 25;
    public const int DamageScore = 100;
    public const int MultiKillScore = 50;
    public const int RescueScore = 100;
    public const int CrackScore = 100;
    public const int BuildScore = 50;

    /// <summary>
    /// The reference is read-only, but the entries can still be changed. Reading a mode that has no
    /// entry through the indexer throws. The values run from 1 to 5, with Pvp_EatChicken the
    /// highest.
    /// </summary>
    public static readonly Dictionary<MultiPlayMode, int> ModeScore_Multiple = new()
    {
        [MultiPlayMode.Pvp_OneOnOne] = 1,
        [MultiPlayMode.Pvp_OneOnOne_Friendly] = 1,
        [MultiPlayMode.Pvp_DeathMatch] = 2,
        [MultiPlayMode.Pvp_AttackDefence] = 3,
        [MultiPlayMode.Pvp_EatChicken] = 5,
        [MultiPlayMode.Coop_Defence] = 1,
        [MultiPlayMode.Coop_KillBoss] = 1,
        [MultiPlayMode.Coop_Mission] = 1,
    };

    /// <summary>
    /// Starts at 0 until assigned, as do PvpCashOverflow and DrawGold.
    /// </summary>
    public static int NowPvpSeason;
    public static int PvpCashOverflow;
    public static int WinExp = 10;
    public static int WinPvpPoint = 3;
    public static int LoseExp = 3;
    public static int LosePvpPoint = 1;
    public static int DrawScore = 5;
    public static int DrawGold;
    public static int DrawExp = 5;
    public static int DrawPvpPoint = 2;
    /// <summary>
    /// Carries its own minus sign, as LoseScore() does with -25, whereas DeathScore is a positive
    /// 25.
    /// </summary>
    public static int DisconnectScore = -20;
    public static int LeaveWaitingTime = 5;
    public static int ScoreRange = 1000;
    public static float StormWinScore = 1000;
    public static int NormalModeWinTime = 2;
    public static string MedalPath = "Sprites/Medal/";
    public static string EmojiPath = "Sprites/Emoji/";
    public static float damageWorth = 0.01f;
    public static float RefreshTimeBy24hr = 4;
}
