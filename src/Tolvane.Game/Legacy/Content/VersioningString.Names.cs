/*
 * Holds the base names of the content files and the table that maps a VersionType to one of them.
 * GetNameByVersionType calls NameOf and turns a null into a logged error and the name "_";
 * GetShiftedNameByVersionType then passes the result through ShiftStringCode. The shift depends on
 * each letter's case and position, so any change to a name here, even of case, also changes its
 * shifted form. For example "Gift" becomes "Jean": G+3, i-4, f-5, t-6.
 */
namespace Tolvane.Game.Legacy;

public static partial class VersioningString
{
    /// <summary>
    /// Public constants are copied into the assemblies that use them at compile time, so those must
    /// be rebuilt after a change here.
    /// </summary>
    public const string SearchingText = "Version";
    public const string VersioningFolder = "Versioning";
    /// <summary>
    /// Repeats the value of VersioningFolder, so the two must change together. The leading slash
    /// suits plain concatenation to a root; Path.Combine would treat this as a rooted path and drop
    /// what comes before it.
    /// </summary>
    public const string EncryptedDefaultPath = "/Versioning/Encrypted";
    /// <summary>
    /// Contains both the VersioningFolder and the PosterFileName values, and has to follow a change
    /// to either.
    /// </summary>
    public const string PosterDefaultPath = "/Versioning/poster";
    public const string VersioningInfoFileName = "VersioningInfo";
    /// <summary>
    /// NameOf has no case that returns this name, so it is reached through the constant and not
    /// through a VersionType.
    /// </summary>
    public const string FloorEnemyDataContentFileName = "FloorEnemy";

    public const string GiftStaticContentFileName = "Gift";
    public const string EventStaticContentFileName = "Event";
    public const string CoopStaticMissionDataFileName = "CoopMission";
    public const string WeaponStaticContentFileName = "Weapon";
    /// <summary>
    /// The shifted form shows the fold at work: in "Gear" the a at position 2 moves down 5 to a
    /// backslash, which Shift lowers by 6 more to V, giving "JaVl".
    /// </summary>
    public const string GearStaticContentFileName = "Gear";
    public const string ItemStaticContentFileName = "Item";
    /// <summary>
    /// Belongs to VersionType.RUNESTONE, although the file name says only "Stone".
    /// </summary>
    public const string StoneStaticContentFileName = "Stone";
    public const string EnemyDataContentFileName = "Enemy";
    public const string BossDataContentFileName = "Boss";
    public const string SpecialDrawDataContentFileName = "SpecialDrawData";
    public const string CardSkillContentFileName = "CardSkill";
    /// <summary>
    /// The file name is longer than its version type, CardPool, so the name cannot be derived from
    /// the enum member's text.
    /// </summary>
    public const string CardPoolContentFileName = "CardPoolByMissionId";
    public const string EnemyCurveContentFileName = "EnemyCurve";
    public const string MiniBossContentFileName = "MiniBoss";
    /// <summary>
    /// Digits pass through ShiftStringCode unchanged, but they still take up a position and so
    /// count towards the shift of the letters after them.
    /// </summary>
    public const string Loot3on1BoxFileName = "Loot3on1Box";
    public const string MissionLootFileName = "MissionLoot";
    public const string ThreeStarRewardContentFileName = "ThreeStarReward";
    public const string ContractMissionContentFileName = "ContractMission";
    public const string MapMissionContentFileName = "MapMission";
    public const string BasementRewardContentFileName = "BasementReward";
    public const string PVPRewardContentFileName = "PVPReward";
    public const string PVPRankingRewardContentFileName = "PVPRankingReward";
    public const string PVPSkillRequirementContentFileName = "PVPSkillRequirement";
    public const string PVPMissionContentFileName = "PVPMission";
    public const string CombatItemHelperContentFileName = "CombatItemHelper";
    public const string SkinDNAContentFileName = "SkinDNA";
    public const string LeaderboardRankingContentFileName = "LeaderboardRanking";
    public const string PvpAILevelContentFileName = "PvpAILevel";
    public const string MultiplierByLevelContentFileName = "MultiplierByLevel";
    public const string PotionByLevelContentFileName = "PotionByLevel";
    public const string PotionCostByLevelContentFileName = "PotionCostByLevel";
    public const string SecretShopContentFileName = "SecretShop";
    public const string FollowerDataContentFileName = "FollowerData";
    public const string EventChangeShopDataContentFileName = "EventChangeShopData";
    public const string FollowerStyleDataContentFileName = "FollowerStyleData";
    /// <summary>
    /// Starts with a small letter, unlike the other content names, so its first letter shifts down
    /// and not up: "poster" becomes "mknnXj". It is the name for VersionType.NumberOfPoster.
    /// </summary>
    public const string PosterFileName = "poster";
    public const string UpgradeBasementDataContentFileName = "UpgradeBasementData";

