namespace Tolvane.Game.Legacy;

/// <summary>A player's state in a login event.</summary>
public class LoginEvent : MyEvent
{
    public int cb;

    /// <summary>Whether today's gift has been claimed.</summary>
    public bool tc;

    /// <summary>The gifts of the days, shared with the definition.</summary>
    public GiftID[]? eventGiftList;

    public int ClaimableCount() => tc ? 0 : 1;
}
