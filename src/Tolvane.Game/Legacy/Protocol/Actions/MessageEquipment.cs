/*
 * Groups a list of equipment numbers with the bag actions that go with them. It derives from
 * AbstractContent, so it has no action kind of its own, while each bag action in the list carries
 * one.
 */
using Tolvane.Game.Legacy;

namespace Tolvane.Game.DataObject;

/// <summary>A change of equipment, with the bag changes that go with it.</summary>
[Serializable]
public class MessageEquipment : AbstractContent
{
    public List<MessageBagAction> bagActionList = [];
    public List<int> equipmentChange = [];

    public List<MessageBagAction> getBagActionList() => bagActionList;
    public void setBagActionList(List<MessageBagAction> value) => bagActionList = value;

    public List<int> getEquipmentChange() => equipmentChange;
    public void setEquipmentChange(List<int> value) => equipmentChange = value;

    /// <summary>Both lists are appended to.</summary>
    public override void copyFrom(IContent? source)
    {
        if (source is MessageEquipment other)
        {
            // Copying from a message with three bag actions onto one that already holds two leaves
            // five.
            bagActionList.AddRange(other.bagActionList.ConvertAll(ContentCopies.Of));
            equipmentChange.AddRange(other.equipmentChange);
        }
    }

    /// <summary>
    /// The text is empty whatever the lists hold.
    /// </summary>
    public string toObscuredString() => "";
}
