/*
 * Lists 150 nicknames for generated staff, built from fifteen describing words that each go before
 * the same ten short names in the same order. The numbers come from position alone, from BigAbe at
 * 0 to WildSid at 149.
 */
namespace Tolvane.Game.Legacy;

/// <summary>The nicknames of generated staff.</summary>
public enum NickName
{
    /// <summary>
    /// A nickname's number is ten times the place of its first word plus the place of its short
    /// name, both counted from 0: KeenDot has word 6 and name 3, so it is 63. Leaving out one
    /// combination would move down those after it.
    /// </summary>
    BigAbe, BigBea, BigCal, BigDot, BigGus, BigIvy, BigKit, BigLou, BigNell, BigSid, BoldAbe, BoldBea, BoldCal, BoldDot,
    BoldGus, BoldIvy, BoldKit, BoldLou, BoldNell, BoldSid, BriskAbe, BriskBea, BriskCal, BriskDot, BriskGus, BriskIvy,
    BriskKit, BriskLou, BriskNell, BriskSid, CalmAbe, CalmBea, CalmCal, CalmDot, CalmGus, CalmIvy, CalmKit, CalmLou,
    CalmNell, CalmSid, GrimAbe, GrimBea, GrimCal, GrimDot, GrimGus, GrimIvy, GrimKit, GrimLou, GrimNell, GrimSid, JollyAbe,
    JollyBea, JollyCal, JollyDot, JollyGus, JollyIvy, JollyKit, JollyLou, JollyNell, JollySid, KeenAbe, KeenBea, KeenCal,
    KeenDot, KeenGus, KeenIvy, KeenKit, KeenLou, KeenNell, KeenSid, LittleAbe, LittleBea, LittleCal, LittleDot, LittleGus,
    LittleIvy, LittleKit, LittleLou, LittleNell, LittleSid, LuckyAbe, LuckyBea, LuckyCal, LuckyDot, LuckyGus, LuckyIvy,
    LuckyKit, LuckyLou, LuckyNell, LuckySid, MadAbe, MadBea, MadCal, MadDot, MadGus, MadIvy, MadKit, MadLou, MadNell,
    MadSid, OldAbe, OldBea, OldCal, OldDot, OldGus, OldIvy, OldKit, OldLou, OldNell, OldSid, QuickAbe, QuickBea, QuickCal,
    QuickDot, QuickGus, QuickIvy, QuickKit, QuickLou, QuickNell, QuickSid, QuietAbe, QuietBea, QuietCal, QuietDot, QuietGus,
    QuietIvy, QuietKit, QuietLou, QuietNell, QuietSid, SlyAbe, SlyBea, SlyCal, SlyDot, SlyGus, SlyIvy, SlyKit, SlyLou,
    SlyNell, SlySid, WildAbe, WildBea, WildCal, WildDot, WildGus, WildIvy, WildKit, WildLou, WildNell, WildSid,
}
