/*
 * Holds the values of one item in public fields, with get and set methods that pass straight
 * through to them without checks. copyFrom overwrites one item with the values of another, and
 * toObscuredString joins thirteen of them into one text. The serialize and deserialize methods are
 * the empty ones of the base, so an item writes and reads no bytes through them.
 */
using Tolvane.Game.Legacy;

namespace Tolvane.Game.DataObject;

/// <summary>A reward or collection item.</summary>
public class GameItem : AbstractContent
{
    public int bagId;
    public int itemId;
    /// <summary>
    /// A new item starts as Coin, whose number is 0, and not as NotDefined, which is -1.
    /// </summary>
    public ItemType itemType;
    public MaterialType materialType;
    public int itemMainLevel;
    public int itemResearchLv;
    public RarityType itemRarity;
    public int itemPurchaseCost;
    public int carryNumber;
    public int maxCarryNumber;
    public float weight;
    public int itemEffect;
    public EffectType effectType;
    public int maxLevelCap;
    public int quality;
    public bool isLocked;
    public List<int> holdIsNewItem = [];
    /// <summary>
    /// Set explicitly, because the default of 0 would be MeleeWeapon.
    /// </summary>
    public JX_ItemType jx_itemType = JX_ItemType.NotAvailable;

    public int getBagId() => bagId;
    public void setBagId(int value) => bagId = value;

    public int getItemId() => itemId;
    public void setItemId(int value) => itemId = value;

    public ItemType getItemType() => itemType;
    public void setItemType(ItemType value) => itemType = value;

    public MaterialType getMaterialType() => materialType;
    public void setMaterialType(MaterialType value) => materialType = value;

    public int getItemMainLevel() => itemMainLevel;
    public void setItemMainLevel(int value) => itemMainLevel = value;

    public int getItemResearchLv() => itemResearchLv;
    public void setItemResearchLv(int value) => itemResearchLv = value;

    public RarityType getItemRarity() => itemRarity;
    public void setItemRarity(RarityType value) => itemRarity = value;

    public int getItemPurchaseCost() => itemPurchaseCost;
    public void setItemPurchaseCost(int value) => itemPurchaseCost = value;

    public int getCarryNumber() => carryNumber;
    public void setCarryNumber(int value) => carryNumber = value;

    public int getMaxCarryNumber() => maxCarryNumber;
    public void setMaxCarryNumber(int value) => maxCarryNumber = value;

    public float getWeight() => weight;
    public void setWeight(float value) => weight = value;

    public int getItemEffect() => itemEffect;
    public void setItemEffect(int value) => itemEffect = value;

    public EffectType getEffectType() => effectType;
    public void setEffectType(EffectType value) => effectType = value;

    public int getMaxLevelCap() => maxLevelCap;
    public void setMaxLevelCap(int value) => maxLevelCap = value;

    /// <summary>Copies another item, but for its identity and its "new" marks.</summary>
    public override void copyFrom(IContent? content)
    {
        // Null or content of another class leaves this item unchanged. The base method is not
        // called, since it would take over the other's uuid through copyConnection.
        if (content is not GameItem other)
        {
            return;
        }

        // The fields are assigned one by one, so a field added to the class is copied only once it
        // has a line here.
        bagId = other.bagId;
        itemId = other.itemId;
        itemType = other.itemType;
        materialType = other.materialType;
        itemMainLevel = other.itemMainLevel;
        itemResearchLv = other.itemResearchLv;
        itemRarity = other.itemRarity;
        itemPurchaseCost = other.itemPurchaseCost;
        carryNumber = other.carryNumber;
        maxCarryNumber = other.maxCarryNumber;
        weight = other.weight;
        itemEffect = other.itemEffect;
        effectType = other.effectType;
        maxLevelCap = other.maxLevelCap;
        quality = other.quality;
        isLocked = other.isLocked;
        jx_itemType = other.jx_itemType;
    }

    /// <summary>
    /// The order of the arguments is the order in the text, so moving one changes the result.
    /// Enumerators appear by name: bagId 1, itemId 23 and ItemType.Coin begin the text with
    /// "123Coin". The values of maxLevelCap, quality, isLocked and jx_itemType do not take part.
    /// </summary>
    public string toObscuredString() => JoinInvariant(
        bagId, itemId, itemType, materialType, itemMainLevel, itemResearchLv, itemRarity, itemPurchaseCost, carryNumber,
        maxCarryNumber, weight, itemEffect, effectType);

    /// <summary>Items have no catalogue values to restore, so this changes nothing.</summary>
    public void SetBackStaticContent()
    {
    }
}
