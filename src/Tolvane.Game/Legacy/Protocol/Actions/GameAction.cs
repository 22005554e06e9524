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

    public override void copyFrom(IContent? content)
    {
        if (content is GameAction other)
        {
            actionType = other.actionType;
        }
    }

    public virtual string toObscuredString() => JoinInvariant(actionType);
}
