namespace Tolvane.Game.State;

/// <summary>Random numbers that stay the same all day, and leave the game's other draws alone.</summary>
public static class DailyRandom
{
    /// <summary>A fresh generator, seeded with the remainder of the day stamp.</summary>
    public static RandomSource Start(int modulus) =>
        new(Scramble((uint)(QZ_LazyUtils.GetUserCountDown(QZ_CountDownId.LastLoginDay) % modulus)));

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
