/*
 * Maps gem, rep and ticket to their own ItemType, while every other value, even an undefined one,
 * becomes Coin.
 */
namespace Tolvane.Game.Frame;

/// <summary>Translates between the two enumerations of currencies.</summary>
public static class ItemKinds
{
    public static ItemType ToItemType(this QZ_ItemType kind) => kind switch
    {
        QZ_ItemType.gem => ItemType.GameGem,
        QZ_ItemType.rep => ItemType.Rep,
        QZ_ItemType.ticket => ItemType.TalentTicket,
        _ => ItemType.Coin,
    };
}
