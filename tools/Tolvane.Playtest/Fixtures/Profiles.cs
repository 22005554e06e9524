using System.Text;

namespace Tolvane.Playtest;

/// <summary>Ready-made profiles to start a game from. They need no running game; start-up adds their timers.</summary>
public static class Profiles
{
    private const int TechLevel = 25;
    private const int CycleSeconds = 5;

    /// <summary>The eleven floors that are left over once every drawn talent has a post.</summary>
    private static IEnumerable<int> SpareFloors => Enumerable.Range(104, 11);

    /// <summary>A new game with the tutorial behind it.</summary>
    public static UserProfile PastTutorial()
    {
        var profile = NewGame.CreateProfile();
        profile.userSettingMap[(int)QZ_SettingMapId.TutorStage] = (int)QZ_TutorId.TutorEnd;
        return profile;
    }

    /// <summary>
    /// Floors 101 and 102, one-star managers on the first of them and on the elevator, and a free talent of each higher rarity.
    /// </summary>
    public static UserProfile SmallTeam()
    {
        var profile = PastTutorial();
        (profile.userCoin, profile.unlockBranchedFloor[1]) = (5000, 2);
        profile.investmentMap[101] = QZ_StaticInvest.CloneObject(101);
        profile.investmentMap[102] = QZ_StaticInvest.CloneObject(102);
        Assign(profile, Talent(stars: 1, index: 0), 101);
        Assign(profile, Talent(stars: 1, index: 1), QZ_LazyUtils.ElevatorId(1));
        foreach (var talent in Enumerable.Range(2, 4).Select(stars => Talent(stars, index: 0)))
        {
            profile.allTalents[talent.talentId] = talent;
        }

        return profile;

        static GameTalent Talent(int stars, int index) =>
            QZ_StaticTalent.CloneObject(QZ_StaticTalent.rankedTalent[stars][index].talentId);
    }

    /// <summary>The first areas, each with its first floors and its elevator staffed. A cycle takes a few seconds.</summary>
    public static UserProfile SmallTowers(int areas, int floors)
    {
        var profile = PastTutorial();
        profile.unlockedBranch = [.. QZ_LazyUtils.Areas.Take(areas)];
        var talents = new Queue<GameTalent>(QZ_StaticTalent.allTalentId.Select(QZ_StaticTalent.CloneObject));
        foreach (var area in profile.unlockedBranch)
        {
            profile.unlockBranchedFloor[area] = floors;
            Assign(profile, talents.Dequeue(), QZ_LazyUtils.ElevatorId(area));
            foreach (var floor in Enumerable.Range(QZ_LazyUtils.FloorId(area, 1), floors))
            {
                profile.investmentMap[floor] = QZ_StaticInvest.CloneObject(floor);
                Train(Assign(profile, talents.Dequeue(), floor));
            }
        }

        return profile;
    }

    /// <summary>
    /// All 5 areas, 70 floors and 64 talents. Those talents run the 5 elevators and 59 floors, at levels that give a cycle
    /// of a few seconds; floors 104 to 114 have no manager.
    /// </summary>
    public static UserProfile LateGame()
    {
        var profile = PastTutorial();
        (profile.userCoin, profile.totalWealth) = (2.5e33, 7.25e35);
        (profile.userGem, profile.userRep, profile.userTalentTicket) = (4200, 18_000, 12);
        profile.userOfficeRank = OfficeRank.Top;
        profile.userCountDown[(int)QZ_CountDownId.TotalPlayTime] = 200 * TimeSpan.SecondsPerHour;
        profile.unlockedBranch = [.. QZ_LazyUtils.Areas];
        foreach (var key in Enum.GetValues<QZ_SettingMapId>().Where(key => key < QZ_SettingMapId.TutorStage))
        {
            profile.userSettingMap[(int)key] = TechLevel;
        }

        foreach (var floor in QZ_StaticInvest.investMap.Keys)
        {
            profile.investmentMap[floor] = QZ_StaticInvest.CloneObject(floor);
        }

        var talents = new Queue<GameTalent>(
            QZ_StaticTalent.GetListByRank(_isAscend: false).Select(row => QZ_StaticTalent.CloneObject(row.talentId)));
        foreach (var area in QZ_LazyUtils.Areas.Reverse())
        {
            var level = 20 * (area + 1);
            profile.unlockBranchedFloor[area] = QZ_LazyUtils.floorOfBranch;
            profile.warehouseLevel[QZ_LazyUtils.WarehouseKey(area)] = level;
            Assign(profile, talents.Dequeue(), QZ_LazyUtils.ElevatorId(area)).level = level;
        }

        var staffed = QZ_StaticInvest.investMap.Keys.Except(SpareFloors);
        foreach (var floor in staffed.OrderByDescending(QZ_StaticInvest.FloorIdToQueueId))
        {
            Train(Assign(profile, talents.Dequeue(), floor));
        }

        return profile;
    }

