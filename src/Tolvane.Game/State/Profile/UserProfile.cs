namespace Tolvane.Game.DataObject;

/// <summary>
/// The player's whole saved game. The fields' names and order are the save format, so some that only the earlier
/// games used are still carried. Balances change only through <see cref="StaticHelper"/>.
/// </summary>
public partial class UserProfile : AbstractContent
{
    public long userGameID;
    public long userCreateAccountTime;
    public long userLastLoginTime;
    public long userLastLogoutTime;
    public int userLoginDays;
    public int userRetentionDays;
    public string userDisplayName = "";

    /// <summary>Keyed by <see cref="QZ_SettingMapId"/>.</summary>
    public Dictionary<int, int> userSettingMap = [];

    /// <summary>Director seat to talent id; 0 is an empty seat.</summary>
    public Dictionary<int, int> selectedTalents = [];

    /// <summary>The owned talents by id.</summary>
    public Dictionary<int, GameTalent> allTalents = [];
    public int userOfficeRank;
    public int currentMainQuest = 1;
    public int companyLocationRank = 1;
    public int selectedTalent;
    public int socialClass;

    /// <summary>The sum of all coin gains.</summary>
    public double totalWealth;
    public int educationLevel;
    public int collegeId;
    public double twitterFollower;
    public double facebookFollower;
    public int housingId = 1;
    public int transportId = 1;
    public List<int> collectionItem = [];
    public int stockSeed;
    public int userLv;
    public int userExp;
    public double userCoin;
    public double totalSalesSoFar;
    public int userCompanyRank;
    public int userGem;
    public int userRep;
    public int userTalentTicket = 1;
    public int userCurrentWarrior;

    /// <summary>Keyed by area × 10 + 1.</summary>
    public Dictionary<int, int> warehouseLevel = [];
    public Dictionary<int, int> userPassiveAbilityMap = [];

    /// <summary>Keyed by <see cref="QZ_CountDownId"/>.</summary>
    public Dictionary<int, long> userCountDown = [];
    public Dictionary<int, float> permanentBuff = [];
    public Country userCountry;
    public int iapShop_LimitRefreshTimes;
    public SystemSettings systemSettings = new();
    public long commonBits;
    public int dailyWatchCount;
    public int specialOfferSmallPurchaseCount;
    public Dictionary<int, int> unlockBranchedFloor = [];
    public List<int> iapShop_LimitPurchase = [];
    public Dictionary<CounterType, uint> dailyCounter = [];
    public Dictionary<CounterType, uint> overallCounter = [];

    /// <summary>Owned floors (area × 100 + n) and the elevators (−100 − area).</summary>
    public Dictionary<int, GameInvest> investmentMap = [];
    public List<int> hiredTalent = [];
    public List<int> unlockedHouse = [];
    public List<GameTalent> talentInventory = [];

    /// <summary>The owned areas.</summary>
    public List<int> unlockedBranch = [];

    public void DailyCounterAdd(CounterType counterType, int addingValue) => Add(dailyCounter, counterType, addingValue);

    public void OverallCounterAdd(CounterType counterType, int addingValue) => Add(overallCounter, counterType, addingValue);

    public void AddCounter(CounterType counterType, int addingValue)
    {
        DailyCounterAdd(counterType, addingValue);
        OverallCounterAdd(counterType, addingValue);
    }

    public uint GetDailyCounter(CounterType counterType) => GetOrInsert(dailyCounter, counterType);

    public uint GetOverallCounter(CounterType counterType) => GetOrInsert(overallCounter, counterType);

    private static void Add(Dictionary<CounterType, uint> counters, CounterType key, int amount) =>
        counters[key] = uint.CreateSaturating((long)counters.GetValueOrDefault(key) + amount);

    private static uint GetOrInsert(Dictionary<CounterType, uint> counters, CounterType key) =>
        counters.TryAdd(key, 0) ? 0 : counters[key];
}
