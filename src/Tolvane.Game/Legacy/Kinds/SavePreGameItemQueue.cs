namespace Tolvane.Game.Legacy;

/// <summary>The order in which supplies that were set aside are used.</summary>
public enum SavePreGameItemQueue
{
    First,
    Second,
    Third,
}
