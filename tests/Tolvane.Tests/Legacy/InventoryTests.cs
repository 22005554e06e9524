/*
 * Checks the static inventory functions against a small warrior with one stack of potions and two
 * swords. GiveWarrior plugs that warrior in through CurrentWarrior, and the functions then change
 * its item and gear maps directly, so a test reads the effect of one call through the next. Stacks
 * live in warriorItemSlot under their item id, gear in warriorGearSlot under its bag position.
 */
using Tolvane.Game.Legacy;
using static Tolvane.Game.Legacy.InventoryDataManager;

namespace Tolvane.Tests.Legacy;

public sealed class InventoryTests : LegacyTest
{
    private const int Potion = 10;
    private const int Sword = 20;

    private readonly GameItem _potions = new() { itemId = Potion, carryNumber = 5 };
    /// <summary>
    /// The 9 is a decoy: gear is counted by pieces, so it must not appear in any count.
    /// </summary>
    private readonly GameItem _sword = new() { itemId = Sword, bagId = 1, itemType = ItemType.Weapon, carryNumber = 9 };

    [Fact]
    public void StacksShrinkUntilTheyGo()
    {
        GiveWarrior();
        // One stack and two swords fill the three slots. Using up the stack later frees one, so
        // the count drops to 2.
        Assert.True(CheckIsFull());

        ConsumeItem(Potion, 4);
        Assert.Equal(1, GetNumberOfCarry(Potion));
        FillAmmoToBag(Potion, 3);
        UseRuneOrRemove(_potions, 1);
        Assert.Equal(2, GetNumberOfCarry(Potion));
        ConsumeItem(Potion, 2);

        Assert.Equal(2, GetWarriorTotalItemNumber());
        Assert.False(CheckIsFull());
    }

    [Fact]
    public void RequiredItemsAreCountedByTheirCatalogueKind()
    {
        GiveWarrior();
        Assert.Equal(0, GetNumberOfRequireItem(Potion));
        Assert.Equal("[TODO] No Require item : 10", Assert.Single(Host.Log.Errors));

        // The catalogue entry decides where to count: the stack gives 5, while the weapon gives 2,
        // one for each gear entry with that id.
        QZ_StaticItem.itemMap[Potion] = _potions;
        QZ_StaticItem.itemMap[Sword] = _sword;
        Assert.Equal((5, 2), (GetNumberOfRequireItem(Potion), GetNumberOfRequireItem(Sword)));
    }

    [Fact]
    public void SlotsPointIntoTheGear()
    {
        GiveWarrior();
        UpdateTheWeaponSlot(0, 2, fromMenu: false);
        UpdateTheWeaponSlot(0, 1, fromMenu: false);
        UpdateTheEquipslot(EquipmentType.Chest, 1, fromMenu: true);
        // This call names another warrior, so the Legs slot of the current one must stay empty.
        UpdateTheEquipslot(EquipmentType.Legs, 1, new UserWarrior(), fromMenu: true);

        Assert.Equal(["0 == 2", "0 == 1"], Host.Log.Lines);
        Assert.Same(_sword, CheckTheWeaponBySlot(0));
        Assert.Same(_sword, CheckTheArmorBySlot(EquipmentType.Chest));
        Assert.Null(CheckTheArmorBySlot(EquipmentType.Legs));

        // The weapon slot refers to a gear position, so once that piece is removed the lookup
        // finds nothing.
        RemoveItem(_sword);
        Assert.Null(CheckTheWeaponBySlot(0));
    }

    /// <summary>
    /// GiveWarrior is left out here. The log level is Debug, so even a debug line would break the
    /// last check.
    /// </summary>
    [Fact]
    public void WithoutAWarriorNothingChanges()
    {
        UseRuneOrRemove(_potions, 1);
        RemoveItem(_sword);
        UpdateTheWeaponSlot(0, 1, fromMenu: false);
        UpdateTheEquipslot(EquipmentType.Chest, 1, fromMenu: false);

        Assert.Equal(5, _potions.carryNumber);
        Assert.False(CheckIsFull());
        Assert.Null(CheckTheWeaponBySlot(0));
        Assert.Empty(Host.Log.Lines);
    }

    private void GiveWarrior()
    {
        var warrior = new UserWarrior
        {
            warriorMaxItemSlot = 3,
            warriorItemSlot = { [Potion] = _potions },
            warriorGearSlot = { [1] = _sword, [2] = new() { itemId = Sword } },
        };
        // The same instance is returned on each call, which lets changes carry over from one
        // function to the next.
        CurrentWarrior = () => warrior;
    }
}
