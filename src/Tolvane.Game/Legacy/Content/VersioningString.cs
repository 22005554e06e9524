namespace Tolvane.Game.Legacy;

/// <summary>The names of the downloadable content files, plain and letter-shifted.</summary>
public static partial class VersioningString
{
    // Every side that uses the shifted names must agree on these two.
    private const int BaseOffset = 3;
    private const int Fold = 6;

    public static string GetNameByVersionType(VersionType type)
    {
        var name = NameOf(type);
        if (name is null)
        {
            Log.Error($"unhandled GetNameByVersionType:{type}");
        }

        return name ?? "_";
    }

    public static string GetShiftedNameByVersionType(VersionType type) => ShiftStringCode(GetNameByVersionType(type));

    /// <summary>Moves small letters down and capitals up, the further the later they stand.</summary>
    public static string ShiftStringCode(string inputString) => string.Concat(inputString.Select(Shift));

    private static char Shift(char character, int position)
    {
        var code = character switch
        {
            >= 'a' and <= 'z' => character - (position + BaseOffset),
            >= 'A' and <= 'Z' => character + position + BaseOffset,
            _ => character,
        };

        // The signs between the two alphabets, the backslash among them, do not belong in a file name.
        return checked((char)(code is > 'Z' and < 'a' ? code - Fold : code));
    }
}
