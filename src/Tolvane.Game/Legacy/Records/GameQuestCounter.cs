/*
 * Holds a requirement's id, its number and the type of counter, which copyFrom replaces together
 * and toObscuredString joins in declared order. The first two fields have the same names as those
 * of GameTask, but neither class derives from the other.
 */
using Tolvane.Game.Legacy;

namespace Tolvane.Game.DataObject;

/// <summary>The counter of a mission challenge.</summary>
public class GameQuestCounter : AbstractContent
{
    public int gameTaskReqId;
    public int gameTaskReqNumber;
    public QuestCounterType gameQuestCounterType;

    public int getGameTaskReqId() => gameTaskReqId;
    public void setGameTaskReqId(int value) => gameTaskReqId = value;

    public int getGameTaskReqNumber() => gameTaskReqNumber;
    public void setGameTaskReqNumber(int value) => gameTaskReqNumber = value;

    public QuestCounterType getGameQuestCounterType() => gameQuestCounterType;
    public void setGameQuestCounterType(QuestCounterType value) => gameQuestCounterType = value;

    /// <summary>
    /// Only a GameQuestCounter is copied: passing a GameTask, or null, leaves the three fields as
    /// they were, despite the shared field names.
    /// </summary>
    public override void copyFrom(IContent? copyTarget)
    {
        if (copyTarget is GameQuestCounter other)
        {
            gameTaskReqId = other.gameTaskReqId;
            gameTaskReqNumber = other.gameTaskReqNumber;
            gameQuestCounterType = other.gameQuestCounterType;
        }
    }

    public string toObscuredString() => JoinInvariant(gameTaskReqId, gameTaskReqNumber, gameQuestCounterType);
}
