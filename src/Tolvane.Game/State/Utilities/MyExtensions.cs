using System.Globalization;
using System.Text;

namespace Tolvane.Game.State;

/// <summary>
/// Small helpers for texts, lists, nodes and bits. Bit numbers wrap at the width of the number, and the sign bit of a
/// signed number always tests clear.
/// </summary>
public static class MyExtensions
{
    public static void Clear(this StringBuilder? builder) => builder?.Length = 0;

    /// <summary>The text as a whole number; −1 when it is none.</summary>
    public static int StringToNumber(this string? text) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : -1;

    /// <summary>Whether exactly the lowest <paramref name="n"/> bits are set.</summary>
    public static bool ContainAllBits<T>(this T value, int n)
        where T : IBinaryInteger<T> => n >= 0 && value == (T.One << n) - T.One;

    public static bool ContainBit<T>(this T value, int n)
        where T : IBinaryInteger<T> => n >= 0 && (value & (T.One << n)) > T.Zero;

    public static T AddBit<T>(this T value, int n)
        where T : IBinaryInteger<T> => n < 0 || value.ContainBit(n) ? value : value + (T.One << n);

    public static T RemoveBit<T>(this T value, int n)
        where T : IBinaryInteger<T> => value.ContainBit(n) ? value - (T.One << n) : value;

    public static void BetterSetActive(this Node node, bool active)
    {
        if (node.Active != active)
        {
            node.Active = active;
        }
    }

    public static Label textHelp(this Label label, string? text)
    {
        TextInputHelper.InputText(label, text);
        return label;
    }

    public static IList<T> Swap<T>(this IList<T> list, int a, int b)
    {
        (list[a], list[b]) = (list[b], list[a]);
        return list;
    }
}
