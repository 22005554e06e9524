/*
 * Describes one reward of the basement hunt: its id, two tasks with a value each, and the type and
 * value of what is given. Nothing here checks whether a task is met; the record stores its fields,
 * copies them and joins them into a text. copyFrom overwrites all seven, so none of them keeps its
 * former value.
 */
using Tolvane.Game.Legacy;

namespace Tolvane.Game.DataObject;

/// <summary>One reward of the basement hunt, and the two tasks that earn it.</summary>
public class BasementReward : AbstractContent
{
    public int rewardId;
    /// <summary>
    /// BasementHunterTaskType starts at 1, so a task type that was not set is 0 and matches no
    /// named task.
    /// </summary>
    public BasementHunterTaskType taskType1;
    public int task1Value;
    public BasementHunterTaskType taskType2;
    public int task2Value;
    public ItemType rewardType;
    public int rewardValue;

    public int getRewardId() => rewardId;
    public void setRewardId(int value) => rewardId = value;

    public BasementHunterTaskType getTaskType1() => taskType1;
    public void setTaskType1(BasementHunterTaskType value) => taskType1 = value;

    public int getTask1Value() => task1Value;
    public void setTask1Value(int value) => task1Value = value;

    public BasementHunterTaskType getTaskType2() => taskType2;
    public void setTaskType2(BasementHunterTaskType value) => taskType2 = value;

    public int getTask2Value() => task2Value;
    public void setTask2Value(int value) => task2Value = value;

    public ItemType getRewardType() => rewardType;
    public void setRewardType(ItemType value) => rewardType = value;

    public int getRewardValue() => rewardValue;
    public void setRewardValue(int value) => rewardValue = value;

    public override void copyFrom(IContent? copyTarget)
    {
        // Null or content of another class is passed over without an error.
        if (copyTarget is BasementReward other)
        {
            rewardId = other.rewardId;
            taskType1 = other.taskType1;
            task1Value = other.task1Value;
            taskType2 = other.taskType2;
            task2Value = other.task2Value;
            rewardType = other.rewardType;
            rewardValue = other.rewardValue;
        }
    }

    /// <summary>
    /// Seven values in field order, so each task type stands just before its value.
    /// </summary>
    public string toObscuredString() => JoinInvariant(
        rewardId, taskType1, task1Value, taskType2, task2Value, rewardType, rewardValue);
}
