namespace Tolvane.Engine;

/// <summary>What a notification says, and when.</summary>
public sealed record LocalNotification(string Title, string Text, DateTimeOffset FireTime);
