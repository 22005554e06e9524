namespace Tolvane.Game.State;

/// <summary>Renews the store's daily offers and the daily quests once a new day has begun, at 00:00 UTC.</summary>
public static class QZ_DailyReset
{
    /// <summary>Whether the last test reset the day.</summary>
    public static bool isSthNew;

    /// <summary>The test at start-up, which also reports the day's login.</summary>
    public static void CheckChangeDay()
    {
        Log.Debug("CheckNewDay");
        if (GameDays.HasNewDayBegun)
        {
            Log.Debug("Change Day");
            CheckAllReset();
            QZ_VeyAnalyst.LoginRelate(QZ_AnaEvent.LIN_DailyLogin);
        }
    }

    /// <summary>The test on regaining focus.</summary>
    public static void CheckAllReset()
    {
        isSthNew = false;
        CheckNewDay();
        if (isSthNew)
        {
            SaveDataManager.SaveUserProfile_Locally();
        }
    }

    public static void CheckNewDay()
    {
        if (GameDays.HasNewDayBegun)
        {
            Log.Info("Today is new day");
            DailyReset();
            isSthNew = true;
        }
    }

    /// <summary>Starts every daily countdown again as at the new day's midnight, the day stamp on that midnight.</summary>
    public static void DailyReset()
    {
        var midnight = QZ_TimeUtils.DateBeginning(QZ_TimeUtils.NowUTC()).Ticks;
        foreach (var countDown in CountDowns.RenewedDaily)
        {
            if (countDown.StartAt(midnight) is { } start)
            {
                QZ_LazyUtils.SetUserCountDown(countDown.Key, start);
            }
        }
    }
}
