/*
 * Keeps a table of named texts, each wrong as a profile in its own way: broken JSON, a wrong type,
 * an unknown id, a value out of range, or parts that contradict each other. A test takes a name
 * from Names or Written and gets the matching content from Bytes. The entries about a late game
 * come from LateGameWith, which saves a complete profile and alters one part of it, so they are
 * refused for what no longer fits together and not for their syntax. The table is built once, when
 * the class is first used, and those late games are built with it.
 */
using System.Text;
using System.Text.Json.Nodes;

namespace Tolvane.Tests.State;

/// <summary>Texts that neither the save file's reader nor the cloud's may take for a profile.</summary>
public static class BadProfiles
{
    /// <summary>
    /// The key is the name that a test reports. Several values sit just past a limit: 864000000001
    /// is one tick more than a day, 432000000001 one tick more than twelve hours, and -432000000000
    /// exactly twelve hours back, which is already refused. 36000000000 is one hour, where whole
    /// days are required. The tipsPower entry is the largest double: it is finite when read, but
    /// saved with fifteen digits it becomes 1.79769313486232E+308, which is beyond the range and
    /// reads back as infinity. A new entry should break one rule only, or another check may refuse
    /// it first.
    /// </summary>
    private static readonly Dictionary<string, string> Texts = new()
    {
        ["no text"] = "",
        ["null"] = "null        ",
        ["a list"] = "[1,2,3,4,5,6]",
        ["cut short"] = """{"userCoin":100,"allTalents":{"10001":{"lev""",
        ["deep lists"] = """{"hiredTalent":""" + new string('[', 200_000),
        ["deep records"] = string.Concat(Enumerable.Repeat("""{"a":""", 50_000)) + "1" + new string('}', 50_000),
        ["a list for a map"] = """{"allTalents":[1,2]}""",
        ["a number for a record"] = """{"investmentMap":{"101":5}}""",
        ["a word for a time"] = """{"userCountDown":{"101":"soon"}}""",
        ["an unknown area"] = """{"unlockedBranch":[1,6]}""",
        ["an unknown floor"] = """{"investmentMap":{"115":{"floorId":115}}}""",
        ["floors in an unknown area"] = """{"unlockBranchedFloor":{"6":1}}""",
        ["more floors than an area has"] = """{"unlockBranchedFloor":{"1":15}}""",
        ["an unknown talent"] = """{"allTalents":{"777":{"talentId":777}}}""",
        ["a floor without its record"] = """{"investmentMap":{"101":null}}""",
        ["a talent under another id"] = """{"allTalents":{"10001":{"talentId":10002}}}""",
        ["coins that are no number"] = """{"userCoin":NaN}""",
        ["endless coins"] = """{"userCoin":Infinity}""",
        ["coins below zero"] = """{"userCoin":-0.5}""",
        ["wealth below all bounds"] = """{"totalWealth":-Infinity}""",
        ["more gems than a number holds"] = """{"userGem":1e300}""",
        ["tickets below zero"] = """{"userTalentTicket":-5}""",
        ["a name that no card holds"] = "{\"userDisplayName\":\"" + new string('x', 100_000) + "\"}",
        ["a skill used after the calendar ends"] = """{"allTalents":{"10001":{"talentId":10001,"skillUsedTime":"9223372036854775000"}}}""",
        ["a skill used before the calendar starts"] = """{"allTalents":{"10001":{"talentId":10001,"skillUsedTime":"-5"}}}""",
        ["a boost that ends after the calendar"] = """{"userCountDown":{"1000":"3155378975999999999"}}""",
        ["a power that is no number"] = """{"allTalents":{"10001":{"talentId":10001,"productionPower":NaN}}}""",
        ["an endless multiplier"] = """{"allTalents":{"10001":{"talentId":10001,"salesMultipler":Infinity}}}""",
        ["a power below zero"] = """{"allTalents":{"10001":{"talentId":10001,"offlineSales":-1}}}""",
        ["a boost below zero"] = """{"permanentBuff":{"1001":"-0.5"}}""",
        ["a sales box below all bounds"] = """{"investmentMap":{"101":{"floorId":101,"Coin_Floor":-Infinity}}}""",
        ["a sales box far below zero"] = """{"investmentMap":{"101":{"floorId":101,"Coin_Floor":-1E+300}}}""",
        ["a warehouse below zero"] = """{"investmentMap":{"-101":{"floorId":-101,"Coin_Storage":-5}}}""",
        ["an endless warehouse"] = """{"investmentMap":{"-101":{"floorId":-101,"Coin_Storage":Infinity}}}""",
        ["a multiplier whose save reads back endless"] = """{"allTalents":{"10001":{"talentId":10001,"tipsPower":1.7976931348623157E+308}}}""",
        ["a floor level below zero"] = """{"investmentMap":{"101":{"floorId":101,"level":-1000}}}""",
        ["a floor level of zero"] = """{"investmentMap":{"101":{"floorId":101,"level":0}}}""",
        ["a manager level past the last"] = """{"allTalents":{"10001":{"talentId":10001,"level":10000}}}""",
        ["a warehouse level below zero"] = """{"warehouseLevel":{"11":-50}}""",
        ["a warehouse level past the last"] = """{"warehouseLevel":{"21":10000}}""",
        ["a player level below zero"] = """{"userLv":-7}""",
        ["an office past the top"] = """{"userOfficeRank":13}""",
        ["a technology level below zero"] = """{"userSettingMap":{"10005":-3}}""",
        ["a count of hires below zero"] = """{"userCountDown":{"5002":"-2"}}""",
        ["more time owed than a bonus pays"] = """{"userCountDown":{"1100":"864000000001"}}""",
        ["time owed below zero"] = """{"userCountDown":{"1100":"-1"}}""",
        ["a clock set on by more than half a day"] = """{"userCountDown":{"104":"432000000001"}}""",
        ["a clock set back by half a day"] = """{"userCountDown":{"104":"-432000000000"}}""",
        ["a day stamp moved by part of a day"] = """{"userCountDown":{"102":"36000000000"}}""",
        ["fusions below zero"] = """{"allTalents":{"10001":{"talentId":10001,"fusion":-1}}}""",
        ["an unknown manager"] = """{"investmentMap":{"101":{"floorId":101,"runTalentId":777}}}""",
        ["an unknown director"] = """{"selectedTalents":{"0":777}}""",
        ["a house past the last"] = """{"housingId":17}""",
        ["text for coins"] = """{"userCoin":"abc"}""",
        ["text for gems"] = """{"userGem":"abc"}""",
        ["text for a level"] = """{"allTalents":{"10001":{"talentId":10001,"level":"abc"}}}""",
        ["text for a warehouse level"] = """{"warehouseLevel":{"11":"abc"}}""",
        ["a flag for a power"] = """{"allTalents":{"10001":{"talentId":10001,"productionPower":true}}}""",
        ["a name longer than any save"] = "{\"userDisplayName\":\"" + new string('x', ProfileText.MostCharacters) + "\"}",

        // A late game with one part emptied or moved: each part alone is one that play makes.
        ["a late game without its floor records"] = LateGameWith(json => json["investmentMap"] = new JsonObject()),
        ["a late game whose floor records are null"] = LateGameWith(json => json["investmentMap"] = null),
        ["a late game without its last floor's record"] = LateGameWith(json => json["investmentMap"]!.AsObject().Remove("514")),
        ["a late game without the record of a floor that has no manager"] = LateGameWith(json => json["investmentMap"]!.AsObject().Remove("110")),
        ["a late game without the record of an area's last floor, which has no manager"] = LateGameWith(json => json["investmentMap"]!.AsObject().Remove("114")),
        ["a late game without its areas"] = LateGameWith(json => json["unlockedBranch"] = new JsonArray()),
        ["a late game without its fourth area"] = LateGameWith(json => json["unlockedBranch"] = new JsonArray(1, 2, 3, 5)),
        ["a late game without its talents"] = LateGameWith(json => json["allTalents"] = new JsonObject()),
        ["a manager on a floor not built"] = LateGameWith(json =>
        {
            // Takes away the record of 513 but leaves the one of 514, so the records reach further
            // than the floors that are counted as built below.
            json["investmentMap"]!.AsObject().Remove("513");
            // Twelve floors in area 5 end at 512. The count has to go down together with the
            // record above; otherwise the profile would be refused for a missing record, which
            // other entries already cover.
            json["unlockBranchedFloor"]!["5"] = 12;
        }),
    };

