namespace Tolvane.Game.Frame;

/// <summary>The earlier online game's server picker.</summary>
public partial class UIProdServerSelection
{
    public static bool IsInAdminMode;

    /// <summary>−1 while no server is selected.</summary>
    public static int selectedServer = -1;

    public static bool DetermineIsProd() => selectedServer is 0 or 1 or 2;
}
