/*
 * Numbers the warrior classes from 0, so an unset value means Hunter.
 */
namespace Tolvane.Game.Legacy;

/// <summary>A warrior's class.</summary>
public enum CharacterType
{
    Hunter = 0,
    Assassin = 1,
    Warrior = 2,
    Mercenary = 3,
    Survival = 4,
    Scholar = 5,
}
