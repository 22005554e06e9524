namespace Tolvane.Game.Legacy;

/// <summary>A request to claim a progress gift or a goal.</summary>
public class ClaimEventGift
{
    public EventId eid;
    public EventClaimType t;

    /// <summary>The goal's id or the progress gift's key.</summary>
    public int goid;
}
