namespace Tolvane.Game.Growth;

/// <summary>Pays what the company earned while the player was away.</summary>
public sealed partial class QZ_OfflineBonus : JX_PopBase
{
    public static bool CheckNull() => Find<QZ_OfflineBonus>() is null;

    public static void CheckOfflineOpen()
    {
    }

    /// <summary>Counts time away from now on, unless a bonus is still waiting to be collected.</summary>
    public static void MarkPresent()
    {
    }
}
