/*
 * Pins down how a UnitValue writes an amount as text and how its operators compute, lost digits
 * included.
 */
using Tolvane.Game.Legacy;

namespace Tolvane.Tests.Legacy;

public sealed class UnitValueTests : LegacyTest
{
    /// <summary>
    /// Digits are cut, not rounded: 9,999,999 reads 9.99 with the unit m. Below one million there
    /// is no unit.
    /// </summary>
    [Theory]
    [InlineData(0.00000015, "0", "0", "")]
    [InlineData(999_999.99, "999,999", "999,999", "")]
    [InlineData(1e6, "1,000,000", "1.00", "m")]
    [InlineData(9_999_999, "9,999,999", "9.99", "m")]
    [InlineData(12_349_999_999, "12,349,999,999", "12.34", "B")]
    [InlineData(1.5e15, "1,500,000,000,000,000", "1,500.00", "T")]
    [InlineData(-123_456, "-123,456", "-123,456", "")]
    [InlineData(-1_234_567, "-1,234,567", "-1.23", "m")]
    public void TextsAreCutAndGrouped(double amount, string full, string head, string unit) =>
        Assert.Equal((full, $"{head}<color=red>{unit}</color>"), (new UnitValue(amount).FullValue, new UnitValue(amount).value));

    [Fact]
    public void OperatorsKeepTheirOddities()
    {
        UnitValue two = new(2), ten = new(10), nan = new(double.NaN);
        UnitValue[] results =
            [two ^ 3, two ^ 0, two ^ 1.5f, two ^ -0.5f, ten + 2.5f, ten + -0.5f, ten - 0.5f, ten * 2.5f, ten + 16_777_217];

        // A whole exponent squares that many times: 2 ^ 3 goes 2, 4, 16, 256, and 2 ^ 0 stays 2. A
        // float that is added or subtracted counts as its floor, so 10 + -0.5 gives 9 but 10 - 0.5
        // gives 10.
        Assert.Equal([256, 2, 24, 3, 12, 9, 10, 25, 16_777_227], results.Select(result => result.realValue));
        // 16,777,217 is 2^24 + 1, the first whole number that a float cannot hold.
        Assert.True(new UnitValue(16_777_217) == 16_777_216 && new UnitValue(16_777_217L) == 16_777_217);
        Assert.True(nan != new UnitValue(nan) && !(nan >= 0f));
    }
}
