namespace Tolvane.Game.Growth;

/// <summary>What a daily quest asks for. The value is also the offset of its texts.</summary>
public enum QZ_DailyQuestType
{
    /// <summary>Nothing: the day's final reward is next, or already taken.</summary>
    Finished = 0,
    SeeAds = 1,
    UpgradeManager = 2,
    UpgradeStorage = 3,
    OpenShop = 4,
    HireTalent = 5,
    AddTech = 6,
}
