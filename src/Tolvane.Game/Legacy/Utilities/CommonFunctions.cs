using System.Globalization;

namespace Tolvane.Game.Legacy;

/// <summary>Small routines that the earlier games shared.</summary>
public static partial class CommonFunctions
{
    private const string IdDigits = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789+-";

    private static readonly string[] VersionWords = ["Version", "version", "VERSION"];

    /// <summary>The first character is the least significant. The sum wraps on overflow.</summary>
    public static long Base64GameIdToLong(string base64GameId) => base64GameId
        .Select((character, i) => Base64CharToInt(character) * (long)Math.Pow(IdDigits.Length, i))
        .Aggregate(0L, (sum, term) => sum + term);

    /// <summary>A digit's value, or −1 for a character outside the alphabet.</summary>
    public static int Base64CharToInt(char charactor)
    {
        var value = IdDigits.IndexOf(charactor);
        if (value < 0)
        {
            Log.Error($"This is out of range in converting to BASE64 char to int, char: {charactor}");
        }

        return value;
    }

    public static int GetYearMonthDayFromDateTime(DateTime dateTime) =>
        dateTime.Year * 10000 + dateTime.Month * 100 + dateTime.Day;

    public static string NumberToStringPresentation(int number) => number switch
    {
        <= 1000 => $"{number}",
        _ when number % 1000 == 0 => $"{number / 1000}K",
        _ => (number / 1000f).ToString("F2", Device.Culture) + "K",
    };

    /// <summary>The days, hours, minutes and seconds until some ticks of server time; none is positive afterwards.</summary>
    public static int[] RemainingTimeWithServerTime(long endTime)
    {
        var left = new DateTime(endTime) - ClientFunction.ServerTime();
        return [left.Days, left.Hours, left.Minutes, left.Seconds];
    }

    /// <summary>Reads four bytes in the stated order. If that is not the device's, the array is left reversed.</summary>
    public static uint ByteToInt32(byte[] inputBytes, bool inputByteIsLE)
    {
        if (inputByteIsLE != BitConverter.IsLittleEndian)
        {
            Array.Reverse(inputBytes);
        }

        return BitConverter.ToUInt32(inputBytes);
    }

    public static bool IsThisArrayAllTrue(bool[] inputBoolArray) => IsThisArrayAllTrue(inputBoolArray, out _);

    public static bool IsThisArrayAllTrue(bool[] inputBoolArray, out int falseIndex)
    {
        falseIndex = Array.IndexOf(inputBoolArray, false);
        return falseIndex < 0;
    }

    public static int ParseIntString2Value(string? intStr) => ParseOrZero<int>(intStr, NumberStyles.Integer);

    public static long ParseLongString2Value(string? longStr) => ParseOrZero<long>(longStr, NumberStyles.Integer);

    public static float ParseFloatString2Value(string? intStr) => ParseOrZero<float>(intStr, NumberStyles.Float);

    /// <summary>What follows the colon in the first line that speaks of a version.</summary>
    public static string? GetVersion(IEnumerable<string> lines) =>
        lines.FirstOrDefault(line => VersionWords.Any(line.Contains))?.Split(':')[1];

    public static string IntListToString(IEnumerable<int> list) => string.Concat(list.Select(number => $"{number},"));

    private static T ParseOrZero<T>(string? text, NumberStyles style)
        where T : struct, INumber<T> => T.TryParse(text, style, Device.Culture, out var value) ? value : T.Zero;
}