    /// <summary>
    /// Returns null for a type without a case, which leaves the logging and the "_" substitute to
    /// GetNameByVersionType. A new VersionType needs a case here, or its file will be looked up as
    /// "_".
    /// </summary>
    private static string? NameOf(VersionType type) => type switch
    {
        VersionType.DEFAULT => "default",
        VersionType.APK => "apk",
        VersionType.GIFT => GiftStaticContentFileName,
        VersionType.EVENT => EventStaticContentFileName,
        VersionType.COOP => CoopStaticMissionDataFileName,
        VersionType.WEAPON => WeaponStaticContentFileName,
        VersionType.GEAR => GearStaticContentFileName,
        VersionType.ITEM => ItemStaticContentFileName,
        VersionType.RUNESTONE => StoneStaticContentFileName,
        VersionType.ENEMY => EnemyDataContentFileName,
        VersionType.BOSS => BossDataContentFileName,
        VersionType.SpecialDrawData => SpecialDrawDataContentFileName,
        VersionType.CARDSKILL => CardSkillContentFileName,
        VersionType.CardPool => CardPoolContentFileName,
        VersionType.ENEMYCURVE => EnemyCurveContentFileName,
        VersionType.MINIBOSSRATIO => MiniBossContentFileName,
        VersionType.LOOT3ON1 => Loot3on1BoxFileName,
        VersionType.MISSIONLOOT => MissionLootFileName,
        VersionType.THREESTARREWARD => ThreeStarRewardContentFileName,
        VersionType.CONTRACTMISSION => ContractMissionContentFileName,
        VersionType.MAPMISSION => MapMissionContentFileName,
        VersionType.BASEMENTREWARD => BasementRewardContentFileName,
        VersionType.PVPReward => PVPRewardContentFileName,
        VersionType.PVPRankingReward => PVPRankingRewardContentFileName,
        VersionType.PVPSkillRequirement => PVPSkillRequirementContentFileName,
        VersionType.PVPMission => PVPMissionContentFileName,
        VersionType.CombatItemHelper => CombatItemHelperContentFileName,
        VersionType.SkinDNA => SkinDNAContentFileName,
        VersionType.LeaderboardRanking => LeaderboardRankingContentFileName,
        VersionType.PvpAILevel => PvpAILevelContentFileName,
        VersionType.MultiplierByLevel => MultiplierByLevelContentFileName,
        VersionType.PotionByLevel => PotionByLevelContentFileName,
        VersionType.PotionCostByLevel => PotionCostByLevelContentFileName,
        VersionType.SecretShopData => SecretShopContentFileName,
        VersionType.FollowerData => FollowerDataContentFileName,
        VersionType.EventChangeShopData => EventChangeShopDataContentFileName,
        VersionType.FollowerStyleData => FollowerStyleDataContentFileName,
        VersionType.NumberOfPoster => PosterFileName,
        VersionType.UpgradeBasement => UpgradeBasementDataContentFileName,
        _ => null,
    };
}
