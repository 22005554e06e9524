namespace Tolvane.Game.Legacy;

/// <summary>A name of the earlier protocol that holds nothing.</summary>
public class NetworkEnum;
