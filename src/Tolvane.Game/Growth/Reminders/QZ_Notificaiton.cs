/*
 * Schedules the reminders through the device's notification service and keeps the id of each in
 * the preferences, under the name of its kind. The Not_ methods choose kind, delay and texts, Arm
 * and ArmAbsence look the texts up in the current language, and SendNotification cancels the old
 * reminder, sends the new one and stores its id.
 */
namespace Tolvane.Game.Growth;

/// <summary>
/// Arms the reminders that call the player back. Arming a kind replaces its pending one, so a reminder keeps moving into
/// the future while the game runs, and fires only after a real absence.
/// </summary>
public sealed class QZ_Notificaiton : Component
{
    /// <summary>
    /// SecondsPerDay is a long, hence the cast. The longest delay, 28 * 86,400 = 2,419,200 seconds,
    /// fits an int easily.
    /// </summary>
    private const int Day = (int)TimeSpan.SecondsPerDay;
    private const int TestSeconds = 30;
    private const int HighImportance = 4;
    private const int OfflineTitleText = 130001;
    private const int DrawTitleText = 130002;
    private const int AbsenceTitleText = 130003;
    private const int OfflineText = 130011;
    private const int DrawText = 130012;
    private const int AbsenceText = 130013;

    private static readonly NotificationChannel Channel =
        new("channel_id", "Default Channel", "Generic notifications", HighImportance);

    public static QZ_Notificaiton? instance { get => field.Live(); private set; }

    public void Not_Test() => Arm(QZ_NotificationType.Cloud, TestSeconds, OfflineTitleText, OfflineText);

    public void Not_MaxOffline() => Arm(QZ_NotificationType.MaxOffline, Day, OfflineTitleText, OfflineText);

    public void Not_DailyDraw() => Arm(QZ_NotificationType.DailyDraw, Day, DrawTitleText, DrawText);

    /// <summary>
    /// The five kinds have keys of their own, so their reminders are pending side by side and fall
    /// due one after another.
    /// </summary>
    public void Not_SetDay() => Device.Preferences.Batch(() =>
    {
        Not_Day3();
        Not_Day7();
        Not_Day14();
        Not_Day21();
        Not_Day28();
    });

    public void Not_Day3() => ArmAbsence(QZ_NotificationType.day3, 3);

    public void Not_Day7() => ArmAbsence(QZ_NotificationType.day7, 7);

    public void Not_Day14() => ArmAbsence(QZ_NotificationType.day14, 14);

    public void Not_Day21() => ArmAbsence(QZ_NotificationType.day21, 21);

    public void Not_Day28() => ArmAbsence(QZ_NotificationType.day28, 28);

    public void CreateNotifChannel() => Device.Services.Notifications?.RegisterChannel(Channel);

    /// <summary>Arms one reminder. The icons are not applied: the system shows its own.</summary>
    public void SendNotification(
        QZ_NotificationType notificationType,
        int _addSec,
        string _title,
        string _mainText,
        string _icon = "",
        string _smallIcon = "")
    {
        // Without a service nothing is sent, and a stored id stays as it was.
        if (Device.Services.Notifications is not { } service)
        {
            return;
        }

        // Send names the channel by its id, so the channel is registered first.
        CreateNotifChannel();
        // Renaming a member of the enum changes this key, and a reminder pending under the old
        // name would no longer be found and cancelled.
        var key = notificationType.ToString();
        if (Device.Preferences.HasKey(key))
        {
            // The status only goes to the log; the cancel follows whatever it is.
            var previous = Device.Preferences.GetInt(key);
            var status = service.StatusOf(previous);
            Log.Debug($"Replacing the reminder {key}, whose status is {status}.");
            service.Cancel(previous);
        }

        var fireTime = Device.Clock.GetLocalNow().AddSeconds(_addSec);
        // The new id overwrites the old one, so that the next call cancels this reminder.
        Device.Preferences.SetInt(key, service.Send(new(_title, _mainText, fireTime), Channel.Id));
    }

    protected override void OnCreate() => instance = this;

    private void Arm(QZ_NotificationType kind, int seconds, int titleId, int textId) =>
        SendNotification(kind, seconds, GameLanguageManager.GetStringById(titleId), GameLanguageManager.GetStringById(textId));

    /// <summary>
    /// For 3 days the delay is 259,200 seconds, and "&lt;VALUE&gt;" in the text becomes "3".
    /// </summary>
    private void ArmAbsence(QZ_NotificationType kind, int days) => SendNotification(
        kind,
        days * Day,
        GameLanguageManager.GetStringById(AbsenceTitleText),
        GameLanguageManager.GetStringById(AbsenceText).Replace("<VALUE>", $"{days}"));
}
