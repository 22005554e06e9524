/*
 * Pairs a mission's id with the result of its loot draw, beside the kind kept by GameAction.
 */
namespace Tolvane.Game.DataObject;

/// <summary>The draw for a mission's loot.</summary>
[Serializable]
public class MessageDrawLoot : GameAction
{
    public int missionId;
    public int result;

    public int getMissionId() => missionId;
    public void setMissionId(int value) => missionId = value;

    public int getResult() => result;
    public void setResult(int value) => result = value;

    public override void copyFrom(IContent? source)
    {
        if (source is MessageDrawLoot other)
        {
            base.copyFrom(other);
            missionId = other.missionId;
            result = other.result;
        }
    }

    /// <summary>
    /// The kind is left out: a draw with mission 7 and result 2 joins just 7 and 2.
    /// </summary>
    public new string toObscuredString() => JoinInvariant(missionId, result);
}
