/*
 * Turns game actions into named analytics events with a small set of keys and values. The public
 * methods only shape the data: single-value events go through Count, draws through Draw, and all
 * of them end in Send. Send asks AttributionAgent whether reporting is allowed, hands the event to
 * the device's CustomEvents service, and logs any exception instead of passing it to the game.
 * Caller names double as event names, so renaming a public method can change what is reported.
 */
using System.Runtime.CompilerServices;

namespace Tolvane.Game.Legacy;

/// <summary>The earlier game's analytics events. Most are sent under their operation's name; none ever throws.</summary>
public static class AnalyticsEventManager
{
    /// <summary>
    /// Taken from the enum member's name, so renaming MissionEventType.Mission would change the key
    /// that is sent.
    /// </summary>
    private const string MissionKey = nameof(MissionEventType.Mission);
    private const int PaidWithGems = 1;

    /// <summary>
    /// The compiler fills in the caller's name, so this sends the event RegistryRequest with the
    /// data RegistryRequest = 1.
    /// </summary>
    public static void RegistryRequest() => Count();
    public static void GuestLoginRequest() => Count();
    public static void FacebookLoginRequest() => Count();
    public static void GmailLoginRequest() => Count();
    public static void RegistryReturn() => Count();
    public static void GuestLoginReturn() => Count();
    public static void FacebookLoginReturn() => Count();
    public static void GmailLoginReturn() => Count();
    public static void RefreshPvpItemShop() => Count();
    public static void RefreshPvpCards() => Count();
    public static void SpendGemForEnergy() => Count();
    /// <summary>
    /// The amount replaces the default 1: BreakMaxByGem(30) sends BreakMaxByGem = 30.
    /// </summary>
    public static void BreakMaxByGem(int usedGem) => Count(usedGem);
    public static void BreakMaxByIngot(int usedCoin) => Count(usedCoin);
    public static void WatchVideoForEnergy(int type) => Count(type);

    /// <summary>
    /// The explicit second argument overrides the caller's name, so the event is reported as
    /// MissionCompleteEvent.
    /// </summary>
    public static void FirstTimePassMission(int missionId) => Send([(MissionKey, missionId)], "MissionCompleteEvent");
    public static void ReviveByGems(int missionId) => Send([(MissionKey, missionId)], "ReviveByGem");
    /// <summary>
    /// Carries no data and skips the IsValidData check, so it is sent in admin mode, in editor mode
    /// and off production too.
    /// </summary>
    public static void SkippedAd() => Send([], "Ptest", gated: false);
    public static void BuyBagCapacity(double gem) => Send([("SpendGemForBag", gem)]);
    public static void PVPDisconnectted(int mode) => Send([("mode", mode)]);
    public static void MatchPVPRealPlayer(int matchNum) => Send([("MatchNumber", matchNum)]);
    public static void MatchPVPDeathMatch(int matchNum) => Send([("RealPlayerCount", matchNum)]);
    public static void MatchPVPPillage(int matchNum) => Send([("RealPlayerCount", matchNum)]);
    public static void MatchPVPSuvival(int matchNum) => Send([("RealPlayerCount", matchNum)]);
    public static void ForgeUsedGemAmount(int usedGemAmount) => Send([("usedGemAmount", usedGemAmount)]);
    public static void ForgeStart(int useGem) => Send([("ForgeStartType", useGem)]);
    public static void ResetMissionCount(int missionId, double useGem) => Send([("MissionId", missionId), ("GemNumber", useGem)]);
    public static void OpenRedChest(int missionId, double useGem) => Send([("MissionId", missionId), ("GemUse", useGem)]);
    public static void BuyPVPTicket(int ticketGet, double GemUse) => Send([("TicketBuy", ticketGet), ("GemUse", GemUse)]);
    public static void BuyCoopTicket(int ticketGet, double GemUse) => Send([("TicketBuy", ticketGet), ("GemUse", GemUse)]);

    public static void UpgradeGearStar(string itemType, int useGemOrnot) =>
        Send([("ItemType", itemType), ("Instant", useGemOrnot)]);

    public static void BuyPVPItem(string itemType, int spentPVPPoint, int itemId, int refreshedTime) => Send(
        [("BuyPVPItemType", itemType), ("SpentPVPPts", spentPVPPoint), ("RefreshedTime", refreshedTime), ("ItemId", itemId)]);

    /// <summary>
    /// A GemorGold of 1 reports the draw as DrawPremiumItem, just as a direct call to that method
    /// would; any other value reports DrawItem.
    /// </summary>
    public static void DrawItem(string itemType, int spentAmount, int GemorGold) =>
        Draw(GemorGold == PaidWithGems ? nameof(DrawPremiumItem) : nameof(DrawItem), itemType, spentAmount);

    public static void DrawPremiumItem(string itemType, int spentAmount) => Draw(nameof(DrawPremiumItem), itemType, spentAmount);

    public static void WashAttribute(string itemType, int useGemOrItem, int gemUse) =>
        Send([("DrawType", itemType), ("GEMorGold", useGemOrItem), ("GemUse", gemUse)]);

    public static void BadPlayersReport(int CurrentReason, long ReportTargetID) =>
        Send([("CurrentReason", CurrentReason), ("ReportTargetID", ReportTargetID)]);

    private static void Draw(string name, string itemType, int amount) =>
        Send([("DrawType", itemType), ("NumberDraw", amount)], name);

    /// <summary>An event whose one key is its own name.</summary>
    private static void Count(int value = 1, [CallerMemberName] string name = "") => Send([(name, value)], name);

    /// <summary>
    /// Count and Draw must pass their name on explicitly, or the event would be called "Count" or
    /// "Draw".
    /// </summary>
    private static void Send((string Key, object Value)[] data, [CallerMemberName] string name = "", bool gated = true)
    {
        // The check lies inside the try as well, so a failure while reading the settings is also
        // only logged.
        try
        {
            if (!gated || AttributionAgent.IsValidData())
            {
                // Without a CustomEvents service the event is dropped silently. Keys must be
                // unique within one event, since ToDictionary throws on a repeat.
                Device.Services.CustomEvents?.SendEvent(name, data.ToDictionary());
            }
        }
        catch (Exception error)
        {
            Log.Error(error.StackTrace ?? error.Message);
        }
    }
}
