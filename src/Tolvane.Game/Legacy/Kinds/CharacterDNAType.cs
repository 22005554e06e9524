/*
 * Numbers the sliders that shape a character by their place in the list, from Stature at 0 to
 * FootWidth at 52.
 */
namespace Tolvane.Game.Legacy;

/// <summary>The sliders that shape a character's body and face.</summary>
public enum CharacterDNAType
{
    /// <summary>
    /// No member sets its own number, so a slider put in the middle moves up those after it;
    /// BrowHeight, for instance, is 6.
    /// </summary>
    Stature, Build, Posture, Tone, SkullWidth, SkullDepth, BrowHeight, BrowAngle, BrowThickness, EyeWidth, EyeHeight, EyeTilt,
    EyeGap, EyeDepth, LidFold, NoseLength, NoseBridge, NoseTip, NostrilWidth, CheekHeight, CheekFullness, LipUpper, LipLower,
    MouthWidth, MouthHeight, JawWidth, JawAngle, ChinLength, ChinWidth, EarLength, EarAngle, EarLobe, NeckLength, NeckGirth,
    ShoulderWidth, ShoulderSlope, ChestDepth, BackWidth, WaistGirth, HipWidth, UpperArmLength, UpperArmGirth, ForearmSpan,
    ForearmGirth, PalmWidth, FingerLength, ThighLength, ThighGirth, CalfLength, CalfGirth, AnkleGirth, FootLength, FootWidth,
}
