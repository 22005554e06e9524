namespace Tolvane.Game.Frame;

/// <summary>The app's root, alive for the whole run: it delivers finished ads and resumes after time away.</summary>
public sealed class DontDestroy(params IReadOnlyList<Node> members) : PersistentRoot<DontDestroy>
{
    /// <summary>Whether the start-up sequence has run to its end.</summary>
    public static bool isReady { get; set; }

    /// <summary>What comes to life with the first root.</summary>
    public IReadOnlyList<Node> wakeUpMembers => members;

    protected override void WakeUp()
    {
        foreach (var member in wakeUpMembers)
        {
            Add(member).Active = true;
        }
    }

    protected override void OnUpdate(float deltaTime) => VeyAdsManager.InterFlag();

    protected override void OnFocus(bool hasFocus)
    {
        if (!hasFocus)
        {
            return;
        }

        // Before the clock catches up, so that only what it skips counts as time away.
        TimeAway.MarkPresent();
        if (!GameSettings.EditorMode)
        {
            QZ_TimeUtils.AdjustTime();
        }

        if (isReady)
        {
            QZ_DailyReset.CheckAllReset();
            QZ_OfflineBonus.CheckOfflineOpen();
        }
    }
}
