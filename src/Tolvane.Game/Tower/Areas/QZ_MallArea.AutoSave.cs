/*
 * Runs the autosave timer, whose ticks gather the coins of all areas into the records, add play
 * time and, on some ticks, save the profile or refresh notifications.
 */
namespace Tolvane.Game.Tower;

public sealed partial class QZ_MallArea
{
    private const int TickSeconds = 30;
    private const int TicksPerSave = 4;
    private const int TicksPerOfflineReminder = 10;
    /// <summary>
    /// A multiple of both intervals above, so wrapping to 0 breaks neither rhythm.
    /// </summary>
    private const int TicksPerRound = 10000;

    /// <summary>Counts the autosave's ticks.</summary>
    public int _abc { get; private set; }

    public void StartAutoSave() => Every(nameof(autoSave), TickSeconds, autoSave);

    public void StopAutoSave() => CancelTimer(nameof(autoSave));

    public void autoSave()
    {
        Log.Debug("!!!AutoSave!!!");
        // Comes before the save below, which would otherwise write outdated coins.
        GatherCoins();
        QZ_LazyUtils.AddUserCountDown(QZ_CountDownId.TotalPlayTime, TickSeconds);
        TimeAway.MarkPresent();
        // True on the first tick and then every 4 × 30 = 120 seconds; the reminder below comes
        // every 300.
        if (_abc % TicksPerSave == 0)
        {
            if (QZ_OfflineBonus.CheckNull())
            {
                SaveDataManager.SaveUserProfile_Locally();
            }

            QZ_Notificaiton.instance?.Not_SetDay();
        }

        if (_abc % TicksPerOfflineReminder == 0)
        {
            QZ_Notificaiton.instance?.Not_MaxOffline();
        }

        _abc = (_abc + 1) % TicksPerRound;
    }

    /// <summary>Writes every area's coins into the records. The tower goes last, over its own area's stale models.</summary>
    private static void GatherCoins()
    {
        QZ_AutoArea.instance?.SaveAllCoin();
        QZ_Investment.instance?.SaveAllCoin();
    }
}
