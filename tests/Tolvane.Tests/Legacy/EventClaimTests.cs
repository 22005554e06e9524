/*
 * Checks how many event rewards a player can claim, both for goals that open day by day and for
 * gifts that need points. The tests build events by hand, set the counters or server offset on the
 * shared Profile, and compare the counts. Refusals show up as log lines, so the exact log is part
 * of the expected result.
 */
using Tolvane.Game.Legacy;

namespace Tolvane.Tests.Legacy;

public sealed class EventClaimTests : LegacyTest
{
    /// <summary>
    /// The opened values fit 3 minus the whole days left, cut toward zero: 71 hours is 2 days, so
    /// 1; -23 hours is 0 days, so 3; -49 hours is -2 days, so 5. A server offset of 5 moves the
    /// 25-hour case from 2 to 3.
    /// </summary>
    [Theory]
    [InlineData(200, 0, 0, 1)]
    [InlineData(73, 0, 0, 1)]
    [InlineData(71, 0, 1, 1)]
    [InlineData(25, 0, 2, 2)]
    [InlineData(25, 5, 3, 3)]
    [InlineData(-23, 0, 3, 3)]
    [InlineData(-49, 0, 5, 3)]
    public void DaysOpenByTheServerClock(int hoursLeft, int serverOffset, int opened, int claimable)
    {
        Profile.systemSettings.timeDelta = serverOffset;
        var special = new SpecialEvent { ab = Host.Clock.Now.AddHours(hoursLeft).UtcTicks, c = [] };
        foreach (var day in new[] { 0, 2, 3, 9 })
        {
            // A target of 0 is already met, so the day alone decides: with 5 opened, days 0, 2 and
            // 3 count and day 9 does not.
            special.c[day] = new() { evg = [new(day, 0, EventGoalType.GemUsedTotal, 0, null)] };
        }

        Assert.Equal((opened, claimable), (special.CalOpenedDayIndex(), special.ClaimableCount(Profile)));
        Assert.Equal(hoursLeft == 200, Host.Log.Errors.Contains("openedDayIndex can not be smaller than 0"));
    }

    [Fact]
    public void ADayCountsItsGoalsByGroup()
    {
        Profile.overallCounter[CounterType.CoinUsedTotal] = 5000;
        Profile.overallCounter[CounterType.UpgradeGearTotal] = uint.MaxValue;
        // Goal 64 is the claimed one, because its shift count wraps to bit 0, the bit set in glcb.
        // PVPRank is counted in its group but refused as a claim, and CharacterLevelDaily falls in
        // no group, so seven goals give a total of six. The uint.MaxValue counter must compare as
        // a large number, not as -1.
        var day = new EventDayContent
        {
            evg =
            [
                new(1, 0, EventGoalType.CoinUsedTotal, 5000, null),
                new(2, 0, EventGoalType.CoinUsedTotal, 5001, null),
                new(64, 0, EventGoalType.BossKilledTotal, 1, null),
                new(3, 0, EventGoalType.PVPRank, 0, null),
                new(4, 0, EventGoalType.UpgradeGearTotal, int.MaxValue, null),
                new(5, 0, EventGoalType.GetRarity2GearTotal, -1, null),
                new(6, 0, EventGoalType.CharacterLevelDaily, 0, null),
            ],
        };

        Assert.Equal(
            """{"evTotal":[0,2,1,1,2],"evClaimed":[0,0,1,0,0],"evClaimable":[0,1,0,0,2]}""",
            Json(day.CalThisDayCounter(Profile, glcb: 1, rd: null)));
        Assert.Equal(
            ["unhandled EventGoalType in IsLegalClaim in EventGoal", "unhandled eventgoaltype in ThisGoalTypeSelected"],
            Host.Log.Errors);
    }

    /// <summary>
    /// The range ends themselves belong to no range, while the numbers just inside them pass that
    /// check and fail on the goal type. In the third range a missing record is refused before the
    /// type is looked at.
    /// </summary>
    [Theory]
    [InlineData("unhandled eventId range", false, new[] { 1, 99999, 100000, 199999, 200000, 299999 })]
    [InlineData("unhandled EventGoalType", false, new[] { 2, 99998, 100001, 199998 })]
    [InlineData("unhandled EventGoalType", true, new[] { 200001, 299998 })]
    [InlineData("recordValue is null", false, new[] { 200001, 299998 })]
    public void AGoalWithoutACounterIsRefusedWithItsReason(string reason, bool recorded, int[] types)
    {
        var goals = types.Select(type => new EventGoal { egt = (EventGoalType)type });

        Assert.DoesNotContain(goals, goal => goal.IsLegalClaim(Profile, recorded ? [] : null));
        Assert.Equal(types.Length, Host.Log.Errors.Count(line => line.StartsWith(reason)));
    }

    [Theory]
    [InlineData(299, 0b00, 1)]
    [InlineData(300, 0b00, 2)]
    [InlineData(300, 0b10, 1)]
    public void ProgressGiftsNeedTheirPointsAndAreClaimedOnce(int points, int claimed, int claimable)
    {
        var special = new SpecialEvent { p = points, pcb = claimed };
        // Bit i of pcb marks gift i as claimed, so 0b10 takes away the 300-point gift. Gift 7
        // keeps its default values and adds to none of the counts.
        special.pgg = new() { [0] = new() { cta = 100 }, [1] = new() { cta = 300 }, [7] = new() };

        Assert.Equal(claimable, special.ClaimableCount(Profile));
    }
}
