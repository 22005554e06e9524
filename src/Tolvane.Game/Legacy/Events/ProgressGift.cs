namespace Tolvane.Game.Legacy;

/// <summary>A gift that event points unlock.</summary>
public class ProgressGift
{
    /// <summary>The event points needed.</summary>
    public int cta;
    public GiftID gid;
}
