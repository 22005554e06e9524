/*
 * Gathers what a finished mission reports: its outcome, the amounts to add, the loot and some of
 * the player's progress. The fields are filled directly or through accessors, then taken over by
 * copyFrom or joined into a text by toString. Those two cover different sets: copyFrom takes the
 * fields down to battleTimes, and toString leaves out the loot as well. The class derives from
 * AbstractContent, so it carries no action kind.
 */
using Tolvane.Game.Legacy;

namespace Tolvane.Game.DataObject;

/// <summary>The report at the end of a mission.</summary>
[Serializable]
public class MessageMissionEnd : AbstractContent
{
    public int missionId;
    public string status = "";
    public int score;
    public int addCoin;
    public int addExp;
    public int addGem;
    /// <summary>
    /// The getter hands out this very list and the setter keeps the one it is given, so a later
    /// change to the list shows on both sides.
    /// </summary>
    public List<GameItem> loot = [];
    public string threeStarReward = "";
    public int reachFloor;
    public int latestIntroStep;
    public int requireBackToBase;
    public int battleTimes;
    /// <summary>
    /// From here down the fields have no accessors and are read and set directly.
    /// </summary>
    public List<int> cardLong = [];
    public int warriorLv;
    public int warriorExp;
    public int userSoul;
    public int userSetting;

    public int getMissionId() => missionId;
    public void setMissionId(int value) => missionId = value;

    public string getStatus() => status;
    public void setStatus(string value) => status = value;

    public int getScore() => score;
    public void setScore(int value) => score = value;

    public int getAddCoin() => addCoin;
    public void setAddCoin(int value) => addCoin = value;

    public int getAddExp() => addExp;
    public void setAddExp(int value) => addExp = value;

    public int getAddGem() => addGem;
    public void setAddGem(int value) => addGem = value;

    public List<GameItem> getLoot() => loot;
    public void setLoot(List<GameItem> value) => loot = value;

    public string getThreeStarReward() => threeStarReward;
    public void setThreeStarReward(string value) => threeStarReward = value;

    public int getReachFloor() => reachFloor;
    public void setReachFloor(int value) => reachFloor = value;

    public int getLatestIntroStep() => latestIntroStep;
    public void setLatestIntroStep(int value) => latestIntroStep = value;

    public int getRequireBackToBase() => requireBackToBase;
    public void setRequireBackToBase(int value) => requireBackToBase = value;

    public int getBattleTimes() => battleTimes;
    public void setBattleTimes(int value) => battleTimes = value;

    /// <summary>The loot is appended; the fields from <see cref="cardLong"/> on keep their values.</summary>
    public override void copyFrom(IContent? source)
    {
        if (source is MessageMissionEnd other)
        {
            missionId = other.missionId;
            status = other.status;
            score = other.score;
            addCoin = other.addCoin;
            addExp = other.addExp;
            addGem = other.addGem;
            // The items pass through ContentCopies.Of one by one and go after those already here:
            // one item held and two copied make three.
            loot.AddRange(other.loot.ConvertAll(ContentCopies.Of));
            threeStarReward = other.threeStarReward;
            reachFloor = other.reachFloor;
            latestIntroStep = other.latestIntroStep;
            requireBackToBase = other.requireBackToBase;
            battleTimes = other.battleTimes;
        }
    }

    /// <summary>
    /// Eleven values in the order of the fields, with the loot skipped between addGem and
    /// threeStarReward.
    /// </summary>
    public string toString() => JoinInvariant(
        missionId, status, score, addCoin, addExp, addGem, threeStarReward, reachFloor, latestIntroStep, requireBackToBase,
        battleTimes);
}
