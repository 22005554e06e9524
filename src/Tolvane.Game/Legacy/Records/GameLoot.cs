/*
 * Links a box id, an item number and the state of the box; copyFrom replaces the three together,
 * and toString joins them in declared order.
 */
using Tolvane.Game.Legacy;

namespace Tolvane.Game.DataObject;

/// <summary>A loot box and the item in it.</summary>
public class GameLoot : AbstractContent
{
    public int boxId;
    public int item;
    /// <summary>
    /// A new record starts as closed, the enum's zero value.
    /// </summary>
    public BoxStatus boxStatus;

    public int getBoxId() => boxId;
    public void setBoxId(int value) => boxId = value;

    public int getItem() => item;
    public void setItem(int value) => item = value;

    public BoxStatus getBoxStatus() => boxStatus;
    public void setBoxStatus(BoxStatus value) => boxStatus = value;

    /// <summary>
    /// A source that is null or not a GameLoot changes nothing.
    /// </summary>
    public override void copyFrom(IContent? copyTarget)
    {
        if (copyTarget is GameLoot other)
        {
            boxId = other.boxId;
            item = other.item;
            boxStatus = other.boxStatus;
        }
    }

    public string toString() => JoinInvariant(boxId, item, boxStatus);
}
