namespace Tolvane.Game.Legacy;

/// <summary>The definition of an event that gives one gift for each day the player signs in.</summary>
public class ServerLoginEvent : ServerEvent
{
    /// <summary>The gift of each day, the first day first.</summary>
    public GiftID[]? c;
}
