namespace Tolvane.Game.Tower;

/// <summary>What a level-up button would sell right now.</summary>
/// <param name="Level">The level before the purchase.</param>
/// <param name="Count">The levels that it adds.</param>
public readonly record struct LevelOffer(int Level, int Count, double Price)
{
    public int NewLevel => Level + Count;

    public bool IsAffordable => QZ_LazyUtils.GetCoin() >= Price;
}
