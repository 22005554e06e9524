using System.Text.Json.Nodes;

namespace Tolvane.Game.State;

/// <summary>The profile as the text that the save file and the cloud snapshot hold.</summary>
public static class ProfileText
{
    /// <summary>
    /// The longest text that is read. The largest company takes some 35,000 characters, and a text many times that
    /// long would only keep the game waiting.
    /// </summary>
    public const int MostCharacters = 1 << 20;

    public static string Write(UserProfile profile, bool asciiOnly = false) =>
        JsonText.Write(MyJsonConverter.ClassToJson(profile), asciiOnly);

    /// <summary>
    /// The text of a profile that is about to be stored, which takes the check of every profile read first: the last
    /// good copy is worth more than one that the next start would refuse.
    /// </summary>
    /// <exception cref="FormatException">The profile breaks a rule of <see cref="ProfileRules"/>.</exception>
    public static string WriteChecked(UserProfile profile, bool asciiOnly = false)
    {
        ProfileRules.Require(profile);
        return Write(profile, asciiOnly);
    }

    /// <summary>
    /// Reads a profile that the game can start from, and throws for any other text. The text takes the road of every
    /// profile read: an earlier build's file is upgraded, the repair adds what the game reads without asking, and the
    /// rules check the result.
    /// </summary>
    public static UserProfile Read(string text)
    {
        if (text.Length > MostCharacters)
        {
            throw new FormatException($"It is longer than {MostCharacters} characters.");
        }

        var json = JsonText.Parse(text) as JsonObject ?? throw new FormatException("It is no JSON object.");
        ProfileUpgrade.Apply(json);
        var profile = new UserProfile();
        MyJsonConverter.JsonToClass(profile, json);
        QZ_ProfileChecker.checkCounter(profile);
        ProfileRules.Require(profile);
        return profile;
    }
}
