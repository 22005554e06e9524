namespace Tolvane.Game.State;

/// <summary>
/// Finds the parts of a profile that contradict each other. Each part may hold a value that play makes, and together
/// they still describe no company that a game could have had: taken on trust, such a profile draws floors that earn
/// nothing, or loses its managers or its areas at the next save.
/// </summary>
internal static class ProfileConsistency
{
    // The count of an area's floors and their records are written together when a floor is built.
    public static string? FloorWithoutRecord(UserProfile profile)
    {
        foreach (var (area, built) in profile.unlockBranchedFloor)
        {
            for (var number = 1; number <= built; number++)
            {
                if (!profile.investmentMap.ContainsKey(QZ_LazyUtils.FloorId(area, number)))
                {
                    return $"{built} floors built in area {area}, and no record of floor {QZ_LazyUtils.FloorId(area, number)}";
                }
            }
        }

        return null;
    }

    // Floors are built only in the area on display, which the player owns; the repair gives every company the first.
    public static string? AreaNotHeld(UserProfile profile)
    {
        var missing = profile.unlockBranchedFloor.FirstOrDefault(built =>
            built.Value > 0 && !profile.unlockedBranch.Contains(built.Key));
        return missing.Value == 0 ? null : $"floors built in area {missing.Key}, which is not among the areas held";
    }

    // A post and its manager name each other, and a talent leaves only the post that it is moved from.
    public static string? ManagerWithoutPost(UserProfile profile)
    {
        foreach (var post in profile.investmentMap.Values)
        {
            if (post.runTalentId != GameInvest.NoManager && !profile.allTalents.ContainsKey(post.runTalentId))
            {
                return $"post {post.floorId} run by talent {post.runTalentId}, who is not among the talents";
            }
        }

        // Those hired for coins hold a place that is no post, so only the catalogue's talents are asked.
        foreach (var talent in profile.allTalents.Values)
        {
            if (QZ_StaticTalent.talentMap.ContainsKey(talent.talentId) && ProfileRules.IsPost(talent.floorId)
                && !profile.investmentMap.ContainsKey(talent.floorId))
            {
                return $"talent {talent.talentId} on post {talent.floorId}, which the company does not have";
            }
        }

        return null;
    }
}
