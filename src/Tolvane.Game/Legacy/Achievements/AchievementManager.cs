/*
 * Keeps two parallel sets of fields, one identifier and one unlocked flag for each achievement.
 * The identifiers are read from GameSettings while the object is constructed, before OnCreate
 * publishes it through the static instance. LoginCheckAchievement then only touches the flags. An
 * achievement added here needs an identifier, a flag and a line in that reset.
 */
namespace Tolvane.Game.Legacy;

/// <summary>Holds the game service's achievement identifiers, and whether each achievement is unlocked.</summary>
public class AchievementManager : Component
{
    /// <summary>
    /// Null until a manager has been created, so callers have to allow for that.
    /// </summary>
    public static AchievementManager? instance;

    /// <summary>
    /// Each identifier is looked up once, by a field initialiser, and is read-only afterwards: a
    /// setting changed later does not reach an existing manager.
    /// </summary>
    public readonly string _juniorLooterAchievementID = GameSettings.AchievementId(NativeAchievementType.JuniorLooter);
    public readonly string _juniorLooter2AchievementID = GameSettings.AchievementId(NativeAchievementType.JuniorLooter2);
    public readonly string _seniorLooterAchievementID = GameSettings.AchievementId(NativeAchievementType.SeniorLooter);
    public readonly string _seniorLooter2AchievementID = GameSettings.AchievementId(NativeAchievementType.SeniorLooter2);
    public readonly string _masterLooterAchievementID = GameSettings.AchievementId(NativeAchievementType.MasterLooter);
    public readonly string _masterLooter2AchievementID = GameSettings.AchievementId(NativeAchievementType.MasterLooter2);
    public readonly string _masterLooter3AchievementID = GameSettings.AchievementId(NativeAchievementType.MasterLooter3);
    public readonly string _iLoveBuddiesAchievementID = GameSettings.AchievementId(NativeAchievementType.ILoveBuddies);
    public readonly string _carCollectorAchievementID = GameSettings.AchievementId(NativeAchievementType.CarCollector);
    public readonly string _richManAchievementID = GameSettings.AchievementId(NativeAchievementType.RichMan);
    public readonly string _towerBuilderAchievementID = GameSettings.AchievementId(NativeAchievementType.TowerBuilder);
    public readonly string _superGamblerAchievementID = GameSettings.AchievementId(NativeAchievementType.SuperGambler);
    public readonly string _stockMasterAchievementID = GameSettings.AchievementId(NativeAchievementType.StockMaster);
    public readonly string _sicBoMasterAchievementID = GameSettings.AchievementId(NativeAchievementType.SicBoMaster);
    public readonly string _travelerAchievementID = GameSettings.AchievementId(NativeAchievementType.Traveler);
    public readonly string _slotMachineMasterAchievementID = GameSettings.AchievementId(NativeAchievementType.SlotMachineMaster);
    public readonly string _superKillerAchievementID = GameSettings.AchievementId(NativeAchievementType.SuperKiller);

    /// <summary>
    /// The flags start out false, as bool fields do, and belong to this object, so a new manager
    /// does not take over the values of an earlier one.
    /// </summary>
    public bool _hasUnlockJuniorLooter;
    public bool _hasUnlockJuniorLooter2;
    public bool _hasUnlockSeniorLooter;
    public bool _hasUnlockSeniorLooter2;
    public bool _hasUnlockMasterLooter;
    public bool _hasUnlockMasterLooter2;
    public bool _hasUnlockMasterLooter3;
    /// <summary>
    /// Singular here, while the identifier and the enum member say Buddies; a search for one
    /// spelling misses the other.
    /// </summary>
    public bool _hasUnlockILoveBuddy;
    public bool _hasUnlockCarCollector;
    public bool _hasUnlockRichMan;
    public bool _hasUnlockTowerBuilder;
    public bool _hasUnlockSuperGambler;
    public bool _hasUnlockStockMaster;
    public bool _hasUnlockSicBoMaster;
    public bool _hasUnlockTraveler;
    public bool _hasUnlockSlotMachineMaster;
    public bool _hasUnlockSuperKiller;

    /// <summary>
    /// Puts all the flags back to false without asking the game service or reading a save, so
    /// whatever was set before the call is lost. Calling it twice gives the same result.
    /// </summary>
    public void LoginCheckAchievement()
    {
        _hasUnlockJuniorLooter = false;
        _hasUnlockJuniorLooter2 = false;
        _hasUnlockSeniorLooter = false;
        _hasUnlockSeniorLooter2 = false;
        _hasUnlockMasterLooter = false;
        _hasUnlockMasterLooter2 = false;
        _hasUnlockMasterLooter3 = false;
        _hasUnlockILoveBuddy = false;
        _hasUnlockCarCollector = false;
        _hasUnlockRichMan = false;
        _hasUnlockTowerBuilder = false;
        _hasUnlockSuperGambler = false;
        _hasUnlockStockMaster = false;
        _hasUnlockSicBoMaster = false;
        _hasUnlockTraveler = false;
        _hasUnlockSlotMachineMaster = false;
        _hasUnlockSuperKiller = false;
    }

    /// <summary>No game service is told, and no flag changes.</summary>
    public void UnlockNativeAchievement(NativeAchievementType in_type)
    {
    }

    /// <summary>
    /// The manager created last becomes the shared one, replacing any reference held before.
    /// </summary>
    protected override void OnCreate() => instance = this;
}
