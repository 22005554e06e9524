/*
 * Each method gives the size of one enumeration, read from the type itself through Count, so a new
 * member is counted without a change here.
 */
namespace Tolvane.Game.Legacy;

/// <summary>How many members the earlier games' enumerations have.</summary>
public static class EnumManager
{
    public static int getItemTypeCount() => Count<ItemType>();
    public static int getieAchvementTypeCount() => Count<AchievementType>();
    public static int getCharacterDNATypeCount() => Count<CharacterDNAType>();
    public static int getNickNameCount() => Count<NickName>();
    public static int getFirstNameCount() => Count<FirstName>();
    public static int getLastNameCount() => Count<LastName>();
    public static int getAISimulatePathCount() => Count<AISimulatePath>();
    public static int getEmojiTypeCount() => Count<EmojiType>();
    public static int getQuestCounterTypeCount() => Count<QuestCounterType>();
    public static int getStaffGoodAsTypeCount() => Count<StaffGoodAsType>();
    public static int getStaffTeamStatusCount() => Count<StaffTeamStatus>();
    public static int getStaffRankTypeCount() => Count<StaffRankType>();

    /// <summary>
    /// Names are counted, so two names for one value count as two. The result is one past the
    /// highest value only if the values run from 0 without gaps or duplicates.
    /// </summary>
    private static int Count<T>()
        where T : struct, Enum => Enum.GetNames<T>().Length;
}
