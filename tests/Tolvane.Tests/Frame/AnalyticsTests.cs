/*
 * Raises play events on a profile host and reads back the two files that the local services write
 * them to, one JSON object per line. Sent flattens each line to its name and its parameters as raw
 * JSON, so a single comparison covers order, names and whether a value is a number or a text.
 * xUnit builds the class anew for each test, so every test has its own host, which Dispose ends.
 */
using System.Text.Json;
using Tolvane.Desktop;
using static Tolvane.Game.Frame.QZ_AnaEvent;
using static Tolvane.Game.Frame.QZ_VeyAnalyst;

namespace Tolvane.Tests.Frame;

public sealed class AnalyticsTests : IDisposable
{
    private readonly ProfileHost _host = ProfileHost.With(options: new() { Configure = LocalServices.AddTo });

    public void Dispose() => _host.Dispose();

    [Fact]
    public void EventsReachBothFilesWithNumbersInOneAndTextInTheOther()
    {
        var talent = QZ_StaticTalent.rankedTalent[4][0].talentId;
        // StorageLv(3) has to find this value: it is kept under 31 and reported under 3, as
        // {"3":12}.
        SaveDataManager.GetProfile().warehouseLevel[31] = 12;

        LoginRelate(LIN_Login);
        TutorRelate(TUT_Stage, 200);
        StorageLv(3);
        BuyCoin(4);
        BuyTalent(talent);
        UpgradeTechLv(QZ_HQTechId.StorageRooom, 7);
        DrawHero(1, 2);
        // These arguments have no names to report, yet the event is still written, with an empty
        // key and an empty value.
        DrawHero(2, 3);

        // Each of these is outside its operation's gate.
        LoginRelate(TUT_Stage);
        TutorRelate(LIN_Login, 1);
        StaffRelate(STA_MaxLv, 1);

        Assert.Equal(
            [
                """LIN_Login {"LIN_Login":1}""",
                """TUT_Stage {"TUT_Stage":200}""",
                """STA_StorageLv {"3":12}""",
                """SHP_BuyCoin {"4":1}""",
                $$"""SHP_BuyTalent {"TalentId":{{talent}},"Rare":4}""",
                """TEH_TechLv {"StorageRooom":7}""",
                """DRW_DrawTalent {"Epic":"Gem"}""",
                """DRW_DrawTalent {"":""}""",
            ],
            Sent(AnalyticsFiles.EventsFile));
        // The third event again, now with 12 as a text: the attribution file quotes the values
        // that the events file keeps as numbers.
        Assert.Equal("""STA_StorageLv {"3":"12"}""", Sent(AnalyticsFiles.AttributionFile)[2]);
    }

    [Fact]
    public void OnlyALevelAboveEveryOtherTalentsIsARecord()
    {
        var talents = SaveDataManager.GetProfile().allTalents;
        talents[1] = new GameTalent { talentId = 1, level = 5, fusion = 2 };
        talents[2] = new GameTalent { talentId = 2, level = 6, fusion = 3 };

        // Talent 1 already has level 5, so 5 is no record. The 6 below is one, although talent 2
        // holds that level itself, because a talent is not compared with itself. Fusion 2 and 3 go
        // the same way.
        MaxLv(5, 2);
        MaxLv(6, 2);
        MaxFusion(2, 2);
        MaxFusion(3, 2);

        Assert.Equal(["""STA_MaxLv {"MaxLv":6}""", """STA_MaxFusion {"MaxFusion":3}"""], Sent(AnalyticsFiles.EventsFile));
    }

    [Fact]
    public void AFailingServiceIsLoggedAndNeverReachesTheGame()
    {
        // A directory under the file's name makes every attempt to write that file fail.
        Directory.CreateDirectory(Path.Combine(_host.DataFolder, AnalyticsFiles.AttributionFile));

        AdsRelate(ADV_DailyGem);
        // The second failure must add no second warning.
        AdsRelate(ADV_DailyGem);

        Assert.Empty(_host.Log.Errors);
        Assert.StartsWith("Play events are not kept: ", Assert.Single(_host.Log.Warnings));
    }

    private List<string> Sent(string file) =>
    [
        .. File.ReadLines(Path.Combine(_host.DataFolder, file))
            .Select(line => JsonElement.Parse(line))
            .Select(sent => $"{sent.GetProperty("name")} {sent.GetProperty("parameters")}"),
    ];
}
