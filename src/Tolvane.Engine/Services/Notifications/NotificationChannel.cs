namespace Tolvane.Engine;

/// <summary>A kind of notifications, as the system lists it for the user.</summary>
/// <param name="Importance">From 0, which shows nothing, to 4, which is high.</param>
public sealed record NotificationChannel(string Id, string Name, string Description, int Importance);
