namespace Tolvane.Game.Legacy;

/// <summary>The crafting materials.</summary>
public enum MaterialType
{
    None = 0,
    Cloth = 1,
    Gear = 2,
    Wood = 3,
    Cell = 4,
    Metal = 5,
    Fiber = 6,
    Hilt = 7,
    RareMaterial = 8,
    Engine = 9,
    Crystal = 10,
    Badge = 12,
}
