/*
 * Pairs an effect type with its size as a single-precision number; copyFrom replaces both, and
 * toString joins them, type first.
 */
using Tolvane.Game.Legacy;

namespace Tolvane.Game.DataObject;

/// <summary>One effect of an item, and its size.</summary>
public class GameEffect : AbstractContent
{
    public EffectType effectId;
    public float effectValue;

    public EffectType getEffectId() => effectId;
    public void setEffectId(EffectType value) => effectId = value;

    public float getEffectValue() => effectValue;
    public void setEffectValue(float value) => effectValue = value;

    /// <summary>
    /// Null or a record of another type leaves both fields untouched and raises nothing.
    /// </summary>
    public override void copyFrom(IContent? copyTarget)
    {
        if (copyTarget is GameEffect other)
        {
            effectId = other.effectId;
            effectValue = other.effectValue;
        }
    }

    public string toString() => JoinInvariant(effectId, effectValue);
}
