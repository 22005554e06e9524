namespace Tolvane.Game.State;

/// <summary>Random numbers that stay the same all day, and leave the game's other draws alone.</summary>
public static class DailyRandom
{
    /// <summary>The remainder of the day's seed by this seeds the store's talent offers.</summary>
    public const int OfferModulus = 123;

    /// <summary>The remainder of the day's seed by this seeds the daily quests.</summary>
    public const int QuestModulus = 183;

    /// <summary>The day stamp as the day began: a set clock moves the stamp, and the day keeps its draws.</summary>
    public static long Seed => QZ_LazyUtils.GetUserCountDown(QZ_CountDownId.LastLoginDay)
        - SaveDataManager.GetProfile().userCountDown.GetValueOrDefault((int)QZ_CountDownId.DayStampMoved);

    /// <summary>A fresh generator, seeded with the remainder of the day's seed.</summary>
    public static RandomSource Start(int modulus) => new(Scramble((uint)(Seed % modulus)));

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
