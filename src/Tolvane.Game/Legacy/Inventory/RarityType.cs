namespace Tolvane.Game.Legacy;

/// <summary>How rare an item is.</summary>
public enum RarityType
{
    NoRank = 0,
    Worn = 1,
    Uncommon = 2,
    Rare = 3,
    Superior = 4,
    Legendary = 5,
    Heroic = 6,
}
