namespace Tolvane.Game.Growth;

/// <summary>What a step of the main quests asks for. The value is also the offset of its texts.</summary>
public enum QuestType
{
    Not_Defined = -1,
    HireManage = 0,
    UpgradeManager = 1,
    UpgradeShop = 2,
    UpgradeWarehouse = 3,
    UnlockFloor = 4,
    UnlockNewBranch = 5,
    UpgradeSpecificShop = 6,
    UnlockSpecificShop = 7,
    ReachOverallSales = 8,
}
