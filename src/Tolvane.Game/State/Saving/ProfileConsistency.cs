namespace Tolvane.Game.State;

/// <summary>
/// Finds the parts of a profile that contradict each other. Each part may hold a value that play makes, and together
/// they still describe no company that a game could have had: taken on trust, such a profile draws floors that earn
/// nothing, loses its managers or its areas at the next save, or holds back the new day for good.
/// </summary>
internal static class ProfileConsistency
{
    /// <summary>
    /// How far a mark of something that has happened may lie beyond the last moment that the profile was played. A set
    /// clock puts a day's mark up to a day and a half ahead of the present (half a day of its setting, and the day after
    /// the last free draw), and a snapshot may come from a device whose clock or time zone is set wrong by up to 14 hours.
    /// </summary>
    public static readonly TimeSpan ClockRoom = TimeSpan.FromDays(3);

    // The moments that mark a thing done; the ends of boosts lie ahead of the present by as long as was bought.
    private static readonly QZ_CountDownId[] MarksOfThePast =
        [.. CountDowns.Holding(CountDownKind.Stamp), .. CountDowns.Holding(CountDownKind.DayMark)];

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

    /// <summary>
    /// A profile read from a file is given the moment that the file was written, by the device's clock then, which the
    /// marks of its play cannot lie far beyond.
    /// </summary>
    public static string? MomentAhead(UserProfile profile, DateTime? writtenAt)
    {
        // Every game marks its presence from its first start; a profile that tells no presence has nothing to contradict.
        var presence = TimeAway.LastPresence(profile.userCountDown);
        if (presence == 0)
        {
            return null;
        }

        var lastPlayed = LastPlayed(presence, writtenAt);
        var latest = (lastPlayed + ClockRoom).Ticks;
        foreach (var key in MarksOfThePast)
        {
            if (profile.userCountDown.TryGetValue((int)key, out var ticks) && ticks > latest)
            {
                return $"{key} at {Moment(ticks)}, after the last play at {Moment(lastPlayed.Ticks)}";
            }
        }

        var used = profile.allTalents.Values.FirstOrDefault(talent => talent.skillUsedTime > latest);
        return used is null
            ? null
            : $"the skill of talent {used.talentId} used at {Moment(used.skillUsedTime)}, after the last play at {Moment(lastPlayed.Ticks)}";
    }

    /// <summary>
    /// The latest that the profile can have been played: its last presence, the present, or the moment that its file was
    /// written, whichever is latest. The presence is marked only once the time away has been looked at, so a start's new
    /// day may be saved past it, and the clock may have been set back since that save.
    /// </summary>
    private static DateTime LastPlayed(long presence, DateTime? writtenAt)
    {
        var present = Math.Max(Device.Clock.GetUtcNow().UtcTicks, QZ_TimeUtils.NowUTC().Ticks);
        var written = writtenAt?.ToUniversalTime().Ticks ?? 0;
        return new(Math.Max(Math.Max(present, written), presence), DateTimeKind.Utc);
    }

    private static string Moment(long ticks) =>
        new DateTime(Math.Clamp(ticks, 0, DateTime.MaxValue.Ticks), DateTimeKind.Utc).ToString("u", System.Globalization.CultureInfo.InvariantCulture);
}
