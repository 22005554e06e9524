namespace Tolvane.Game.State;

/// <summary>The kinds of reward and currency.</summary>
public enum ItemType
{
    NotDefined = -1,
    Coin = 0,
    GameGem = 1,
    TalentTicket = 2,
    SkillPoint = 3,
    TreasureKey = 4,
    Rep = 5,
    GoldBox = 10,
    ExpBox = 11,
    Weapon = 101,
    Equipment = 102,
}
