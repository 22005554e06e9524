/*
 * Sorts code points into scripts by fixed ranges.
 */
namespace Tolvane.Engine;

/// <summary>Tells a character's script.</summary>
internal static class Scripts
{
    /// <summary>
    /// The first match wins, so Kana and the Hangul block at 0x3130 must come before the wide Han
    /// range around them; 0x30FC, just past Kana, counts as Han.
    /// </summary>
    public static Script Of(int codePoint) => codePoint switch
    {
        < 0x0600 => Script.Other,
        <= 0x06FF or (>= 0x0750 and <= 0x077F) or (>= 0xFB50 and <= 0xFDFF) or (>= 0xFE70 and <= 0xFEFC) => Script.Arabic,
        >= 0x0E00 and <= 0x0E7F => Script.Thai,
        (>= 0x1100 and <= 0x11FF) or (>= 0x3130 and <= 0x318F) or (>= 0xAC00 and <= 0xD7AF) => Script.Hangul,
        >= 0x3040 and <= 0x30FA => Script.Kana,
        (>= 0x2E80 and <= 0x9FFF) or (>= 0xF900 and <= 0xFAFF) or (>= 0xFF00 and <= 0xFFEF) => Script.Han,
        _ => Script.Other,
    };
}