    /// <summary>
    /// The heaviest load there can be: <see cref="LateGame"/>, with the eleven coin-hired managers on its spare floors.
    /// </summary>
    public static UserProfile FullyStaffed()
    {
        var profile = LateGame();
        foreach (var (index, floor) in SpareFloors.Index())
        {
            Train(Assign(profile, new GameTalent { talentId = index + 1 }, floor));
        }

        return profile;
    }

    /// <summary>
    /// A company that has reached the ceiling of coins: <see cref="FullyStaffed"/> with its wallet, total and every sales
    /// box, car and warehouse full, its managers spread from level 1600 to the highest level, its warehouses at the top
    /// of their capacity or at the highest level, and gems to spend.
    /// </summary>
    public static UserProfile AtTheCeiling()
    {
        var profile = FullyStaffed();
        (profile.userCoin, profile.totalWealth, profile.userGem) = (StaticHelper.MostCoins, StaticHelper.MostCoins, 5000);
        var managers = profile.allTalents.Values.OrderBy(talent => talent.talentId).ToList();
        foreach (var (index, talent) in managers.Index())
        {
            talent.level = index == managers.Count - 1
                ? QZ_Formula.MAX_LEVEL
                : 1600 + (index * (QZ_Formula.MAX_LEVEL - 1600) / (managers.Count - 1));
        }

        foreach (var (index, area) in QZ_LazyUtils.Areas.Index())
        {
            // The capacity reaches the ceiling a little below level 3760; the level itself goes on to the highest.
            profile.warehouseLevel[QZ_LazyUtils.WarehouseKey(area)] = index % 2 == 0 ? QZ_Formula.MAX_LEVEL : 3760;
        }

        foreach (var post in profile.investmentMap.Values)
        {
            if (QZ_LazyUtils.IsElevatorId(post.floorId))
            {
                (post.Coin_Carrier, post.Coin_Storage) = (StaticHelper.MostCoins, StaticHelper.MostCoins);
            }
            else
            {
                post.Coin_Floor = StaticHelper.MostCoins;
            }
        }

        return profile;
    }

    /// <summary>Gives the profile a talent and puts it in charge of a floor or an elevator that the profile owns.</summary>
    public static GameTalent Assign(UserProfile profile, GameTalent talent, int post)
    {
        profile.allTalents[talent.talentId] = talent;
        profile.investmentMap[post].runTalentId = talent.talentId;
        talent.floorId = post;
        return talent;
    }

    /// <summary>The text of the profile as a read of its save gives it back, with what the repair adds on the way.</summary>
    public static string AsRead(this UserProfile profile) => ProfileText.Write(ProfileText.Read(ProfileText.Write(profile)));

    /// <summary>Writes the profile where a game that boots in that data folder finds it.</summary>
    public static void SaveTo(this UserProfile profile, string dataFolder) =>
        new SaveFileStore(dataFolder, GameSettings.ProfilePassword, SaveDataManager.MostProfileBytes)
            .Save(SaveDataManager.ProfileFile, Encoding.UTF8.GetBytes(ProfileText.Write(profile)));

    private static void Train(GameTalent talent)
    {
        var work = QZ_ProductDetail.CalculateRequiredPower(0, talent.floorId);
        while (work / QZ_Formula.CalculateProductionPower(talent.level, talent.rarityRank, talent.productionPower) > CycleSeconds)
        {
            talent.level++;
        }
    }
}
