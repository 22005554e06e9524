namespace Tolvane.Game.Legacy;

/// <summary>The game server's clock.</summary>
public static class ClientFunction
{
    /// <summary>UTC plus the hour offset that the live profile carries.</summary>
    public static DateTime ServerTime() => SaveDataManager.GetProfile() is { } profile
        ? Device.Clock.GetUtcNow().UtcDateTime.AddHours(profile.systemSettings.timeDelta)
        : throw new InvalidOperationException("unable to get server time as profile is null");
}
