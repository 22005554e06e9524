namespace Tolvane.Playtest;

/// <summary>Amounts of everything that a reward can be.</summary>
internal readonly record struct Gains(double Coins = 0, long Gems = 0, long Reputation = 0, long Tickets = 0, long Talents = 0)
{
    /// <summary>Coins by the company's revenue, which the audit does not work out a second time.</summary>
    public static Gains AnyCoins => new(Coins: double.PositiveInfinity);

    public static Gains operator +(Gains a, Gains b) =>
        new(a.Coins + b.Coins, a.Gems + b.Gems, a.Reputation + b.Reputation, a.Tickets + b.Tickets, a.Talents + b.Talents);

    public static Gains operator -(Gains a, Gains b) => a + new Gains(-b.Coins, -b.Gems, -b.Reputation, -b.Tickets, -b.Talents);

    /// <param name="rounding">The coins that are lost in the precision of the total.</param>
    public bool Exceeds(Gains limit, double rounding) => Coins > limit.Coins + rounding
        || Gems > limit.Gems
        || Reputation > limit.Reputation
        || Tickets > limit.Tickets
        || Talents > limit.Talents;
}
