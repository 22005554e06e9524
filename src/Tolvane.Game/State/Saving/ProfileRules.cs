namespace Tolvane.Game.State;

/// <summary>
/// The check of a profile: every rule that a company must keep before it is written or played, each named and each
/// saying what it finds. A profile read is checked once it has the shape of a live one, after the upgrade of an earlier
/// build's file and the repair, so that no rule needs to know what those two fill in; a profile is checked again before
/// it is stored, so that no file holds what the next start would refuse.
/// </summary>
internal static class ProfileRules
{
    // A name is a line on the chief executive's card; one many times that long takes the card a minute to lay out.
    private const int MostNameCharacters = 64;

    /// <summary>The rules in the order in which they are asked; the first that finds something gives the reason.</summary>
    private static readonly (string Name, Func<UserProfile, string?> Find)[] All =
    [
        (nameof(AreasKnown), AreasKnown),
        (nameof(FloorCountsKnown), FloorCountsKnown),
        (nameof(RecordsUnderTheirIds), RecordsUnderTheirIds),
        (nameof(TalentsUnderTheirIds), TalentsUnderTheirIds),
        (nameof(HeapsWithinTheCeiling), HeapsWithinTheCeiling),
        (nameof(NameFitsTheCard), NameFitsTheCard),
        (nameof(StoredTimes.MomentsWithinTheCalendar), StoredTimes.MomentsWithinTheCalendar),
        (nameof(ProfileValues.NumbersThatPlayMakes), profile => Stray(ProfileValues.NumbersThatPlayMakes(profile))),
        (nameof(ProfileConsistency.FloorWithoutRecord), profile => Disagreeing(ProfileConsistency.FloorWithoutRecord(profile))),
        (nameof(ProfileConsistency.AreaNotHeld), profile => Disagreeing(ProfileConsistency.AreaNotHeld(profile))),
        (nameof(ProfileConsistency.ManagerWithoutPost), profile => Disagreeing(ProfileConsistency.ManagerWithoutPost(profile))),
    ];

    /// <summary>The reason of the first rule that the profile breaks; null when it keeps them all.</summary>
    public static string? FindBreak(UserProfile profile)
    {
        foreach (var (name, find) in All)
        {
            if (find(profile) is { } reason)
            {
                Log.Debug($"The profile breaks the rule {name}.");
                return reason;
            }
        }

        return null;
    }

    /// <exception cref="FormatException">The profile breaks a rule; the message is that rule's reason.</exception>
    public static void Require(UserProfile profile)
    {
        if (FindBreak(profile) is { } reason)
        {
            throw new FormatException(reason);
        }
    }

    /// <summary>Whether an id is a post: an area's elevator or a floor of the catalogue.</summary>
    public static bool IsPost(int id) => QZ_LazyUtils.IsElevatorId(id) || QZ_StaticInvest.investMap.ContainsKey(id);

    public static bool IsTalent(int id) => QZ_StaticTalent.talentMap.ContainsKey(People.CastId(id));

    // Start-up builds a tower only for the areas that it knows.
    private static string? AreasKnown(UserProfile profile)
    {
        foreach (var area in profile.unlockedBranch)
        {
            if (!QZ_LazyUtils.Areas.Contains(area))
            {
                return $"It holds area {area}, which the game does not have.";
            }
        }

        return null;
    }

    private static string? FloorCountsKnown(UserProfile profile)
    {
        foreach (var (area, built) in profile.unlockBranchedFloor)
        {
            if (!QZ_LazyUtils.Areas.Contains(area) || built is < 0 or > QZ_LazyUtils.floorOfBranch)
            {
                return $"It has {built} floors built in area {area}, which no area of the game holds.";
            }
        }

        return null;
    }

    private static string? RecordsUnderTheirIds(UserProfile profile)
    {
        foreach (var (id, post) in profile.investmentMap)
        {
            if (post is null || !IsPost(id) || post.floorId != id)
            {
                return $"It has {(post is null ? "no" : $"the record of post {post.floorId}")} under post {id}, which the game does not build there.";
            }
        }

        return null;
    }

    private static string? TalentsUnderTheirIds(UserProfile profile)
    {
        foreach (var (id, talent) in profile.allTalents)
        {
            if (talent is null || !IsTalent(id) || talent.talentId != id)
            {
                return $"It has {(talent is null ? "no" : $"talent {talent.talentId}")} under talent {id}, whom the game does not know.";
            }
        }

        return null;
    }

    // That a heap is a number and not below 0 is asked with every other number of the profile, by NumbersThatPlayMakes.
    private static string? HeapsWithinTheCeiling(UserProfile profile)
    {
        if (profile.userCoin > StaticHelper.MostCoins || profile.totalWealth > StaticHelper.MostCoins)
        {
            return "It holds more coins than the wallet takes.";
        }

        var post = profile.investmentMap.Values.FirstOrDefault(post =>
            post.Coin_Floor > StaticHelper.MostCoins || post.Coin_Carrier > StaticHelper.MostCoins || post.Coin_Storage > StaticHelper.MostCoins);
        return post is null ? null : $"It holds more coins at post {post.floorId} than a heap takes.";
    }

    private static string? NameFitsTheCard(UserProfile profile) =>
        profile.userDisplayName.Length <= MostNameCharacters ? null : $"Its name is longer than {MostNameCharacters} characters.";

    private static string? Stray(string? stray) => stray is null ? null : $"It holds {stray}, which no play makes.";

    private static string? Disagreeing(string? contradiction) => contradiction is null ? null : $"Its parts disagree: it has {contradiction}.";
}
