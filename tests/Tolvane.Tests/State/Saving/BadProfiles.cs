using System.Text;

namespace Tolvane.Tests.State;

/// <summary>Texts that neither the save file's reader nor the cloud's may take for a profile.</summary>
public static class BadProfiles
{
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
        ["a name longer than any save"] = "{\"userDisplayName\":\"" + new string('x', ProfileText.MostCharacters) + "\"}",
    };

    public static TheoryData<string> Names => [.. Texts.Keys];

    public static byte[] Bytes(string name) => Encoding.UTF8.GetBytes(Texts[name]);
}
