/*
 * Pins the text form of a profile and what loading adds to an older save. One test writes a whole
 * late game, compares it character for character with a text built by hand, then loads it and
 * writes it again; the others start from small pieces of JSON. ProfileHost.With makes a profile
 * the game's current one, so it has to run before the calls to StaticHelper, QZ_LazyUtils and
 * SaveDataManager, which work on that current profile and take none as an argument.
 */
using System.Text;

namespace Tolvane.Tests.State;

public class ProfileTextTests
{
    [Fact]
    public void A_late_game_is_stored_as_exactly_this_text_and_loads_again()
    {
        // Each change below puts a value into the text that a careless writer would spoil: a quote
        // and a letter outside ASCII, a long past the precision of a double, and a double with too
        // many digits.
        var profile = Profiles.LateGame();
        using var host = ProfileHost.With(profile);
        profile.userDisplayName = "Zoë \"Z\"";
        profile.allTalents[10001].skillUsedTime = 640_000_000_000_000_001;
        // Seventeen digits go in and fifteen come out, so the text has 1.23456789012346E+25. The
        // loaded value writes that same text again, which is why the second comparison holds too.
        profile.investmentMap[514].Coin_Floor = 1.2345678901234567e25;
        // The gems are spent through the game rather than set in the field; the expected text has
        // 4195 of them and a 5 in both the daily and the overall counter.
        StaticHelper.AddOrReduceGem(-5, notify: false);
        // Three countdown entries are expected to hold this very tick, so the host's clock must
        // not move between the load and here.
        var now = host.Clock.Now.UtcTicks;
        var talents = profile.allTalents.Values.Select(t => $$"""
            "{{t.talentId}}":{"rarityRank":{{t.rarityRank}},"talentId":{{t.talentId}},"CostOfHire":0,"floorId":{{t.floorId}},
            "talentType":1,"level":{{t.level}},"productionPower":{{t.productionPower:G15}},
            "salesMultipler":{{t.salesMultipler:G15}},"offlineSales":{{t.offlineSales:G15}},"tipsPower":1,
            "skillType":{{t.skillType}},"skillUsedTime":"{{t.skillUsedTime}}","jobId":{{t.jobId}},"fusion":0}
            """);
        var posts = profile.investmentMap.Values.Select(p => $$"""
            "{{p.floorId}}":{"floorId":{{p.floorId}},"level":1,"talent":null,"runTalentId":{{p.runTalentId}},
            "productId":{{p.productId}},"floorImageId":{{p.floorImageId}},"careerId":{{p.careerId}},"skillBuff":null,
            "Coin_Floor":{{(p.floorId == 514 ? "1.23456789012346E+25" : "0")}},"Coin_Carrier":0,"Coin_Storage":0}
            """);
        // The line breaks here and in the talents and posts are there for reading;
        // ReplaceLineEndings takes them out after everything is filled in. The order of the
        // members counts, as the comparison is of plain text.
        var expected = $$$"""
            {"userGameID":"0","userCreateAccountTime":"0","userLastLoginTime":"0","userLastLogoutTime":"0","userLoginDays":0,
            "userRetentionDays":0,"userDisplayName":"Zoë \"Z\"","userSettingMap":{"20001":10000,"10001":25,"10002":25,"10003":25,
            "10004":25,"10005":25,"10006":25,"10007":25,"10008":25,"10009":25,"10010":25,"30001":-999},
            "selectedTalents":{"0":0,"1":0,"2":0,"3":0,"4":0,"5":0},"allTalents":{
            {{{string.Join(',', talents)}}}
            },"userOfficeRank":12,"currentMainQuest":1,"companyLocationRank":1,"selectedTalent":0,"socialClass":0,
            "totalWealth":7.25E+35,"educationLevel":0,"collegeId":0,"twitterFollower":0,"facebookFollower":0,"housingId":1,
            "transportId":1,"collectionItem":[],"stockSeed":0,"userLv":1,"userExp":0,"userCoin":2.5E+33,"totalSalesSoFar":0,
            "userCompanyRank":1,"userGem":4195,"userRep":18000,"userTalentTicket":12,"userCurrentWarrior":0,
            "warehouseLevel":{"1":1,"2":1,"3":1,"4":1,"5":1,"51":120,"41":100,"31":80,"21":60,"11":40,
            "12":1,"22":1,"32":1,"42":1,"52":1},"userPassiveAbilityMap":{},
            "userCountDown":{"301":"720000","101":"{{{now}}}","102":"0","104":"0","1001":"{{{now}}}","1002":"0","1000":"{{{now}}}","2001":"0",
            "2002":"0","2003":"-1","2004":"0","3001":"0","3002":"0","4001":"0","4002":"-1","5001":"0","5002":"0","1101":"0"},
            "permanentBuff":{"1001":"0","1002":"0"},"userCountry":0,"iapShop_LimitRefreshTimes":0,
            "systemSettings":{"timeDelta":0,"chatSettings":"0"},"commonBits":"0","dailyWatchCount":0,
            "specialOfferSmallPurchaseCount":0,"unlockBranchedFloor":{"1":14,"2":14,"3":14,"4":14,"5":14},
            "iapShop_LimitPurchase":[],"dailyCounter":{"4":"5"},"overallCounter":{"4":"5"},"investmentMap":{
            {{{string.Join(',', posts)}}}
            },"hiredTalent":[],"unlockedHouse":[],"talentInventory":[],"unlockedBranch":[1,2,3,4,5]}
            """.ReplaceLineEndings("");

        SaveDataManager.SaveNow();
        // A store opened afresh decrypts the file itself, so the comparison is with what reached
        // the disk and not with the profile in memory.
        var stored = new SaveFileStore(host.DataFolder, GameSettings.ProfilePassword, SaveDataManager.MostProfileBytes).Load("savedGames");
        Assert.Equal(expected, Encoding.UTF8.GetString(stored!));

        SaveDataManager.LoadUserProfile_Locally();
        // Without a new object, the text compared next could come from the profile that was never
        // reloaded.
        Assert.NotSame(profile, SaveDataManager.GetProfile());
        Assert.Equal(expected, ProfileText.Write(SaveDataManager.GetProfile()));
        // Seventy floors are the five areas with fourteen unlocked floors each.
        Assert.Equal((70, 64), (QZ_LazyUtils.GetTotalFloor(), SaveDataManager.GetProfile().allTalents.Count));
    }

