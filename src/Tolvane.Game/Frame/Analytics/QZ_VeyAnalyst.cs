/*
 * Turns game happenings into named events with key and value pairs. The login, tutorial and staff
 * methods pass on only their own kinds and silently drop others, while AdsRelate and ProcessRelate
 * accept any kind. They all end in Send, which logs an exception instead of letting it reach the
 * game. Creating the component starts the attribution service.
 */
using System.Globalization;
using static Tolvane.Game.Frame.QZ_AnaEvent;

namespace Tolvane.Game.Frame;

/// <summary>The game's analytics events. Each goes to both services, and none changes the game.</summary>
public sealed class QZ_VeyAnalyst : Component
{
    /// <summary>
    /// The position in these two arrays is the code that DrawHero takes: DrawHero(1, 2) sends the
    /// key "Epic" with the value "Gem". A number out of range becomes an empty text instead of
    /// throwing.
    /// </summary>
    private static readonly string[] DrawKinds = ["Elite", "Epic"];
    private static readonly string[] DrawPayments = ["Ticket", "Advertisement", "Gem"];

    public static void LoginRelate(QZ_AnaEvent _event)
    {
        if (_event is LIN_OpenProfile or LIN_DailyLogin or LIN_Login or SHP_BuyPass)
        {
            ProcessRelate(_event, 1);
        }
    }

    public static void TutorRelate(QZ_AnaEvent _event, int _stage)
    {
        if (_event is TUT_Stage or TUT_Finish)
        {
            ProcessRelate(_event, _stage);
        }
    }

    public static void StaffRelate(QZ_AnaEvent _event, int _value)
    {
        if (_event is STA_DrawStaffId or STA_DrawRare)
        {
            ProcessRelate(_event, _value);
        }
    }

    public static void AdsRelate(QZ_AnaEvent _event) => ProcessRelate(_event, 1);

    /// <summary>Sends any event, with a value under the event's own name.</summary>
    public static void ProcessRelate(QZ_AnaEvent _event, int _value)
    {
        Log.Debug($"Analyst Event = {_event}");
        Send(_event, (_event.ToString(), _value));
    }

    /// <summary>Reports a level that no other owned talent has reached.</summary>
    public static void MaxLv(int _newLv, int _id)
    {
        // The comparison is strict, so a tie sends nothing: level 10 is reported against others at
        // 9 and 7, but not against one at 10. With no other talent, All is true and the level is
        // reported.
        if (OtherTalents(_id).All(talent => talent.level < _newLv))
        {
            Send(STA_MaxLv, ("MaxLv", _newLv));
        }
    }

    /// <summary>Reports a fusion count that no other owned talent has reached.</summary>
    public static void MaxFusion(int _newFusion, int _id)
    {
        if (OtherTalents(_id).All(talent => talent.fusion < _newFusion))
        {
            Send(STA_MaxFusion, ("MaxFusion", _newFusion));
        }
    }

    /// <summary>
    /// The level is read at the time of the call, so call this after the storage has changed. The
    /// branch id itself is the key.
    /// </summary>
    public static void StorageLv(int _bid) => Send(STA_StorageLv, (Text(_bid), QZ_LazyUtils.GetStorageLv(_bid)));

    public static void StorageLv(QZ_BranchId _bid) => StorageLv((int)_bid);

    /// <param name="_type">0 for the elite draw, 1 for the epic one.</param>
    /// <param name="_consume">What paid for it: 0 a ticket, 1 an ad, 2 gems.</param>
    public static void DrawHero(int _type, int _consume) =>
        Send(DRW_DrawTalent, (DrawKinds.ElementAtOrDefault(_type) ?? "", DrawPayments.ElementAtOrDefault(_consume) ?? ""));

    /// <summary>
    /// The hours are the key and 1 is the count: BuyCoin(4) sends "4" with 1.
    /// </summary>
    public static void BuyCoin(int _hour) => Send(SHP_BuyCoin, (Text(_hour), 1));

    /// <summary>
    /// The id must be in talentMap, because the lookup runs before Send and outside its catch.
    /// </summary>
    public static void BuyTalent(int _talentId) =>
        Send(SHP_BuyTalent, ("TalentId", _talentId), ("Rare", QZ_StaticTalent.talentMap[_talentId].rarityRank));

    public static void UpgradeTechHome(int _lv) => Send(TEH_Home, ("Level", _lv));

    public static void UpgradeTechLv(QZ_HQTechId _id, int _lv) => Send(TEH_TechLv, (_id.ToString(), _lv));

    protected override void OnCreate() =>
        Device.Services.Attribution?.Start(GameSettings.AttributionAppId, GameSettings.AttributionDevKey);

    /// <summary>
    /// Leaves out the talent being reported, whose saved level may already equal the new one and
    /// would then defeat the strict comparison.
    /// </summary>
    private static IEnumerable<GameTalent> OtherTalents(int talentId) =>
        SaveDataManager.GetProfile().allTalents.Values.Where(talent => talent.talentId != talentId);

    /// <summary>
    /// The invariant culture keeps numbers written alike whatever the device's language.
    /// </summary>
    private static string Text(object value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";

    private static void Send(QZ_AnaEvent kind, params (string Key, object Value)[] pairs)
    {
        try
        {
            // Attribution gets its values as text, custom events get them as they are. Keys must
            // differ within one call, as ToDictionary throws on a duplicate and the event then
            // reaches neither service.
            var texts = pairs.ToDictionary(pair => pair.Key, pair => Text(pair.Value));
            Device.Services.Attribution?.SendEvent(kind.ToString(), texts);
            Device.Services.CustomEvents?.SendEvent(kind.ToString(), pairs.ToDictionary());
        }
        catch (Exception error)
        {
            Log.Error($"Event Excepetion = {error}");
        }
    }
}
