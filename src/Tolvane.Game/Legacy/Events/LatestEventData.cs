namespace Tolvane.Game.Legacy;

/// <summary>The server's latest view of a player's counters.</summary>
public class LatestEventData
{
    /// <summary>The daily counters.</summary>
    public Dictionary<CounterType, uint>? dc;

    /// <summary>The overall counters.</summary>
    public Dictionary<CounterType, uint>? oc;
}
