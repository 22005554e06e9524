/*
 * Numbers the skills as GameTalent.skillType saves them, so existing values must stay.
 */
namespace Tolvane.Game.Tower;

/// <summary>The managers' skills.</summary>
public enum QZ_Skill
{
    Profit_Up = 1,
    Speed_Up = 2,
    UpgradeCost_Down = 3,
    Loading_Speed_Up = 4,
    Sales_Speed_Up = 5,
}
