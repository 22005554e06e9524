/*
 * Holds a requirement's id and its number, which copyFrom replaces together and toString joins, id
 * first.
 */
namespace Tolvane.Game.DataObject;

/// <summary>What a task requires, and how many.</summary>
public class GameTask : AbstractContent
{
    public int gameTaskReqId;
    public int gameTaskReqNumber;

    public int getGameTaskReqId() => gameTaskReqId;
    public void setGameTaskReqId(int value) => gameTaskReqId = value;

    public int getGameTaskReqNumber() => gameTaskReqNumber;
    public void setGameTaskReqNumber(int value) => gameTaskReqNumber = value;

    /// <summary>
    /// Null or another type, such as GameQuestCounter, is ignored and the fields keep their values.
    /// </summary>
    public override void copyFrom(IContent? copyTarget)
    {
        if (copyTarget is GameTask other)
        {
            gameTaskReqId = other.gameTaskReqId;
            gameTaskReqNumber = other.gameTaskReqNumber;
        }
    }

    public string toString() => JoinInvariant(gameTaskReqId, gameTaskReqNumber);
}
