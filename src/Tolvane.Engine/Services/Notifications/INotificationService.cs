namespace Tolvane.Engine;

/// <summary>Shows notifications on the device at a later time. What is scheduled outlives the program.</summary>
public interface INotificationService
{
    void RegisterChannel(NotificationChannel channel);

    /// <summary>Schedules a notification and returns its id.</summary>
    int Send(LocalNotification notification, string channelId);

    NotificationStatus StatusOf(int id);

    /// <summary>An id that is not scheduled is ignored.</summary>
    void Cancel(int id);
}
