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

    // A name is a line on the chief executive's card; one many times that long takes the card a minute to lay out.
    private const int MostNameCharacters = 64;

    public static string Write(UserProfile profile, bool asciiOnly = false) =>
        JsonText.Write(MyJsonConverter.ClassToJson(profile), asciiOnly);

    /// <summary>Reads a profile that the game can start from, and throws for any other text.</summary>
    public static UserProfile Read(string text)
    {
        if (text.Length > MostCharacters)
        {
            throw new FormatException($"It is longer than {MostCharacters} characters.");
        }

        var json = JsonText.Parse(text) as JsonObject ?? throw new FormatException("It is no JSON object.");
        var profile = new UserProfile();
        MyJsonConverter.JsonToClass(profile, json);
        LowerCarsAndWarehouses(profile);
        RequirePlayable(profile);
        return profile;
    }

    /// <summary>
    /// Brings the cars and warehouses down to the ceiling of coins. Earlier builds let those two heaps grow past it, and
    /// a company saved by one must still load; what lies above the ceiling could never be sold into a full wallet. A heap
    /// whose saved text would read back endless is left for the checks to refuse, since no build could read it again.
    /// </summary>
    private static void LowerCarsAndWarehouses(UserProfile profile)
    {
        foreach (var post in profile.investmentMap.Values)
        {
            if (post is not null)
            {
                post.Coin_Carrier = Lowered(post.Coin_Carrier);
                post.Coin_Storage = Lowered(post.Coin_Storage);
            }
        }

        static double Lowered(double heap) =>
            heap > StaticHelper.MostCoins && ProfileValues.ReadsBackFinite(heap) ? StaticHelper.MostCoins : heap;
    }

    /// <exception cref="FormatException">
    /// Start-up could not build a tower from the profile, its wallet is broken, or its parts contradict each other.
    /// </exception>
    public static void RequirePlayable(UserProfile profile)
    {
        var isPlayable = profile.unlockedBranch.All(QZ_LazyUtils.Areas.Contains)
            && profile.unlockBranchedFloor.All(
                built => QZ_LazyUtils.Areas.Contains(built.Key) && built.Value is >= 0 and <= QZ_LazyUtils.floorOfBranch)
            && profile.investmentMap.All(post => IsPost(post.Key) && post.Value.floorId == post.Key)
            && profile.allTalents.All(talent => IsTalent(talent.Key) && talent.Value.talentId == talent.Key)
            && StaticHelper.HoldsBalances(profile)
            && profile.userDisplayName.Length <= MostNameCharacters
            && StoredTimes.AreInRange(profile);
        if (!isPlayable)
        {
            throw new FormatException("It has an unknown area, floor or talent, one under another's id, a broken balance, or a name or a time out of bounds.");
        }

        if (ProfileValues.FindStray(profile) is { } stray)
        {
            throw new FormatException($"It holds {stray}, which no play makes.");
        }

        if (ProfileConsistency.FindContradiction(profile) is { } contradiction)
        {
            throw new FormatException($"Its parts disagree: it has {contradiction}.");
        }
    }

    private static bool IsPost(int id) => QZ_LazyUtils.IsElevatorId(id) || QZ_StaticInvest.investMap.ContainsKey(id);

    internal static bool IsTalent(int id) => QZ_StaticTalent.talentMap.ContainsKey(People.CastId(id));
}
