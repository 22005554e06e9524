using System.Text.Json.Nodes;

namespace Tolvane.Game.State;

/// <summary>The profile as the text that the save file and the cloud snapshot hold.</summary>
public static class ProfileText
{
    public static string Write(UserProfile profile, bool asciiOnly = false) =>
        JsonText.Write(MyJsonConverter.ClassToJson(profile), asciiOnly);

    /// <summary>Reads a profile that the game can start from, and throws for any other text.</summary>
    public static UserProfile Read(string text)
    {
        var json = JsonText.Parse(text) as JsonObject ?? throw new FormatException("It is no JSON object.");
        var profile = new UserProfile();
        MyJsonConverter.JsonToClass(profile, json);
        var isOfThisGame = profile.unlockedBranch.All(QZ_LazyUtils.Areas.Contains)
            && profile.investmentMap.Keys.All(id => QZ_LazyUtils.IsElevatorId(id) || QZ_StaticInvest.investMap.ContainsKey(id));
        return isOfThisGame ? profile : throw new FormatException("It names an area or a floor that the game lacks.");
    }
}
