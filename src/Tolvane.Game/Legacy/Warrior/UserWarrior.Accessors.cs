/*
 * These methods read and write the fields of UserWarrior one at a time, with no checks,
 * conversions or notifications. Related values are therefore not kept in step: a caller that
 * changes one has to set the others itself. The maps are handed out and taken in by reference, so
 * a change to a returned map changes the warrior. The fields are public as well, so code can also
 * reach them without passing through here.
 */
using Tolvane.Game.Legacy;

namespace Tolvane.Game.DataObject;

public partial class UserWarrior
{
    public int getWarriorId() => warriorId;
    public void setWarriorId(int value) => warriorId = value;

    public int getWarriorRank() => warriorRank;
    public void setWarriorRank(int value) => warriorRank = value;

    public int getWarriorLv() => warriorLv;
    public void setWarriorLv(int value) => warriorLv = value;

    public int getWarriorPower() => warriorPower;
    public void setWarriorPower(int value) => warriorPower = value;

    /// <summary>
    /// Coins, experience and soul are doubles, which hold whole numbers exactly up to 2⁵³.
    /// </summary>
    public double getWarriorCarryCoin() => warriorCarryCoin;
    public void setWarriorCarryCoin(double value) => warriorCarryCoin = value;

    public double getWarriorCarryExp() => warriorCarryExp;
    public void setWarriorCarryExp(double value) => warriorCarryExp = value;

    public double getWarriorCarrySoul() => warriorCarrySoul;
    public void setWarriorCarrySoul(double value) => warriorCarrySoul = value;

    public float getWarriorMaxHp() => warriorMaxHp;
    /// <summary>
    /// The current health is not lowered to a new maximum; a caller that reduces the maximum has to
    /// do that itself.
    /// </summary>
    public void setWarriorMaxHp(float value) => warriorMaxHp = value;

    public float getWarriorMaxFp() => warriorMaxFp;
    public void setWarriorMaxFp(float value) => warriorMaxFp = value;

    public float getWarriorCurrentHp() => warriorCurrentHp;
    /// <summary>
    /// Any value is stored, including one below zero or above warriorMaxHp.
    /// </summary>
    public void setWarriorCurrentHp(float value) => warriorCurrentHp = value;

    public int getWarriorVigor() => warriorVigor;
    public void setWarriorVigor(int value) => warriorVigor = value;

    public int getWarriorStrength() => warriorStrength;
    public void setWarriorStrength(int value) => warriorStrength = value;

    public int getWarriorStamina() => warriorStamina;
    public void setWarriorStamina(int value) => warriorStamina = value;

    public int getWarriorResistance() => warriorResistance;
    public void setWarriorResistance(int value) => warriorResistance = value;

    public int getWarriorAccuracy() => warriorAccuracy;
    public void setWarriorAccuracy(int value) => warriorAccuracy = value;

    public int getWarriorIntelligence() => warriorIntelligence;
    public void setWarriorIntelligence(int value) => warriorIntelligence = value;

    public float getWarriorSpeed() => warriorSpeed;
    public void setWarriorSpeed(float value) => warriorSpeed = value;

    public float getWarriorAtk() => warriorAtk;
    public void setWarriorAtk(float value) => warriorAtk = value;

    public float getWarriorDef() => warriorDef;
    public void setWarriorDef(float value) => warriorDef = value;

    public float getWarriorCriticalChance() => warriorCriticalChance;
    public void setWarriorCriticalChance(float value) => warriorCriticalChance = value;

    public float getWarriorCriticalDamage() => warriorCriticalDamage;
    public void setWarriorCriticalDamage(float value) => warriorCriticalDamage = value;

    public float getWarriorHeightInCm() => warriorHeightInCm;
    public void setWarriorHeightInCm(float value) => warriorHeightInCm = value;

    public float getWarriorWeightInKg() => warriorWeightInKg;
    public void setWarriorWeightInKg(float value) => warriorWeightInKg = value;

    public float getWarriorBMI() => warriorBMI;
    /// <summary>
    /// The index is stored, not worked out from height and weight, so setting either of those
    /// leaves it unchanged.
    /// </summary>
    public void setWarriorBMI(float value) => warriorBMI = value;

    public CharacterType getWarriorCharacterType() => warriorCharacterType;
    public void setWarriorCharacterType(CharacterType value) => warriorCharacterType = value;

    public int getWarriorBodyId() => warriorBodyId;
    public void setWarriorBodyId(int value) => warriorBodyId = value;

    public int getWarriorCurrentWeapon() => warriorCurrentWeapon;
    public void setWarriorCurrentWeapon(int value) => warriorCurrentWeapon = value;

    /// <summary>
    /// The values are bag ids, not item ids: if hand slot 0 holds 7, the weapon is the entry under
    /// key 7 in warriorGearSlot.
    /// </summary>
    public Dictionary<int, int> getWarriorWeaponSlot() => warriorWeaponSlot;
    /// <summary>
    /// The warrior keeps the very map it is given, so the caller shares it from then on, and null
    /// would replace the empty map that the field starts with.
    /// </summary>
    public void setWarriorWeaponSlot(Dictionary<int, int> value) => warriorWeaponSlot = value;

    /// <summary>
    /// The values are keys into warriorGearSlot, as with the weapon slots.
    /// </summary>
    public Dictionary<EquipmentType, int> getWarriorEquipSlot() => warriorEquipSlot;
    public void setWarriorEquipSlot(Dictionary<EquipmentType, int> value) => warriorEquipSlot = value;

    public int getWarriorMaxItemSlot() => warriorMaxItemSlot;
    /// <summary>
    /// Only the number is stored. Lowering it removes nothing from the bag or the gear, whose
    /// entries count together against it.
    /// </summary>
    public void setWarriorMaxItemSlot(int value) => warriorMaxItemSlot = value;

    /// <summary>
    /// Keys are item ids here but bag ids in the gear map, so a key from one must not be used in
    /// the other.
    /// </summary>
    public Dictionary<int, GameItem> getWarriorItemSlot() => warriorItemSlot;
    public void setWarriorItemSlot(Dictionary<int, GameItem> value) => warriorItemSlot = value;

    public int getWarriorLastPosition() => warriorLastPosition;
    public void setWarriorLastPosition(int value) => warriorLastPosition = value;

    public int getLastMaxItemSlotId() => lastMaxItemSlotId;
    public void setLastMaxItemSlotId(int value) => lastMaxItemSlotId = value;

    public Dictionary<int, GameItem> getWarriorGearSlot() => warriorGearSlot;
    /// <summary>
    /// Weapon and equipment slots refer to this map by key, so a replacement needs to keep the bag
    /// ids that they name.
    /// </summary>
    public void setWarriorGearSlot(Dictionary<int, GameItem> value) => warriorGearSlot = value;

    public int getIapShopSeed() => iapShopSeed;
    public void setIapShopSeed(int value) => iapShopSeed = value;

    /// <summary>
    /// Despite its name, this pair reads and writes iapShopPurchasedBit; there is no separate level
    /// field for the shop seed.
    /// </summary>
    public int getIapShopSeedLv() => iapShopPurchasedBit;
    public void setIapShopSeedLv(int value) => iapShopPurchasedBit = value;

    /// <summary>
    /// The map has no setter here; callers change its entries through the returned reference.
    /// </summary>
    public Dictionary<int, int> getCombatSlot() => combatSlot;
}
