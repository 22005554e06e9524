/*
 * Pins the texts that CalcUtils makes of numbers and durations, under a culture whose separators
 * must not leak into them. xUnit builds a new instance for each row, so the constructor sets that
 * culture before the row runs and Dispose puts the previous one back.
 */
using System.Globalization;

namespace Tolvane.Tests.State;

public sealed class FormattingTests : IDisposable
{
    private readonly CultureInfo _culture = CultureInfo.CurrentCulture;

    // A locale with a decimal comma and its own minus sign, which must not show.
    public FormattingTests() =>
        CultureInfo.CurrentCulture = new("") { NumberFormat = { NumberDecimalSeparator = ",", NegativeSign = "−" } };

    public void Dispose() => CultureInfo.CurrentCulture = _culture;

    /// <summary>
    /// Below 1000 the decimals are rounded, so 1.005 gives 1.01. With a unit they are cut off, so
    /// 1005 stays 1K and 999,999 does not become 1M.
    /// </summary>
    [Theory]
    [InlineData(0.99, "0", "0.99")]
    [InlineData(-0.5, "0", "-0.5")]
    [InlineData(0.004, "0", "0")]
    [InlineData(2.5, "2", "2.5")]
    [InlineData(1.005, "1", "1.01")]
    [InlineData(999.999, "1000", "1000")]
    [InlineData(-1234.5, "-1234", "-1234.5")]
    [InlineData(1005, "1K", "1K")]
    [InlineData(999_999, "999.99K", "999.99K")]
    [InlineData(2.5e15, "2.5aa", "2.5aa")]
    [InlineData(double.MaxValue, "179.76dt", "179.76dt")]
    [InlineData(double.PositiveInfinity, "∞", "∞")]
    [InlineData(double.NegativeInfinity, "-∞", "-∞")]
    [InlineData(double.NaN, "0", "0")]
    public void Numbers(double value, string whole, string withDecimals) =>
        Assert.Equal((whole, withDecimals), (CalcUtils.FormatNumber(value), CalcUtils.FormatDecimal(value)));

    [Fact]
    public void Each_unit_starts_at_its_power_of_a_thousand()
    {
        // Letter pairs count on from aa at 1e15 in base 26: 1e90 is 25 steps further, az, and 1e93
        // rolls over to ba.
        double[] powers = [1e3, 1e6, 1e9, 1e12, 1e15, 1e18, 1e90, 1e93];
        Assert.Equal(["1K", "1M", "1B", "1T", "1aa", "1ab", "1az", "1ba"], powers.Select(CalcUtils.FormatNumber));
    }

    /// <summary>
    /// The hours stop at 24 while minutes and seconds run on: 90061 seconds are 25:01:01 and show
    /// as 24:01:01.
    /// </summary>
    [Theory]
    [InlineData(59.4, "00:59")]
    [InlineData(75, "01:15")]
    [InlineData(3599.9996, "01:00:00")]
    [InlineData(86399, "23:59:59")]
    [InlineData(90061, "24:01:01")]
    [InlineData(172800, "24:00:00")]
    public void Durations(double seconds, string text) => Assert.Equal(text, CalcUtils.FormatTime(seconds));
}
