namespace Tolvane.Desktop;

/// <summary>The services that stay inside the data folder, and so are as safe in a test as in the program.</summary>
public static class LocalServices
{
    /// <summary>Adds the house ads, the analytics files and the reminder schedule. Links and the bus stay out.</summary>
    public static DeviceServices AddTo(DeviceServices services)
    {
        var analytics = new AnalyticsFiles(services.DataFolder, services.Clock);
        return services with
        {
            Ads = new HouseAdNetwork(),
            Attribution = analytics,
            CustomEvents = analytics,
            Notifications = new ReminderSchedule(services.DataFolder),
        };
    }
}
