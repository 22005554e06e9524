/*
 * Holds an effect type with a whole-number value, and overwrites itself in place.
 */
namespace Tolvane.Game.Legacy;

/// <summary>What one skill point adds to a weapon.</summary>
public class WeaponGainEffect
{
    public EffectType effectType;
    public int effectValue;

    /// <summary>
    /// Returns the same object, so SkillPointFormula can fill and hand it on in one expression.
    /// </summary>
    public WeaponGainEffect AssignValue(EffectType type, int value)
    {
        effectType = type;
        effectValue = value;
        return this;
    }

    public WeaponGainEffect CopyFrom(WeaponGainEffect fromObj) => AssignValue(fromObj.effectType, fromObj.effectValue);
}
