namespace Tolvane.Game.Growth;

/// <summary>The ladder of offices that the company climbs, and what each rung opens.</summary>
public static class OfficeRank
{
    public const int Top = 12;
    public const int Seats = 6;

    private const int FirstOfficeText = 2901;

    public static int Current => QZ_LazyUtils.GetOffiecLv();

    public static bool IsAtTop => Current >= Top;

    public static string NameOf(int rank) => GameLanguageManager.GetStringById(FirstOfficeText + rank - 1);

    public static Picture PictureOf(int rank) => JX_StaticImage.Entry(JX_StaticImage.offices, rank - 1);

    /// <summary>The rank from which a director's seat is open; seats count from 0.</summary>
    public static int ForSeat(int seat) => (2 * seat) + 2;
}
