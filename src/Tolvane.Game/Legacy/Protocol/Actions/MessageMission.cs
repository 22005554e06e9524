/*
 * Names one mission by its id, beside the kind that GameAction keeps.
 */
namespace Tolvane.Game.DataObject;

/// <summary>A request about one mission.</summary>
[Serializable]
public class MessageMission : GameAction
{
    public int missionID;

    public int getMissionID() => missionID;
    public void setMissionID(int value) => missionID = value;

    public override void copyFrom(IContent? source)
    {
        if (source is MessageMission other)
        {
            base.copyFrom(other);
            missionID = other.missionID;
        }
    }

    /// <summary>
    /// Gives the id without the kind when called through a MessageMission variable.
    /// </summary>
    public new string toObscuredString() => JoinInvariant(missionID);
}
