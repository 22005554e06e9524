namespace Tolvane.Game.Legacy;

/// <summary>The element of a boss.</summary>
public enum ElementType
{
    None = 0,
    Fire = 1,
    Ice = 2,
    Light = 3,
    Poison = 4,
}
