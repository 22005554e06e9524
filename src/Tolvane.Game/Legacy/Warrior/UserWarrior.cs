/*
 * Holds the state of one warrior as public fields, which the accessors in the other half of the
 * class read and write. Items live in two maps: stacks in the bag by item id, and weapons and
 * equipment in the gear by bag id. The weapon and equipment slots hold no items themselves, only
 * bag ids that lead into the gear, so removing a piece of gear also means clearing any slot that
 * names it. copyFrom takes over another warrior's state field by field, and toString joins the
 * plain values into one text. Both list the fields by hand, so a new field is left out until it is
 * added there.
 */
using Tolvane.Game.Legacy;

namespace Tolvane.Game.DataObject;

/// <summary>The hero of the earlier role-playing game: progress, attributes, bag and equipment.</summary>
public partial class UserWarrior : AbstractContent
{
    /// <summary>
    /// Shared by the six attributes from vigor to intelligence; the other numbers start at 0 unless
    /// they state a value.
    /// </summary>
    private const int StartingAttribute = 5;

    public int warriorId;
    public int warriorRank;
    public int warriorLv;
    public int warriorPower;
    public double warriorCarryCoin;
    public double warriorCarryExp;
    public double warriorCarrySoul;
    public float warriorMaxHp;
    public float warriorMaxFp;
    /// <summary>
    /// Starts at 0 like the maximum, so a new warrior has no health until both are set.
    /// </summary>
    public float warriorCurrentHp;
    public int warriorVigor = StartingAttribute;
    public int warriorStrength = StartingAttribute;
    public int warriorStamina = StartingAttribute;
    public int warriorResistance = StartingAttribute;
    public int warriorAccuracy = StartingAttribute;
    public int warriorIntelligence = StartingAttribute;
    public float warriorSpeed;
    public float warriorAtk;
    public float warriorDef;
    public float warriorCriticalChance;
    public float warriorCriticalDamage;
    public float warriorHeightInCm;
    public float warriorWeightInKg;
    public float warriorBMI;
    /// <summary>
    /// Hunter is also the enumeration's zero value, so this states the default openly rather than
    /// changing it.
    /// </summary>
    public CharacterType warriorCharacterType = CharacterType.Hunter;
    public int warriorBodyId;
    public int warriorCurrentWeapon;

    /// <summary>Hand slot to the bag id of the weapon in it.</summary>
    public Dictionary<int, int> warriorWeaponSlot = [];

    /// <summary>Equipment slot to the bag id of the piece in it.</summary>
    public Dictionary<EquipmentType, int> warriorEquipSlot = [];

    /// <summary>The most entries that the bag and the gear may hold together.</summary>
    public int warriorMaxItemSlot;

    /// <summary>The bag: stacks of everything but weapons and equipment, by item id.</summary>
    public Dictionary<int, GameItem> warriorItemSlot = [];
    public int warriorLastPosition;
    public int lastMaxItemSlotId;

    /// <summary>The gear: weapons and equipment pieces, by bag id.</summary>
    public Dictionary<int, GameItem> warriorGearSlot = [];
    /// <summary>
    /// copyFrom does not carry this value over; the receiver keeps its own.
    /// </summary>
    public int allocatedLevelPoint;
    /// <summary>
    /// Starts at 1 rather than 0, and copyFrom leaves it as it is.
    /// </summary>
    public int combatItemlevel = 1;
    public int iapShopSeed;
    public int iapShopPurchasedBit;
    public Dictionary<int, int> combatSlot = [];
    /// <summary>
    /// Neither copyFrom nor toString includes this list.
    /// </summary>
    public List<int> holdIsNewItem = [];

    /// <summary>The maps are added to, so only a new warrior ends up equal to its source; a key held by both fails.</summary>
    public override void copyFrom(IContent? copyTarget)
    {
        // Null or content of another type is ignored without an error, and this warrior stays as
        // it was.
        if (copyTarget is UserWarrior other)
        {
            warriorId = other.warriorId;
            warriorRank = other.warriorRank;
            warriorLv = other.warriorLv;
            warriorPower = other.warriorPower;
            warriorCarryCoin = other.warriorCarryCoin;
            warriorCarryExp = other.warriorCarryExp;
            warriorCarrySoul = other.warriorCarrySoul;
            warriorMaxHp = other.warriorMaxHp;
            warriorMaxFp = other.warriorMaxFp;
            warriorCurrentHp = other.warriorCurrentHp;
            warriorVigor = other.warriorVigor;
            warriorStrength = other.warriorStrength;
            warriorStamina = other.warriorStamina;
            warriorResistance = other.warriorResistance;
            warriorAccuracy = other.warriorAccuracy;
            warriorIntelligence = other.warriorIntelligence;
            warriorSpeed = other.warriorSpeed;
            warriorAtk = other.warriorAtk;
            warriorDef = other.warriorDef;
            warriorCriticalChance = other.warriorCriticalChance;
            warriorCriticalDamage = other.warriorCriticalDamage;
            warriorHeightInCm = other.warriorHeightInCm;
            warriorWeightInKg = other.warriorWeightInKg;
            warriorBMI = other.warriorBMI;
            warriorCharacterType = other.warriorCharacterType;
            warriorBodyId = other.warriorBodyId;
            warriorCurrentWeapon = other.warriorCurrentWeapon;
            // Entries join those already here. If a shared key makes this fail, the values
            // assigned above stay changed and the lines below are not reached, which leaves a
            // mixture of both warriors. Copying a warrior onto itself meets the same trouble once
            // a map has entries.
            warriorWeaponSlot.AddAll(other.warriorWeaponSlot);
            warriorEquipSlot.AddAll(other.warriorEquipSlot);
            warriorMaxItemSlot = other.warriorMaxItemSlot;
            // The two maps of GameItem objects go through AddCopies, while the maps of plain ids
            // need only AddAll.
            warriorItemSlot.AddCopies(other.warriorItemSlot);
            warriorLastPosition = other.warriorLastPosition;
            lastMaxItemSlotId = other.lastMaxItemSlotId;
            // Bag ids stay the same as in the source, so the weapon and equipment slots taken over
            // above still lead to the right pieces.
            warriorGearSlot.AddCopies(other.warriorGearSlot);
            iapShopSeed = other.iapShopSeed;
            iapShopPurchasedBit = other.iapShopPurchasedBit;
            combatSlot.AddAll(other.combatSlot);
        }
    }

    /// <summary>
    /// This is a separate method from the ToString that string interpolation calls. The values
    /// carry no names, so a reader can tell them apart only by position, and changing the order
    /// changes their meaning. The maps, the shop values, the level points and the combat item level
    /// are not part of the text.
    /// </summary>
    public string toString() => JoinInvariant(
        warriorId, warriorRank, warriorLv, warriorPower, warriorCarryCoin, warriorCarryExp, warriorCarrySoul, warriorMaxHp,
        warriorMaxFp, warriorCurrentHp, warriorVigor, warriorStrength, warriorStamina, warriorResistance, warriorAccuracy,
        warriorIntelligence, warriorSpeed, warriorAtk, warriorDef, warriorCriticalChance, warriorCriticalDamage,
        warriorHeightInCm, warriorWeightInKg, warriorBMI, warriorCharacterType, warriorBodyId, warriorCurrentWeapon,
        warriorMaxItemSlot, warriorLastPosition, lastMaxItemSlotId);
}
