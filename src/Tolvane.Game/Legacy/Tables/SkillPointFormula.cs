/*
 * Looks up what a weapon gains at a skill-point level. GetNextEffect picks a column by weapon
 * type, Share reads the row for the level into the single shared record, and GetNextEffect copies
 * that into a new object before returning it. The names of the four private lookups do not fix the
 * effect they return, because columns mix effect types. The static import lets the table name
 * effects directly, and None in Share is the effect type.
 */
using static Tolvane.Game.Legacy.EffectType;

namespace Tolvane.Game.Legacy;

/// <summary>What a weapon gains at each skill-point level.</summary>
public static class SkillPointFormula
{
    /// <summary>
    /// An exclusive bound: the table has 19 rows, for levels 1 to 19, so rows and bound must change
    /// together.
    /// </summary>
    public const int MAXLEVEL = 20;

    /// <summary>The one record that every level table overwrites and hands back.</summary>
    public static readonly WeaponGainEffect shareEffect = new();

    /// <summary>One row a level, from 1; columns: the attack, defence, critical-chance and critical-damage tables.</summary>
    private static readonly (EffectType Type, int Value)[][] Gains =
    [
        [(AttackUp, 1), (DefUp, 1), (CriticalChance, 1), (CriticalDamage, 2)],
        [(ApUp, 1), (ApUp, 1), (ApUp, 1), (ApUp, 1)],
        [(AttackUp, 1), (DefUp, 1), (CriticalChance, 1), (CriticalDamage, 2)],
        [(ApUp, 1), (ApUp, 1), (ApUp, 1), (ApUp, 1)],
        [(AttackUp, 1), (AttackUp, 1), (AttackUp, 1), (CriticalChance, 1)],
        [(ApUp, 1), (ApUp, 1), (ApUp, 1), (ApUp, 1)],
        [(CriticalDamage, 2), (CriticalDamage, 2), (CriticalChance, 1), (CriticalDamage, 3)],
        [(ApUp, 1), (ApUp, 1), (ApUp, 1), (ApUp, 1)],
        [(AttackUp, 1), (DefUp, 1), (CriticalDamage, 3), (CriticalChance, 1)],
        [(ApUp, 1), (ApUp, 1), (ApUp, 1), (ApUp, 1)],
        [(AttackUp, 1), (DefUp, 1), (CriticalChance, 1), (CriticalDamage, 3)],
        [(ApUp, 1), (ApUp, 1), (ApUp, 1), (ApUp, 1)],
        [(CriticalDamage, 2), (CriticalDamage, 2), (CriticalDamage, 3), (CriticalDamage, 2)],
        [(AttackUp, 1), (AttackUp, 1), (AttackUp, 1), (AttackUp, 1)],
        [(ApUp, 1), (ApUp, 1), (ApUp, 1), (ApUp, 1)],
        [(AttackUp, 2), (DefUp, 2), (CriticalChance, 1), (CriticalChance, 3)],
        [(CriticalDamage, 3), (AttackUp, 1), (AttackUp, 1), (AttackUp, 1)],
        [(ApUp, 1), (ApUp, 1), (ApUp, 1), (ApUp, 1)],
        [(AttackUp, 3), (DefUp, 3), (CriticalChance, 2), (CriticalDamage, 5)],
    ];

    /// <summary>
    /// Rises by 50 a level, from 150 at level 1, and is not capped at MAXLEVEL.
    /// </summary>
    public static float CalNextSkillPointLevel(int lv) => lv * 50 + 100;

    /// <summary>A record of the caller's own, which later calls leave alone.</summary>
    public static WeaponGainEffect GetNextEffect(int lv, WeaponType weaponType) => weaponType switch
    {
        WeaponType.Punch => new WeaponGainEffect().CopyFrom(CalDefTypeByLevel(lv)),
        WeaponType.Gun => new WeaponGainEffect().CopyFrom(CalCriticalChanceUpByLevel(lv)),
        WeaponType.DaggerWeapon => new WeaponGainEffect().CopyFrom(CalAttackTypeByLevel(lv)),
        WeaponType.SingleHandWeapon => new WeaponGainEffect().CopyFrom(CalCriticalDamageUpByLevel(lv)),
        _ => new(),
    };

    /// <summary>
    /// At level 7 the result is CriticalDamage 2, not an attack gain. The returned object is the
    /// shared one, so it has to be copied before the next lookup.
    /// </summary>
    private static WeaponGainEffect CalAttackTypeByLevel(int lv) => Share(lv, column: 0);

    private static WeaponGainEffect CalDefTypeByLevel(int lv) => Share(lv, column: 1);

    private static WeaponGainEffect CalCriticalChanceUpByLevel(int lv) => Share(lv, column: 2);

    /// <summary>
    /// Serves SingleHandWeapon; at level 5 it yields CriticalChance 1.
    /// </summary>
    private static WeaponGainEffect CalCriticalDamageUpByLevel(int lv) => Share(lv, column: 3);

    private static WeaponGainEffect Share(int lv, int column)
    {
        // The range test guards the array index: level 1 reads row 0 and level 19 reads row 18.
        // Level 0, negative levels and level 20 or more give None with 0 instead of throwing.
        var (type, value) = lv is > 0 and < MAXLEVEL ? Gains[lv - 1][column] : (None, 0);
        return shareEffect.AssignValue(type, value);
    }
}
