namespace Tolvane.Game.Tower;

/// <summary>The item catalogue that the earlier games' inventory asks. This game puts nothing in it.</summary>
public static class QZ_StaticItem
{
    public static readonly Dictionary<int, GameItem> itemMap = [];

    public static GameItem? GetItemById(int itemId) => itemMap.GetValueOrDefault(itemId);
}
