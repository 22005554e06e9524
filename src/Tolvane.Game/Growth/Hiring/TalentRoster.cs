namespace Tolvane.Game.Growth;

/// <summary>The talents that the player owns, and how a new one joins them.</summary>
public static class TalentRoster
{
    /// <summary>Whether today's free Epic draw is still to be taken.</summary>
    public static bool IsFreeDrawReady => UntilFreeDraw <= TimeSpan.Zero;

    /// <summary>The time until midnight UTC after the last free Epic draw.</summary>
    public static TimeSpan UntilFreeDraw => GameDays.UntilNextOf(QZ_CountDownId.FreeDraw_Epic);

    /// <summary>The player's own record of a talent; null when they have not hired it.</summary>
    public static GameTalent? Owned(int talentId) => SaveDataManager.GetProfile().allTalents.GetValueOrDefault(talentId);

    /// <summary>Adds a catalogue talent, or raises the fusion of one that is already owned. The caller saves.</summary>
    public static void AddOrMerge(int talentId)
    {
        if (Owned(talentId) is { } owned)
        {
            QZ_VeyAnalyst.MaxFusion(++owned.fusion, talentId);
        }
        else
        {
            SaveDataManager.GetProfile().allTalents.Add(talentId, QZ_StaticTalent.CloneObject(talentId));
        }
    }
}
