/*
 * Sends one notification over D-Bus and blocks until the service has answered. Each call opens a
 * connection of its own and closes it afterwards. Failures of the bus, timeouts and bad addresses
 * all become one IOException, which keeps ReminderSchedule from deleting the reminder it was
 * showing.
 */
using Tmds.DBus.Protocol;

namespace Tolvane.Desktop;

/// <summary>Shows a notification through the desktop's service on the session bus.</summary>
internal static class DesktopNotifier
{
    private const string Service = "org.freedesktop.Notifications";
    private const string ServicePath = "/org/freedesktop/Notifications";
    private const uint ReplacesNone = 0;
    /// <summary>
    /// By the desktop notification specification, -1 leaves the duration to the service.
    /// </summary>
    private const int DefaultDuration = -1;
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    /// <exception cref="IOException">No service took it.</exception>
    public static void Show(LocalNotification notification)
    {
        try
        {
            using var bus = new DBusConnection(DBusAddress.Session ?? throw NoService("there is no session bus"));
            // Connecting and calling have 10 seconds each, so Show can block for about 20.
            bus.ConnectAsync().AsTask().WaitAsync(Patience).GetAwaiter().GetResult();
            bus.CallMethodAsync(NotifyCall(bus, notification)).WaitAsync(Patience).GetAwaiter().GetResult();
        }
        catch (Exception error) when (error is DBusExceptionBase or TimeoutException or FormatException or ArgumentException)
        {
            throw NoService(error.Message);
        }
    }

    private static IOException NoService(string reason) => new($"there is no notification service ({reason}).");

    private static MessageBuffer NotifyCall(DBusConnection bus, LocalNotification notification)
    {
        using var call = bus.GetMessageWriter();
        // The signature fixes the order and types of the writes below: string, uint32, three
        // strings, string array, dictionary, int32. A change to one needs the same change to the
        // other.
        call.WriteMethodCallHeader(Service, ServicePath, Service, "Notify", "susssasa{sv}i");
        call.WriteString(GameWindow.Title);
        call.WriteUInt32(ReplacesNone);

        // The icon, the actions and the hints stay empty.
        call.WriteString("");
        call.WriteString(notification.Title);
        call.WriteString(notification.Text);
        call.WriteArray(Array.Empty<string>());
        call.WriteDictionary(new Dictionary<string, VariantValue>());
        call.WriteInt32(DefaultDuration);
        return call.CreateMessage();
    }
}
