/*
 * Works out which materials an upgrade takes and how many, from the item's rarity, level and kind.
 * The mappings answer None for kinds they do not list, and the two counts combine a base set by
 * rarity with a correction for the level. MaxMainLevel comes from the other half of the class.
 */
namespace Tolvane.Game.Legacy;

// What an upgrade uses up besides coins.
public static partial class ResearchFormula
{
    /// <summary>
    /// Uncommon, Worn and unknown values end at Worn. The subtraction relies on the enum's numbers
    /// following one another.
    /// </summary>
    internal static RarityType MapLowerRarity(RarityType rarity) =>
        rarity is RarityType.Rare or RarityType.Superior or RarityType.Legendary ? rarity - 1 : RarityType.Worn;

    internal static MaterialType MapEquipToRareMaterial(EquipmentType equipType) => equipType switch
    {
        EquipmentType.Helmet => MaterialType.Badge,
        EquipmentType.Chest => MaterialType.RareMaterial,
        EquipmentType.Legs => MaterialType.Engine,
        _ => MaterialType.None,
    };

    /// <summary>
    /// Punch has no line here, so it gives None.
    /// </summary>
    internal static MaterialType MapWeaponToRareMaterial(WeaponType weaponType) => weaponType switch
    {
        WeaponType.Gun => MaterialType.Engine,
        WeaponType.DaggerWeapon => MaterialType.Crystal,
        WeaponType.SingleHandWeapon => MaterialType.RareMaterial,
        _ => MaterialType.None,
    };

    internal static MaterialType MapAbilityToMaterial(EffectType abilityType) => abilityType switch
    {
        EffectType.HpUp => MaterialType.Wood,
        EffectType.AttackUp => MaterialType.Metal,
        EffectType.CriticalChance => MaterialType.Cell,
        EffectType.CriticalDamage => MaterialType.Gear,
        EffectType.DefUp => MaterialType.Cloth,
        EffectType.ApUp => MaterialType.Fiber,
        _ => MaterialType.None,
    };

    /// <summary>
    /// The rarity sets the base and a higher level lowers it: Legendary needs 4 up to level 3, 3
    /// from level 4 to 9, and 2 from level 10.
    /// </summary>
    internal static int NumberOfLowerLevelRequire(RarityType rarity, int level)
    {
        var number = rarity switch
        {
            RarityType.Uncommon => 2,
            RarityType.Rare or RarityType.Superior => 3,
            RarityType.Legendary => 4,
            _ => 0,
        };
        var relief = level switch
        {
            <= 3 => 0,
            < MaxMainLevel => 1,
            _ => 2,
        };
        // Keeps the rarities with a base of 0 from going negative at level 4 and above.
        return Math.Max(0, number - relief);
    }

    internal static int NumberOfMaterialRequire(RarityType rarity, int level, EffectType abilityType)
    {
        // The Worn case must come first, because the range below it also covers Worn and would
        // return the enum's number.
        var number = rarity switch
        {
            RarityType.Worn when abilityType != EffectType.None => 2,
            >= RarityType.Worn and <= RarityType.Legendary => (int)rarity,
            _ => 0,
        };
        // Whole-number division adds one for every two levels, at most 5. Worn with an ability at
        // level 7 needs 2 + 3 = 5.
        return number + Math.Clamp(level, 0, MaxMainLevel) / 2;
    }
}