    /// <summary>
    /// The cases carry names and not texts, since some texts run to hundreds of thousands of
    /// characters. A new entry in the table becomes a case without further work.
    /// </summary>
    public static TheoryData<string> Names => [.. Texts.Keys];

    /// <summary>All but the empty text, which the cloud takes for no snapshot at all.</summary>
    public static IEnumerable<string> Written => Texts.Keys.Where(name => Texts[name].Length > 0);

    /// <summary>
    /// Gives the content as UTF-8 without a byte order mark. The empty text gives an empty array,
    /// and a name that is not in the table throws a KeyNotFoundException.
    /// </summary>
    public static byte[] Bytes(string name) => Encoding.UTF8.GetBytes(Texts[name]);

    /// <summary>The late game as it is saved, with one part changed.</summary>
    public static string LateGameWith(Action<JsonObject> change)
    {
        // Each call saves and parses a late game of its own, so a change made for one entry cannot
        // reach another.
        var json = JsonNode.Parse(ProfileText.Write(Profiles.LateGame()))!.AsObject();
        // The change works on the tree in place. Removing a member that is not there does nothing
        // and raises no error, so an id that the late game lacks would leave a sound profile, and
        // the entry would fail its test by being accepted.
        change(json);
        // Writes the tree as it stands, without going back through ProfileText, so the
        // contradiction reaches the reader under test unaltered.
        return json.ToJsonString();
    }
}
