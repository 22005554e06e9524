/*
 * Turns a RarityType into what the player sees, by way of one table, Ranks.
 * ConvertRarityToIntZeroBase gives the row, and the colour, background, grade, name and picture
 * are all found through it. A value outside Worn to Heroic therefore appears as Worn everywhere
 * instead of failing.
 */
namespace Tolvane.Game.Legacy;

/// <summary>How each rarity is shown: its colours, its grade and its name.</summary>
public static class RarityColor
{
    public static readonly Color Empty = new(128, 128, 128, 213);
    public static readonly Color EmptyIcon = Color.White.WithAlpha(0.1f);
    public static readonly Color Worn = new(188, 188, 188);
    public static readonly Color Standard = new(0, 255, 12);
    public static readonly Color Rare = new(60, 195, 255);
    public static readonly Color Superior = new(255, 50, 255);
    public static readonly Color Legendary = new(255, 218, 0);
    public static readonly Color Heroic = new(255, 0, 0);
    /// <summary>
    /// Not part of Ranks, so no conversion here returns it; an unknown rarity gets the colour of
    /// Worn.
    /// </summary>
    public static readonly Color NotFoundColor = new(0, 0, 0, 200);
    public static readonly Color qel_rank_C = new(218, 0, 104);
    public static readonly Color qel_rank_B = new(168, 127, 127);
    public static readonly Color qel_rank_A = new(203, 127, 127);
    public static readonly Color qel_rank_R = new(101, 128, 128);
    public static readonly Color qel_rank_SR = new(146, 147, 127);
    public static readonly Color qel_rank_UR = new(128, 128, 128);

    private const int FirstNameId = 2001;

    /// <summary>
    /// Rows must follow the order of RarityType from Worn to Heroic, because the index is the
    /// distance from Worn. The table must also stay below the colours it uses: static fields are
    /// initialised in the order they are written, and a colour declared later would still be at its
    /// default.
    /// </summary>
    private static readonly (Color Color, Color Background, string Grade, string Picture)[] Ranks =
    [
        (Worn, qel_rank_C, "D", "Sprites/Level_Word/Rank_D"),
        (Standard, qel_rank_B, "C", "Sprites/Level_Word/Rank_C"),
        (Rare, qel_rank_A, "B", "Sprites/Level_Word/Rank_B"),
        (Superior, qel_rank_R, "A", "Sprites/Level_Word/Rank_A"),
        (Legendary, qel_rank_SR, "S", "Sprites/Level_Word/Rank_S"),
        (Heroic, qel_rank_UR, "SR", "Sprites/Level_Word/Rank_UR"),
    ];

    /// <summary>
    /// Worn gives 0, and so does a value out of range. A rarity added after Heroic needs both a new
    /// row and a wider range here.
    /// </summary>
    public static int ConvertRarityToIntZeroBase(RarityType rare) =>
        rare is >= RarityType.Worn and <= RarityType.Heroic ? rare - RarityType.Worn : 0;

    public static Color ConvertRarityToColor(RarityType rare) => Ranks[ConvertRarityToIntZeroBase(rare)].Color;

    public static string ConvertRarityToHexColor(RarityType rare) => HexConverter(ConvertRarityToColor(rare));

    /// <summary>
    /// Two upper-case digits per channel, with no leading sign and the alpha dropped: Rare, (60,
    /// 195, 255), becomes "3CC3FF".
    /// </summary>
    public static string HexConverter(Color c) => $"{c.R:X2}{c.G:X2}{c.B:X2}";

    public static void ConvertHexColorForBackground(RarityType rare, Image sprite) =>
        sprite.Tint = Ranks[ConvertRarityToIntZeroBase(rare)].Background;

    public static string ConvertGradeFromRareId(RarityType rare) => Ranks[ConvertRarityToIntZeroBase(rare)].Grade;

    /// <summary>
    /// Colour and letter come from the same row, so they cannot disagree.
    /// </summary>
    public static void FillRankLabel(Label label, RarityType rarity)
    {
        label.Color = ConvertRarityToColor(rarity);
        TextInputHelper.InputText(label, ConvertGradeFromRareId(rarity));
    }

    /// <summary>
    /// Names are strings in the same order as the rows, starting with 2001 for Worn.
    /// </summary>
    public static string ConvertRarityToString(RarityType rare) =>
        GameLanguageManager.GetStringById(FirstNameId + ConvertRarityToIntZeroBase(rare));

    public static Picture ConvertRarityToSprite(RarityType rare) =>
        Pictures.Load(Ranks[ConvertRarityToIntZeroBase(rare)].Picture);
}
