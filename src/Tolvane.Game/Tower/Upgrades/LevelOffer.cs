namespace Tolvane.Game.Tower;

/// <summary>What a level-up button would sell right now.</summary>
/// <param name="Level">The level before the purchase.</param>
/// <param name="Count">The levels that it adds; none at the highest level.</param>
public readonly record struct LevelOffer(int Level, int Count, double Price)
{
    public int NewLevel => Level + Count;

    /// <summary>The highest level has been reached, and there is nothing to sell.</summary>
    public bool IsAtTop => Count == 0;

    /// <summary>The price is more than the wallet can ever hold, so no play can pay it.</summary>
    public bool IsBeyondReach => !IsAtTop && !(Price <= StaticHelper.MostCoins);

    public bool IsAffordable => !IsAtTop && QZ_LazyUtils.GetCoin() >= Price;

    /// <summary>The levels of a purchase of <paramref name="count"/>, which stops at the highest level.</summary>
    public static int CountBelowTop(int level, int count) => Math.Clamp(count, 0, Math.Max(0, QZ_Formula.MAX_LEVEL - level));
}
