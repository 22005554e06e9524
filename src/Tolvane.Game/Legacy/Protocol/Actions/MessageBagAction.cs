/*
 * Describes a change to one bag slot by position, item and amount, beside the kind kept by
 * GameAction.
 */
namespace Tolvane.Game.DataObject;

/// <summary>A change of the amount in one bag slot.</summary>
[Serializable]
public class MessageBagAction : GameAction
{
    public int bagPos;
    public int itemId;
    public int delta;

    public int getBagPos() => bagPos;
    public void setBagPos(int value) => bagPos = value;

    public int getItemId() => itemId;
    public void setItemId(int value) => itemId = value;

    public int getDelta() => delta;
    public void setDelta(int value) => delta = value;

    public override void copyFrom(IContent? source)
    {
        if (source is MessageBagAction other)
        {
            // The base takes over actionType only, so t keeps its value here.
            base.copyFrom(other);
            bagPos = other.bagPos;
            itemId = other.itemId;
            delta = other.delta;
        }
    }

    /// <summary>
    /// Picked by the variable's declared type: through MessageBagAction the text holds these three
    /// numbers, without the kind.
    /// </summary>
    public new string toObscuredString() => JoinInvariant(bagPos, itemId, delta);
}
