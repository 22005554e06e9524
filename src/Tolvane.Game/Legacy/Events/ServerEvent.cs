namespace Tolvane.Game.Legacy;

/// <summary>The server's definition of an event.</summary>
public class ServerEvent : MyEvent
{
    public bool ta;
    public int durationDays;
}
