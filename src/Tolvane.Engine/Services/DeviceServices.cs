using System.Globalization;

namespace Tolvane.Engine;

/// <summary>Everything the game takes from the machine it runs on. A service that the machine lacks is null.</summary>
public sealed record DeviceServices
{
    /// <summary>Where the game keeps its files.</summary>
    public string DataFolder { get; init; } = "";

    /// <summary>Held before anything is written in the data folder; null where no other game could share it.</summary>
    public IFolderLock? FolderLock { get; init; }

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    public IAudioOutput? Audio { get; init; }

    public RandomSource Random { get; init; } = new(0);

    public Preferences Preferences { get; init; } = new(null);

    public Settings Settings { get; init; } = new();

    public ICloudSaves? Cloud { get; init; }

    /// <summary>The user's language and formats.</summary>
    public CultureInfo Culture { get; init; } = CultureInfo.InvariantCulture;

    public IAdNetwork? Ads { get; init; }

    public IAttributionService? Attribution { get; init; }

    public ICustomEvents? CustomEvents { get; init; }

    public INotificationService? Notifications { get; init; }

    public ILinkOpener? Links { get; init; }

    /// <summary>Whether somebody watches, so that loading ahead on other threads is worth its cost.</summary>
    public bool HasDisplay { get; init; }

    /// <summary>When false, text has only the bundled typeface, as on a machine with no fonts installed.</summary>
    public bool HasSystemFonts { get; init; } = true;

    public ILogSink? Log { get; init; }
}
