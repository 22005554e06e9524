/*
 * Checks the built-in tables and price formulas of the game: bosses, basement rewards, gem prices,
 * arena opponents, skill gains and research. Tables are static and stay empty until their Init or
 * ReadInStaticData has run, so several tests look at them before and after. Formulas are mostly
 * checked through Check, with inputs on both sides of each point where the result changes.
 */
using Tolvane.Game.Legacy;

namespace Tolvane.Tests.Legacy;

public sealed class TableTests : LegacyTest
{
    [Fact]
    public void BossesAreFoundByFloorOnceTheTableIsBuilt()
    {
        // The boss id is 2400000 plus 100 times the floor plus 1: floor 1 asks for 2400101, the id
        // in the log line, and floor 102 for 2410201.
        Assert.Null(StaticBossData.GetMainMissionBossByFloor(1));
        StaticBossData.Init();
        // A second call must neither throw nor add bosses.
        StaticBossData.Init();

        Assert.Equal(50, StaticBossData.bossMap.Count);
        Assert.Equal(2410201, StaticBossData.GetMainMissionBossByFloor(102)?.id);
        Assert.Equal(
            """
            {"id":2401001,"hp":32800,"element":3,"level":50,"attack":450,"defense":150,"critialChance":0,"criticalDamage":0,
            "fireDamage":0,"iceDamage":0,"thunderDamage":150,"fireResist":0,"iceResist":0,"thunderResist":1300,
            "alternateModel":2401001}
            """.ReplaceLineEndings(""),
            Json(StaticBossData.GetMainMissionBossByFloor(10) ?? new()));
        Assert.Equal(["No boss found: 2400101"], Host.Log.Errors);
    }

    [Fact]
    public void BasementRowsReplaceTheBuiltInOnesUntilOneIsShort()
    {
        StaticBasementRewardData.Init();

        // Row 7 reads "+3" as 3 and "x" as 0, and its extra field is ignored. Row 8 is too short
        // and ends the reading, so row 9 is not reached. Row 7 alone remains, as the built-in rows
        // were dropped first.
        Assert.Throws<IndexOutOfRangeException>(
            () => StaticBasementRewardData.ReadInStaticData("head#\n 7;2;+3;99;x;5;-6;more\n# #8;1#9;1;1;1;1;1;1"));
        Assert.Equal("7WeaponLv3990Rep-6", Assert.Single(StaticBasementRewardData.basementDict).Value.toObscuredString());
    }

    [Fact]
    public void PricesAndBandsTurnAtTheirEdges()
    {
        Check(StaticGemData.getCountDownTimeToGemValue, (-1, 60), (7200, 60), (7201, 61));
        // A begun step counts in full: 300 still costs 1, and 301 costs 2.
        Check(StaticGemData.getFinishExplorationGemValue, (0, 1), (300, 1), (301, 2));
        Check(StaticGemData.getFinishOpeningCubeSlotTimeGemValue, (1440, 1), (1441, 2));
        Check(StaticGemData.getRespawnTotalGem, (0, 30), (3, 90));
        Check(PVP_ValueSetting.LoseGold, (0, 10), (1, 11), (2, 13), (10, 26), (20, 68));
        // The upper ends belong to their band, so 200 gives 4 and 201 gives 3. Rank 0 and ranks
        // past 5000 give 0.
        Check(rank => PVP_ValueSetting.ReturnRankLevel(rank), (0, 0), (1, 9), (4, 6), (200, 4), (201, 3), (5000, 1), (5001, 0));
        Check(JX_AccountExp.NextExp, (1, 20), (19, 700), (31, 1800));
        // Here the price rises on the edge itself, at 1200, unlike the gem prices above.
        Check(seconds => ResearchFormula.GetGemFromTimeLeft(seconds), (0, 1), (1199, 1), (1200, 2));
        Check(level => ResearchFormula.CostOfPurchaseWeapon(999, level), (0, 900), (1, 1400));
        Check(level => ResearchFormula.NumberOfLowerLevelRequire(RarityType.Legendary, level), (3, 4), (4, 3), (9, 3), (10, 2));
        Check(
            level => ResearchFormula.NumberOfMaterialRequire(RarityType.Worn, level, EffectType.AttackUp),
            (-4, 2), (1, 2), (2, 3), (9, 6), (30, 7));
    }

    [Fact]
    public void OpponentsFollowTheRankPoints()
    {
        Check(PVP_ValueSetting.getPvpAILevelData, (0, 0), (500, 0));
        PVP_ValueSetting.InitPvpAILevel();
        // The cases fit one entry per 100 points, divided toward zero: -99 still reaches the first
        // entry and -100 none, while points past the end take the last one.
        Check(PVP_ValueSetting.getPvpAILevelData, (-100, 0), (-99, 410000), (199, 710504), (6200, 9341248), (99999, 9341248));
        // The new list replaces the table, so its one entry serves both 0 and 900 points.
        PVP_ValueSetting.ReadInStaticData("[500001]");
        Check(PVP_ValueSetting.getPvpAILevel, (0, 5), (900, 5));
    }

    [Fact]
    public void EachWeaponGainsFromItsOwnTable()
    {
        // Level 19 gives a gain for four of the first five weapons. The added cases, level 0 and
        // level 20, must give none.
        var gains = Enum.GetValues<WeaponType>().Take(5).Select(weapon => SkillPointFormula.GetNextEffect(19, weapon)).ToList();
        gains.Add(SkillPointFormula.GetNextEffect(0, WeaponType.Gun));
        gains.Add(SkillPointFormula.GetNextEffect(20, WeaponType.Punch));

        Assert.Equal(
            "DefUp3 CriticalChance2 AttackUp3 CriticalDamage5 None0 None0 None0",
            string.Join(' ', gains.Select(gain => $"{gain.effectType}{gain.effectValue}")));
    }

    [Theory]
    [InlineData(RarityType.Worn, 0, 60, 1599, 6)]
    [InlineData(RarityType.Uncommon, 1, 900, 3700, 27)]
    [InlineData(RarityType.Rare, 0, 3600, 3266, 65)]
    [InlineData(RarityType.Heroic, 10, 180, 9600, 26)]
    public void ResearchIsPricedByRarityAndLevel(RarityType rarity, int level, int seconds, int coins, int gems)
    {
        var item = new GameItem { itemRarity = rarity, itemMainLevel = level, itemPurchaseCost = 1234, carryNumber = 1 };

        Assert.Equal(seconds, ResearchFormula.CalculateTimeToUpgrade(item));
        Assert.Equal(coins, ResearchFormula.CostOfResearchNextMainLevel(item));
        Assert.Equal(gems, ResearchFormula.CostOfBuyNowGem(item));
        Profile.userCoin = coins;
        // Exactly the price is enough, but level 10 is the limit, so the last row is refused even
        // with the coins at hand.
        Assert.Equal(level < 10, ResearchFormula.CheckIfAvailableForUpgrade(item));
        Profile.userCoin = coins - 0.5;
        Assert.False(ResearchFormula.CheckIfAvailableForUpgrade(item));
    }

    /// <summary>
    /// Inputs are compared together with their results, so a failing case shows which input it
    /// belongs to.
    /// </summary>
    private static void Check(Func<int, int> formula, params (int Input, int Result)[] cases) =>
        Assert.Equal(cases, cases.Select(row => (row.Input, formula(row.Input))));
}