    /// <summary>
    /// Both numbers lie beyond 2^53, where a double can no longer hold every whole number, so
    /// reading them through one would change their last digits. They are written back in quotes.
    /// </summary>
    [Theory]
    [InlineData("""{"userGameID":1234567890123456789}""", "\"userGameID\":\"1234567890123456789\"")]
    [InlineData("""{"userCountDown":{"101":638000000000000001}}""", "\"101\":\"638000000000000001\"")]
    public void A_whole_number_written_bare_is_read_digit_for_digit(string text, string written) =>
        Assert.Contains(written, ProfileText.Write(ProfileText.Read(text)), StringComparison.Ordinal);

    [Fact]
    public void An_older_save_gains_what_it_lacks_and_keeps_the_players_progress()
    {
        // The save has a member that no profile knows, lacks most of the others, and names few
        // levels and posts. Key 21 is the warehouse of the second area and post -102 its elevator,
        // as the lists of five below show.
        var profile = ProfileText.Read("""
            {"retired":1,"userSettingMap":{"20001":10000},"userCountDown":{"1002":"1"},"warehouseLevel":{"21":9},
             "allTalents":{"10001":{"talentId":10001,"level":7,"fusion":2,"floorId":101,"productionPower":99},
                           "3":{"talentId":3,"productionPower":4}},
             "investmentMap":{"101":{"floorId":101,"runTalentId":10001},"-102":{"floorId":-102,"Coin_Storage":8}}}
            """);
        using var host = ProfileHost.With(profile);

        var manager = QZ_LazyUtils.GetFloorTalent(101)!;
        // Level and fusion are the player's and stay, while the rank is filled in and the stored
        // power of 99 gives way to the game's own figure. Talent 3 keeps its stored power of 4.
        Assert.Equal((7, 2, 4, 1.8300000429153442), (manager.level, manager.fusion, manager.rarityRank, manager.productionPower));
        Assert.Equal(4, profile.allTalents[3].productionPower);
        Assert.Equal([1], profile.unlockedBranch);
        Assert.Equal([1, 9, 1, 1, 1], QZ_LazyUtils.Areas.Select(QZ_LazyUtils.GetStorageLv));
        Assert.Equal([0, 8, 0, 0, 0], QZ_LazyUtils.Areas.Select(area => QZ_LazyUtils.GetElevator(area)!.Coin_Storage));
        Assert.Equal(10000, QZ_LazyUtils.GetUsersetting(QZ_SettingMapId.TutorStage));
        // The save has a single countdown entry, 1002 with the value 1, yet both of these answer
        // 1, so one is filled in from the other.
        Assert.Equal(1, QZ_LazyUtils.GetUserCountDown(QZ_CountDownId.IsRated));
        Assert.Equal(1, QZ_LazyUtils.GetUserCountDown(QZ_CountDownId.RatingAnswered));
        Assert.False(QZ_LazyUtils.IsFastPass());
    }
}
