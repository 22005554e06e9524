/*
 * Calculates research times, coin prices and gem prices from an item's rarity, main level and
 * purchase cost. TermsOf supplies the figures for the rarity, LevelFactor scales by level, and
 * DownToHundreds trims coin prices. The larger prices build on the smaller ones, so a changed
 * figure in TermsOf moves several results at once. Nothing is stored here; only the upgrade check
 * looks outside its arguments, at the saved profile.
 */
namespace Tolvane.Game.Legacy;

/// <summary>The times and prices of researching an item. Single precision is part of the results.</summary>
public static partial class ResearchFormula
{
    private const int SecondsPerGem = 600;
    private const int UpgradesPerUnlock = 5;
    private const int GemsPerBlueprint = 5;
    private const int MaxMainLevel = 10;

    /// <summary>
    /// The cast drops the fraction, so 1500 seconds cost 2 gems; zero or negative time still costs
    /// 1.
    /// </summary>
    public static int GetGemFromTimeLeft(double timeInSec) => (int)Math.Max(1, timeInSec / SecondsPerGem);

    public static int CalculateTimeToUpgrade(GameItem target) =>
        (int)MathF.Round(LevelFactor(target.itemMainLevel) * TermsOf(target.itemRarity).Seconds);

    /// <summary>
    /// A Rare item at level 1 takes 5 × 5400 = 27000 seconds, which CostOfBuyNowGem counts as 45
    /// gems.
    /// </summary>
    public static int GetUnlockTime(GameItem item) => UpgradesPerUnlock * CalculateTimeToUpgrade(item);

    public static int GetBlueprintRequiredNumber(RarityType rarity) => TermsOf(rarity).Blueprints;

    public static int CalculateUnlockGem(RarityType rarity) => TermsOf(rarity).UnlockGems;

    /// <summary>
    /// An Uncommon item bought for 330 gives 1.5 × 660 = 990, cut to 900.
    /// </summary>
    public static int CostOfUnlockItem(GameItem target) =>
        DownToHundreds(TermsOf(target.itemRarity).CostFactor * (2 * target.itemPurchaseCost));

    public static int CostOfPurchaseWeapon(int itemPurchaseCost, int level) =>
        DownToHundreds(LevelFactor(level) * itemPurchaseCost);

    /// <summary>
    /// Level 1 pays the unlock price once, level 4 twice and level 10 four times. The product is
    /// cut to a whole number, not to hundreds.
    /// </summary>
    public static int CostOfResearchNextMainLevel(GameItem target) =>
        (int)(((target.itemMainLevel - 1) / 3f + 1) * CostOfUnlockItem(target));

    /// <summary>The unlock, the missing blueprints and the waiting time; spare blueprints lower the price.</summary>
    public static int CostOfBuyNowGem(GameItem target) => CalculateUnlockGem(target.itemRarity)
        + GemsPerBlueprint * (GetBlueprintRequiredNumber(target.itemRarity) - target.carryNumber)
        + GetGemFromTimeLeft(GetUnlockTime(target));

    /// <summary>
    /// The level is tested first, so at level 10 the profile is not read. Having exactly the price
    /// is enough, and no coins are taken.
    /// </summary>
    public static bool CheckIfAvailableForUpgrade(GameItem researchItem) => researchItem.itemMainLevel < MaxMainLevel
        && SaveDataManager.GetProfile().userCoin >= CostOfResearchNextMainLevel(researchItem);

    /// <summary>Leaves the item as it is.</summary>
    public static void UpgradeItemByOneMainLevel(GameItem item)
    {
    }

    private static (int Seconds, int Blueprints, int UnlockGems, float CostFactor) TermsOf(RarityType rarity) => rarity switch
    {
        RarityType.Worn => (60, 1, 5, 1),
        RarityType.Uncommon => (600, 3, 10, 1.5f),
        RarityType.Rare => (3600, 4, 20, 2),
        RarityType.Superior => (14400, 5, 35, 2.5f),
        RarityType.Legendary => (28800, 6, 50, 3),
        _ => (30, 5, 5, 1),
    };

    /// <summary>
    /// Gives 1.5 at level 1 and 6 at level 10.
    /// </summary>
    private static float LevelFactor(int level) => level * 0.5f + 1;

    private static int DownToHundreds(float cost) => (int)MathF.Round(cost - cost % 100);
}
