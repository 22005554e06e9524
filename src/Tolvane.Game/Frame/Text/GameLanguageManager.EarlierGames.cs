/*
 * Builds ids for the shared text table from mission, blueprint and boss numbers and reads the
 * lines through GetStringById, which gives "<Er:id>" for a missing one.
 */
namespace Tolvane.Game.Frame;

// The lookups that only the earlier games used. Nothing fills the maps.
public sealed partial class GameLanguageManager
{
    private const int MissionTextBase = 10000000;
    private const int FirstMissionLine = 10000101;
    private const int MissionsPerFloor = 100;
    private const int BlueprintLine = 99999;
    private const int BlueprintItemShift = 100000;

    public static Dictionary<int, string> itemTextMap { get; } = [];

    public static Dictionary<int, string> giftIdNameText { get; } = [];

    public static Dictionary<int, string> giftIdDescriptionText { get; } = [];

    public static Dictionary<int, string> eventIdText { get; } = [];

    public static Dictionary<int, string> eventCommonText { get; } = [];

    public static Dictionary<int, string> eventGoalTypeText { get; } = [];

    public static Dictionary<int, string> mailCommonText { get; } = [];

    public static Dictionary<int, string> mailGiftTypeText { get; } = [];

    public static Dictionary<int, string> mailGiftTypeDescriptionText { get; } = [];

    public static List<Action> RefreshCodeLang { get; } = [];

    public static string GetMissionTypeDesc(int questType) => GetStringById(MissionTextBase + questType);

    public static string GetMissionDesc(int floorId, int missionId)
    {
        // Floor 3, mission 2 gives 10000302. A missionId of 100 or more would run into the next
        // floor's lines.
        var id = MissionTextBase + floorId * MissionsPerFloor + missionId;
        // Checked beforehand, because GetStringById would give its error mark; a mission without a
        // line shows that of floor 1, mission 1.
        return GetStringById(HasThisLine(id) ? id : FirstMissionLine);
    }

    public static string GetBlueprintName(int itemId) =>
        $"{GetStringById(BlueprintLine)} ({GetStringById(itemId - BlueprintItemShift)})";

    /// <summary>
    /// An unlisted enemy gives an empty string, with no lookup and no log entry.
    /// </summary>
    public static string GetNPCBossName(int in_enemyId) => in_enemyId switch
    {
        40001 => GetStringById(500105),
        40002 => GetStringById(500103),
        40003 => GetStringById(500111),
        40004 => GetStringById(2401401),
        40005 => GetStringById(500001),
        _ => "",
    };
}
