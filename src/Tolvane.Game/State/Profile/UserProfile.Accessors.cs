/*
 * Gives method-style access to a profile's fields, with a getter and a setter that read and assign
 * one field directly. Nothing is validated here: a bad value stays in the live profile until
 * ProfileRules looks at it, when ProfileText reads a profile or writes a checked one. Some method
 * names differ from the field behind them, so look at the body before relying on a name. The text
 * form at the end covers single values only.
 */
namespace Tolvane.Game.DataObject;

public partial class UserProfile
{
    public long getUserGameID() => userGameID;
    public void setUserGameID(long value) => userGameID = value;

    public long getUserCreateAccountTime() => userCreateAccountTime;
    public void setUserCreateAccountTime(long value) => userCreateAccountTime = value;

    public long getUserLastLoginTime() => userLastLoginTime;
    public void setUserLastLoginTime(long value) => userLastLoginTime = value;

    public long getUserLastLogoutTime() => userLastLogoutTime;
    public void setUserLastLogoutTime(long value) => userLastLogoutTime = value;

    public int getUserLoginDays() => userLoginDays;
    public void setUserLoginDays(int value) => userLoginDays = value;

    public int getUserRetentionDays() => userRetentionDays;
    public void setUserRetentionDays(int value) => userRetentionDays = value;

    /// <summary>
    /// Must not be null, since the profile check reads its length; a name over 64 characters makes
    /// that check fail.
    /// </summary>
    public string getUserDisplayName() => userDisplayName;
    public void setUserDisplayName(string value) => userDisplayName = value;

    /// <summary>
    /// Hands out the profile's own map, as the other map and list getters do, so an edit by the
    /// caller changes the profile without the setter.
    /// </summary>
    public Dictionary<int, int> getUserSettingMap() => userSettingMap;
    public void setUserSettingMap(Dictionary<int, int> value) => userSettingMap = value;

    /// <summary>
    /// Reads and writes the office rank, so setting a step moves that rank too. The check accepts 0
    /// to OfficeRank.Top.
    /// </summary>
    public int getUserIntroStep() => userOfficeRank;
    public void setUserIntroStep(int value) => userOfficeRank = value;

    public int getUserLv() => userLv;
    public void setUserLv(int value) => userLv = value;

    public int getUserExp() => userExp;
    public void setUserExp(int value) => userExp = value;

    public double getUserCoin() => userCoin;
    /// <summary>
    /// Replaces the balance and leaves totalWealth as it was. A negative, non-finite or above
    /// StaticHelper.MostCoins value is refused at the check.
    /// </summary>
    public void setUserCoin(double value) => userCoin = value;

    /// <summary>
    /// Shares its storage with the company rank: after setUserSoul(3), userCompanyRank is 3.
    /// </summary>
    public int getUserSoul() => userCompanyRank;
    public void setUserSoul(int value) => userCompanyRank = value;

    public int getUserGem() => userGem;
    public void setUserGem(int value) => userGem = value;

    public int getUserCurrentWarrior() => userCurrentWarrior;
    public void setUserCurrentWarrior(int value) => userCurrentWarrior = value;

    public Dictionary<int, int> getUserPassiveAbilityMap() => userPassiveAbilityMap;
    public void setUserPassiveAbilityMap(Dictionary<int, int> value) => userPassiveAbilityMap = value;

    public Dictionary<int, long> getUserCountDown() => userCountDown;
    public void setUserCountDown(Dictionary<int, long> value) => userCountDown = value;

    public Country getUserCountry() => userCountry;
    public void setUserCountry(Country value) => userCountry = value;

    public int getIapShop_LimitRefreshTimes() => iapShop_LimitRefreshTimes;
    public void setIapShop_LimitRefreshTimes(int value) => iapShop_LimitRefreshTimes = value;

    public SystemSettings getSystemSettings() => systemSettings;
    public void setSystemSettings(SystemSettings value) => systemSettings = value;

    public long getCommonBits() => commonBits;
    /// <summary>
    /// The check refuses negative whole numbers, so bit 63 has to stay clear: setting it turns the
    /// long negative.
    /// </summary>
    public void setCommonBits(long value) => commonBits = value;

    public int getDailyWatchCount() => dailyWatchCount;
    public void setDailyWatchCount(int value) => dailyWatchCount = value;

    public int getSpecialOfferPurchaseCount() => specialOfferSmallPurchaseCount;
    public void setSpecialOfferPurchaseCount(int value) => specialOfferSmallPurchaseCount = value;

    public List<int> getIapShop_LimitPurchase() => iapShop_LimitPurchase;
    public void setIapShop_LimitPurchase(List<int> value) => iapShop_LimitPurchase = value;

    /// <summary>The profile has no item bag, so every item is accepted and dropped.</summary>
    public bool AddThisGameItem(GameItem item) => true;

    /// <summary>
    /// Values are joined by position, so inserting or moving one shifts those after it. Maps, lists
    /// and systemSettings are left out, and the country goes in as its number.
    /// </summary>
    public string toString() => JoinInvariant(
        userGameID, userCreateAccountTime, userLastLoginTime, userLastLogoutTime, userLoginDays, userRetentionDays,
        userDisplayName, userOfficeRank, currentMainQuest, companyLocationRank, selectedTalent, socialClass, totalWealth,
        educationLevel, collegeId, twitterFollower, facebookFollower, housingId, transportId, stockSeed, userLv, userExp,
        userCoin, totalSalesSoFar, userCompanyRank, userGem, userRep, userTalentTicket, userCurrentWarrior,
        (int)userCountry, iapShop_LimitRefreshTimes, commonBits, dailyWatchCount, specialOfferSmallPurchaseCount);
}
