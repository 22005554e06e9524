using System.Globalization;

namespace Tolvane.Playtest;

/// <summary>
/// Holds every gain against what was used up for it in the same moment: a quest's step, a milestone, a price, a day's
/// allowance. A second payment finds nothing left to use up.
/// </summary>
internal sealed class RewardAudit
{
    private const double Rounding = 1e-12;
    private const int FreeGems = 30;

    /// <summary>Five videos, and the gift for a rating.</summary>
    private const int MostFreeGemsADay = 6;

    private const int DailyQuests = 3;
    private const int BestSpin = 10;

    // Less is the host's own drift, which the game does not take for a set clock.
    private static readonly long LeastJump = TimeSpan.FromSeconds(2).Ticks;

    private readonly UserProfile _profile;
    private Standing _before;
    private Gains _tapped;
    private bool _isInFrame;

    public RewardAudit(UserProfile profile)
    {
        (_profile, _before) = (profile, new(profile));

        // Sales are no rewards. They are what the wallet announces while nobody touches anything.
        StaticHelper.subscribeCoin.Add(_ =>
            _before.Received = _isInFrame ? _before.Received with { Coins = profile.totalWealth } : _before.Received);
    }

    public void BeginFrame() => _isInFrame = true;

    /// <summary>A gem pack costs nothing but the tap.</summary>
    public void NoteTap(Node? button) => _tapped = button is PackCard { Income.Text: ['x', .. var gems] }
        ? new(Gems: int.Parse(gems, CultureInfo.InvariantCulture))
        : default;

    public void Check()
    {
        var now = new Standing(_profile);

        // The marks of a day move by the whole days that the game takes off its record of the clock's setting.
        var jump = now.Clock - _before.Clock;
        var seen = Math.Abs(jump) > LeastJump && !(jump > 0 && now.Sleeps != _before.Sleeps) ? jump : 0;
        var days = ClockDays.Moved(_before.SetBy, seen, now.SetBy) ?? throw new MonkeyFault(
            $"A set clock is miscounted: it jumped by {new TimeSpan(seen)}, and the game keeps {new TimeSpan(now.SetBy)} of its setting.");

        var gained = now.Received - _before.Received;
        var earned = Earned(_before, now, days).Aggregate(_tapped, (sum, part) => sum + part);
        if (gained.Exceeds(earned, now.Received.Coins * Rounding))
        {
            throw new MonkeyFault($"A reward is paid twice: {gained} for {earned}.");
        }

        // The wallet stops at 0, so an overdraft shows only in its counters.
        if (now.GemsSpent - _before.GemsSpent > _before.Balance.Gems + gained.Gems
            || now.ReputationSpent - _before.ReputationSpent > _before.Balance.Reputation + gained.Reputation)
        {
            throw new MonkeyFault($"A balance is overdrawn: more gems or reputation were spent than the {_before.Balance} held.");
        }

        // A day renews when the clock has left its stamp a day behind, and then its stamp is today's midnight. Otherwise
        // the stamp stays where the clock's setting puts it, and what the day has given stays given.
        var movedDay = _before.Day + (days * TimeSpan.TicksPerDay);
        var isRenewed = now.Day == new DateTime(now.Now).Date.Ticks && movedDay < now.Now - TimeSpan.TicksPerDay;
        var isWoundBack = now.DailyQuest < _before.DailyQuest || now.FreeGems < _before.FreeGems;
        if (!(isRenewed || (now.Day == movedDay && !isWoundBack)) || now.MainQuest < _before.MainQuest || now.FreeGems > MostFreeGemsADay)
        {
            throw new MonkeyFault("A reward can be paid twice: a quest or a day's allowance is on offer again.");
        }

        (_before, _tapped, _isInFrame) = (now, default, false);
    }

    private static Gains Worth(QZ_ItemType kind, int amount) => kind switch
    {
        QZ_ItemType.gem => new(Gems: amount),
        QZ_ItemType.rep => new(Reputation: amount),
        QZ_ItemType.ticket => new(Tickets: amount),
        _ => Gains.AnyCoins,
    };

    private static IEnumerable<Gains> Quests(Standing before, Standing now)
    {
        if (now.MainQuest > before.MainQuest)
        {
            MainQuest.GetQuestReward(before.MainQuest, out var coins, out var gems, out var tickets, out var reputation);
            yield return new(coins, gems, reputation, tickets);
        }

        if (now.DailyQuest > before.DailyQuest && before.DailyQuest <= DailyQuests)
        {
            var (kind, amount) = QZ_DailyQuest.GetQuestReward(QZ_DailyQuest.GetDailyQuest((int)before.DailyQuest));
            yield return Worth(kind, amount);
        }
    }

    private static IEnumerable<Gains> Milestones(Standing before, Standing now)
    {
        var managers =
            from levels in before.Managers.Zip(now.Managers)
            where levels.First != levels.Second
            from milestone in Milestone.Reached(levels.First, levels.Second - levels.First)
            select Worth(milestone.Kind == QZ_MileReward.Rep ? QZ_ItemType.rep : QZ_ItemType.gem, milestone.ManagerReward);
        var warehouses =
            from levels in before.Warehouses.Zip(now.Warehouses)
            where levels.First != levels.Second
            from milestone in Milestone.Reached(levels.First, levels.Second - levels.First)
            select new Gains(Gems: milestone.WarehouseGems);
        return managers.Concat(warehouses);
    }

    /// <param name="days">How far the clock's setting moved the days, and the day of the last free draw with them.</param>
    private static IEnumerable<Gains> Earned(Standing before, Standing now, long days)
    {
        var freeDrawDay = before.FreeDrawDay + (before.FreeDrawDay > 0 ? days : 0);
        var hasPaidGems = now.GemsSpent > before.GemsSpent;
        var hasPaid = hasPaidGems || now.Received.Tickets < before.Received.Tickets;
        (bool Happened, Gains Worth)[] causes =
        [
            (hasPaidGems, Gains.AnyCoins),
            (hasPaid || now.FreeDrawDay > freeDrawDay, new(Talents: 1)),
            (now.Posts > before.Posts, new(Tickets: 1)),
            (now.FreeGems > before.FreeGems, new(Gems: FreeGems * (now.FreeGems - before.FreeGems))),
            (now.Research < before.Research, new(Reputation: (long)(before.Research - now.Research))),
            (before.IsOfferedBonus && !now.IsOfferedBonus, Gains.AnyCoins),
            (before.IsSpinning && !now.IsSpinning, Gains.AnyCoins with { Gems = BestSpin }),
            (before.Trade != now.Trade, new(Coins: Math.Max(0, before.Trade?.betTotal + before.Trade?.currentPnl ?? 0))),
        ];
        return causes.Where(cause => cause.Happened).Select(cause => cause.Worth)
            .Concat(Quests(before, now))
            .Concat(Milestones(before, now));
    }
}
