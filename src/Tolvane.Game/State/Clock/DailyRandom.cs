namespace Tolvane.Game.State;

/// <summary>Random numbers that stay the same all day, and leave the game's other draws alone.</summary>
public static class DailyRandom
{
    /// <summary>The remainder of the day stamp by this seeds the store's talent offers.</summary>
    public const int OfferModulus = 123;

    /// <summary>The remainder of the day stamp by this seeds the daily quests.</summary>
    public const int QuestModulus = 183;

    /// <summary>The ticks in a whole number of both moduli, 2.25 ms: a move of the day stamp by it changes no draw.</summary>
    public const long Period = (long)OfferModulus * QuestModulus;

    /// <summary>A fresh generator, seeded with the remainder of the day stamp.</summary>
    public static RandomSource Start(int modulus) =>
        new(Scramble((uint)(QZ_LazyUtils.GetUserCountDown(QZ_CountDownId.LastLoginDay) % modulus)));

    /// <summary>The nearest move of the day stamp towards zero that leaves the day's offers and quests as they are.</summary>
    public static long KeepingDraws(long ticks) => ticks - (ticks % Period);

    // Small seeds give related first draws: unscrambled, half the kinds of quest would never open a day.
    private static int Scramble(uint seed)
    {
        for (var round = 0; round < 2; round++)
        {
            seed = (seed + 1) * 0x9E3779B1;
            seed ^= seed >> 15;
        }

        return (int)(seed >> 1);
    }
}
