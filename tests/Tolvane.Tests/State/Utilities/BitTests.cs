/*
 * Pins the edge cases of the game's bit helpers: the sign bit, bit numbers beyond the width and
 * negative ones.
 */
namespace Tolvane.Tests.State;

public class BitTests
{
    [Fact]
    public void The_sign_bit_counts_for_offers_and_unsigned_numbers_only()
    {
        Assert.True(BitwiseManager.CheckBitWaise(BitwiseManager.SetBitTrue(5, 31), 31));
        Assert.True(0x8000_0000.ContainBit(31));
        Assert.False(int.MinValue.ContainBit(31));
        Assert.Equal((0, int.MinValue, 0u), (int.MinValue.AddBit(31), int.MinValue.RemoveBit(31), 0x8000_0000.RemoveBit(31)));
    }

    [Fact]
    public void Bit_numbers_wrap_at_the_width_and_negative_ones_do_nothing()
    {
        // In an int, 33 wraps to bit 1, so 5 + 2 = 7, while a long has a real bit 33. Bit 2 is
        // already set in 5.
        Assert.Equal((7, 5 + (1L << 33), 5, 5), (5.AddBit(33), 5L.AddBit(33), 5.AddBit(2), 5.AddBit(-1)));
        Assert.Equal((true, false, false), (7.ContainAllBits(3), 15.ContainAllBits(3), 1.ContainBit(-32)));
    }
}
