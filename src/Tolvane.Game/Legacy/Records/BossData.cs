/*
 * Holds a boss's combat values: health, level, attack, defense, critical hits, and damage and
 * resistance for fire, ice and thunder. The record does no combat arithmetic; it stores the
 * numbers, hands them out through accessors, copies them and joins them into a text. Fields,
 * accessors, copyFrom and toObscuredString each name the values one by one, so a new value reaches
 * a copy or the text only when it is added there too.
 */
using Tolvane.Game.Legacy;

namespace Tolvane.Game.DataObject;

/// <summary>A boss's combat values.</summary>
public class BossData : AbstractContent
{
    public int id;
    public int hp;
    public ElementType element;
    public int level;
    public int attack;
    public int defense;
    public int critialChance;
    public int criticalDamage;
    public int fireDamage;
    public int iceDamage;
    public int thunderDamage;
    public int fireResist;
    public int iceResist;
    public int thunderResist;
    /// <summary>
    /// Has no accessors, unlike the fields above, and is read and set directly.
    /// </summary>
    public int alternateModel;

    public int getId() => id;
    public void setId(int value) => id = value;

    public int getHp() => hp;
    public void setHp(int value) => hp = value;

    public ElementType getElement() => element;
    public void setElement(ElementType value) => element = value;

    public int getLevel() => level;
    public void setLevel(int value) => level = value;

    public int getAttack() => attack;
    public void setAttack(int value) => attack = value;

    public int getDefense() => defense;
    public void setDefense(int value) => defense = value;

    public int getCritialChance() => critialChance;
    public void setCritialChance(int value) => critialChance = value;

    public int getCriticalDamage() => criticalDamage;
    public void setCriticalDamage(int value) => criticalDamage = value;

    public int getFireDamage() => fireDamage;
    public void setFireDamage(int value) => fireDamage = value;

    public int getIceDamage() => iceDamage;
    public void setIceDamage(int value) => iceDamage = value;

    public int getThunderDamage() => thunderDamage;
    public void setThunderDamage(int value) => thunderDamage = value;

    public int getFireResist() => fireResist;
    public void setFireResist(int value) => fireResist = value;

    public int getIceResist() => iceResist;
    public void setIceResist(int value) => iceResist = value;

    public int getThunderResist() => thunderResist;
    public void setThunderResist(int value) => thunderResist = value;

    public override void copyFrom(IContent? copyTarget)
    {
        // A class derived from BossData passes this test too, but just the fields named below are
        // taken over; null or other content changes nothing.
        if (copyTarget is BossData other)
        {
            id = other.id;
            hp = other.hp;
            element = other.element;
            level = other.level;
            attack = other.attack;
            defense = other.defense;
            critialChance = other.critialChance;
            criticalDamage = other.criticalDamage;
            fireDamage = other.fireDamage;
            iceDamage = other.iceDamage;
            thunderDamage = other.thunderDamage;
            fireResist = other.fireResist;
            iceResist = other.iceResist;
            thunderResist = other.thunderResist;
            // Copied although the text leaves it out, so two bosses that differ in this field
            // alone give the same text.
            alternateModel = other.alternateModel;
        }
    }

    /// <summary>
    /// Fourteen values in field order, ending with the damage for fire, ice and thunder and then
    /// the resistance for the same three.
    /// </summary>
    public string toObscuredString() => JoinInvariant(
        id, hp, element, level, attack, defense, critialChance, criticalDamage, fireDamage, iceDamage, thunderDamage,
        fireResist, iceResist, thunderResist);
}
