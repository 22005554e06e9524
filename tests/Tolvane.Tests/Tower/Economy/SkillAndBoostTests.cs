/*
 * Covers what runs against the clock: manager skills and bought boosts. A skill is stored as its
 * time of use on the manager, a boost as its end time in the profile, and the factors follow from
 * comparing these with the present. The tests write such times, let the host's clock run and read
 * the factors again.
 */
namespace Tolvane.Tests.Tower;

public sealed class SkillAndBoostTests : IDisposable
{
    private readonly ProfileHost _host = ProfileHost.With(Profiles.LateGame());

    private static long Now => QZ_TimeUtils.NowUTC().Ticks;

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(1, 5, 20)]
    [InlineData(1, 10, 21)]
    [InlineData(5, 100, 39)]
    [InlineData(7, 0, 0)]
    public void A_skills_time_is_cut_to_whole_seconds(int skill, int technology, int seconds)
    {
        QZ_LazyUtils.SetTechLv(QZ_HQTechId.SkillDuration, technology);
        Assert.Equal(seconds, QZ_StaticSkill.GetSkillDuration_Final(new GameTalent { skillType = skill }));
    }

    [Fact]
    public void Running_skills_count_for_their_own_area_and_kind_until_their_time_is_over()
    {
        QZ_LazyUtils.SetTechLv(QZ_HQTechId.SkillDuration, 0);
        foreach (var post in (int[])[201, 207, 214, 301, -102])
        {
            Use(post, QZ_Skill.Loading_Speed_Up);
        }

        Use(202, QZ_Skill.Sales_Speed_Up);
        var seller = Use(203, QZ_Skill.Profit_Up);

        _host.Wait(19.5);
        // Three loading skills count in area 2, giving 1 / (1 + 3 × 0.2) = 0.625; those of floor
        // 301 and post -102 are left out. The one sales skill gives 1 / 1.2, and the seller's own
        // profit skill 2.
        Assert.Equal((0.62499994f, (double)0.8333333f, 2), Factors());
        Assert.Equal(0.5, QZ_LazyUtils.GetTalentSkillTimeLeft(seller, (int)QZ_Skill.Profit_Up));
        _host.Wait(0.5);
        Assert.Equal((1, 1, 1), Factors());

        (float, double, double) Factors() =>
            (QZ_Formula.GetAreaLoadSkillScale(2), QZ_Formula.GetAreaSalesSkillScale(2), QZ_Formula.CalculateSalesSkill(seller));
    }

    [Theory]
    [InlineData(-100, 4)]
    [InlineData(1, 5)]
    public void A_bought_boost_runs_for_all_its_hours(int storedHoursAhead, int hoursAhead)
    {
        QZ_LazyUtils.SetUserCountDown(QZ_StaticBuff.SPEED, Now + storedHoursAhead * TimeSpan.TicksPerHour);
        QZ_StaticBuff.AddCountDownBuff(4, QZ_StaticBuff.SPEED);
        // An end already past counts as now, so four hours give 4, while an end one hour ahead is
        // extended to 5. Now is read again here, so the exact match needs a clock that stands
        // still between waits.
        Assert.Equal(Now + hoursAhead * TimeSpan.TicksPerHour, QZ_LazyUtils.GetUserCountDown(QZ_StaticBuff.SPEED));
    }

    [Fact]
    public void The_factors_follow_their_ends_which_stay_in_the_profile()
    {
        Stage.Add(new Node()).Attach(new QZ_StaticBuff());
        var end = Now + 3 * TimeSpan.TicksPerSecond;
        QZ_LazyUtils.SetUserCountDown(QZ_CountDownId.ProfitX2, end);
        QZ_LazyUtils.SetUserCountDown(QZ_CountDownId.IsRated, 1);
        _host.Wait(1.1);
        // The factors are refreshed by the attached QZ_StaticBuff as time passes, hence the wait
        // of just over a second before reading them.
        Assert.Equal((2, 1, true), (QZ_StaticBuff.BuffProfit, QZ_StaticBuff.BuffSpeed, QZ_LazyUtils.CheckProfileX2()));

        QZ_StaticBuff.AddCountDownBuff(4, QZ_StaticBuff.SPEED);
        _host.Wait(3);
        Assert.Equal((1, 2, false), (QZ_StaticBuff.BuffProfit, QZ_StaticBuff.BuffSpeed, QZ_LazyUtils.CheckProfileX2()));
        Assert.Equal(end, QZ_LazyUtils.GetUserCountDown(QZ_CountDownId.ProfitX2));
    }

    /// <summary>
    /// The post must already have a manager; their skill is overwritten and starts at the present
    /// moment.
    /// </summary>
    private static GameTalent Use(int post, QZ_Skill skill)
    {
        var manager = QZ_LazyUtils.GetFloorTalent(post)!;
        (manager.skillType, manager.skillUsedTime) = ((int)skill, Now);
        return manager;
    }
}
