using System.Globalization;

namespace Tolvane.Game.Legacy;

public readonly partial struct UnitValue
{
    private const int GroupLength = 3;
    private const int ShortDecimals = 2;

    /// <summary>The short text, such as 1.23 with a red "m".</summary>
    public string value => LongToRealMoneyValue(realValue);

    /// <summary>The whole part with separators, such as 1,234,567.</summary>
    public string FullValue => LongToFullRealMoneyValue(realValue);

    /// <summary>The decimals are cut off, never rounded up. The colour tags are there even without a unit.</summary>
    public static string LongToRealMoneyValue(double number)
    {
        var digits = WholeDigits(number);
        var (unit, cut) = digits.Length switch
        {
            > 12 => ("T", 12),
            > 9 => ("B", 9),
            > 6 => ("m", 6),
            _ => ("", 0),
        };
        var decimals = cut > 0 ? "." + digits[^cut..][..ShortDecimals] : "";
        return $"{Grouped(number, digits[..^cut])}{decimals}<color=red>{unit}</color>";
    }

    public static string LongToFullRealMoneyValue(double number) => Grouped(number, WholeDigits(number));

    public static string ReverseString(string text) => string.Concat(text.Reverse());

    private static string WholeDigits(double number)
    {
        var magnitude = Math.Abs(number);
        var text = double.IsInfinity(number) ? "∞" : JsonCoercion.Invariant.TextOf(magnitude);
        return text.Contains('E') ? magnitude.ToString("F0", CultureInfo.InvariantCulture) : text.Split('.')[0];
    }

    private static string Grouped(double number, string digits) => (number < 0 ? "-" : "")
        + ReverseString(string.Join(',', ReverseString(digits).Chunk(GroupLength).Select(group => new string(group))));
}
