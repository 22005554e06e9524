namespace Tolvane.Game.Legacy;

/// <summary>The rules of the warrior's bag and equipment. Without a warrior they change nothing and find nothing.</summary>
public static class InventoryDataManager
{
    public const int MAX_INVENTORY_CHIP = 20;

    /// <summary>Where the warrior comes from. The business game never has one, so tests put in their own.</summary>
    internal static Func<UserWarrior?> CurrentWarrior { get; set; } = StaticHelper.GetCurrentWarrior;

    private static Dictionary<int, GameItem> Bag => CurrentWarrior()?.warriorItemSlot ?? [];

    private static Dictionary<int, GameItem> Gear => CurrentWarrior()?.warriorGearSlot ?? [];

    private static Dictionary<int, int> Hands => CurrentWarrior()?.warriorWeaponSlot ?? [];

    public static int GetWarriorTotalItemNumber() => Bag.Count + Gear.Count;

    public static bool CheckIsFull() => GetWarriorTotalItemNumber() >= CurrentWarrior()?.warriorMaxItemSlot;

    public static int GetNumberOfCarry(int targetId) =>
        Bag.Values.Where(item => item.itemId == targetId).Sum(item => item.carryNumber);

    /// <summary>How many of a catalogue item the warrior has: pieces of gear, or the size of a stack.</summary>
    public static int GetNumberOfRequireItem(int targetId)
    {
        if (QZ_StaticItem.GetItemById(targetId) is not { } required)
        {
            Log.Error($"[TODO] No Require item : {targetId}");
            return 0;
        }

        return IsGear(required)
            ? Gear.Values.Count(item => item.itemId == targetId)
            : Bag.GetValueOrDefault(targetId)?.carryNumber ?? 0;
    }

    public static void ConsumeItem(int targetId, int number)
    {
        if (Bag.TryGetValue(targetId, out var stack))
        {
            Take(stack, number, targetId);
        }
    }

    public static void UseRuneOrRemove(GameItem rune, int consumeValue)
    {
        if (CurrentWarrior() is not null)
        {
            Take(rune, consumeValue, rune.itemId);
        }
    }

    public static void RemoveItem(GameItem item) => _ = IsGear(item) ? Gear.Remove(item.bagId) : Bag.Remove(item.itemId);

    public static void RemoveItem(int itemID) => Bag.Remove(itemID);

    public static void FillAmmoToBag(int ammoid, int maxCarryValue) =>
        Bag.Values.FirstOrDefault(item => item.itemId == ammoid)?.carryNumber = maxCarryValue;

    public static void UpdateTheWeaponSlot(int handSlotId, int itemSlotId, bool fromMenu)
    {
        CurrentWarrior()?.warriorWeaponSlot[handSlotId] = itemSlotId;
        foreach (var (hand, bagId) in Hands)
        {
            Log.Debug($"{hand} == {bagId}");
        }
    }

    public static void UpdateTheEquipslot(EquipmentType equipType, int itemSlotId, bool fromMenu) =>
        UpdateTheEquipslot(equipType, itemSlotId, warrior: null, fromMenu: false);

    public static void UpdateTheEquipslot(EquipmentType equipType, int itemSlotId, UserWarrior? warrior, bool fromMenu) =>
        (warrior ?? CurrentWarrior())?.warriorEquipSlot[equipType] = itemSlotId;

    public static GameItem? CheckTheWeaponBySlot(int slotId) =>
        Hands.TryGetValue(slotId, out var bagId) ? Gear.GetValueOrDefault(bagId) : null;

    public static GameItem? CheckTheArmorBySlot(EquipmentType equipmentType) =>
        CurrentWarrior() is { } warrior && warrior.warriorEquipSlot.TryGetValue(equipmentType, out var bagId)
            ? Gear.GetValueOrDefault(bagId)
            : null;

    // The four ways of adding an item store nothing: no warrior outlived the earlier game to receive it.
    public static void AddWeaponToTarget(UserWarrior? warrior, int weaponId, int _position)
    {
    }

    public static int AddItemToInventory(GameItem? item, bool fromPurchase, int carryValue) => 0;

    public static int AddItemToMailBox(GameItem? item, bool hasMessage) => -1;

    public static void AddCompleteItemToInventory(GameItem? item)
    {
    }

    private static bool IsGear(GameItem item) => item.itemType is ItemType.Weapon or ItemType.Equipment;

    private static void Take(GameItem stack, int number, int bagKey)
    {
        if (number < stack.carryNumber)
        {
            stack.carryNumber -= number;
        }
        else
        {
            RemoveItem(bagKey);
        }
    }
}
