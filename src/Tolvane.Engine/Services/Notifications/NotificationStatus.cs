namespace Tolvane.Engine;

/// <summary>What became of a notification.</summary>
public enum NotificationStatus
{
    /// <summary>It was shown, cancelled or never sent.</summary>
    Unknown,
    Scheduled,
}
