using Tolvane.Game.Legacy;

namespace Tolvane.Game.DataObject;

/// <summary>A request to the game server.</summary>
[Serializable]
public class GameAction : AbstractContent
{
    public ActionType actionType;
    public int t;

    public ActionType getActionType() => actionType;
    public void setActionType(ActionType value) => actionType = value;

    public override void copyFrom(IContent? source)
    {
        if (source is GameAction other)
        {
            actionType = other.actionType;
        }
    }

    /// <summary>Not virtual: held as a plain action, any request reads as its kind alone.</summary>
    public string toObscuredString() => JoinInvariant(actionType);
}
