namespace Tolvane.Game.Legacy;

/// <summary>The periods over which something is counted.</summary>
public enum CountEnumType
{
    Daily,
    Weekly,
    Overall,
}
