using System.Globalization;

namespace Tolvane.Engine;

/// <summary>The game's way to the services that its host installed.</summary>
public static class Device
{
    public static DeviceServices Services { get; private set; } = new();

    public static string DataFolder => Services.DataFolder;

    public static TimeProvider Clock => Services.Clock;

    /// <summary>The random source that the whole game shares.</summary>
    public static RandomSource Random => Services.Random;

    public static Preferences Preferences => Services.Preferences;

    public static Settings Settings => Services.Settings;

    public static CultureInfo Culture => Services.Culture;

    /// <summary>Installs a host's services. From here on, number text follows the user's formats only on request.</summary>
    public static void Install(DeviceServices services)
    {
        Services = services;
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
    }
}
