namespace Tolvane.Desktop;

/// <summary>Takes due reminders from the schedule to the desktop.</summary>
internal static class ReminderDelivery
{
    // Longer than the game takes to arm its reminders anew, so that a player who has just come back is not asked to.
    private static readonly TimeSpan Interval = TimeSpan.FromMinutes(1);

    /// <returns>How many were shown.</returns>
    /// <exception cref="LaunchException">A due reminder could not be shown; it stays pending.</exception>
    public static int DeliverNow(string dataFolder)
    {
        try
        {
            // A folder that another game has taken holds that game's reminders.
            Device.Services.FolderLock?.Hold();
            return new ReminderSchedule(dataFolder).DeliverDue(Device.Clock.GetUtcNow(), DesktopNotifier.Show);
        }
        catch (Exception error) when (error.IsFileError())
        {
            throw new LaunchException($"Cannot deliver the reminders: {error.Message}");
        }
    }

    /// <summary>Delivers in the background until the result is disposed.</summary>
    public static IDisposable Watch(string dataFolder)
    {
        string? lastComplaint = null;
        return Device.Clock.CreateTimer(Deliver, null, Interval, Interval);

        void Deliver(object? state)
        {
            try
            {
                DeliverNow(dataFolder);
            }
            catch (LaunchException error)
            {
                if (Interlocked.Exchange(ref lastComplaint, error.Message) != error.Message)
                {
                    Log.Warning(error.Message);
                }
            }
        }
    }
}
