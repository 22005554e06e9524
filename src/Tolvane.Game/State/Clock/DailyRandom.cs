namespace Tolvane.Game.State;

/// <summary>Random numbers that stay the same all day, and leave the game's other draws alone.</summary>
public static class DailyRandom
{
    /// <summary>A fresh generator, seeded with the remainder of the day stamp.</summary>
    public static RandomSource Start(int modulus) =>
        new((int)(QZ_LazyUtils.GetUserCountDown(QZ_CountDownId.LastLoginDay) % modulus));
}
