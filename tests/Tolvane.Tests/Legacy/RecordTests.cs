/*
 * Checks how game records copy themselves and turn into text. The copying test fills a record by
 * reflection, copies it into a new one and compares their JSON forms, so a field added to a record
 * is covered without a change to the test. The other tests pin down what happens to collections on
 * repeated copying, and the exact text forms.
 */
using System.Collections;
using System.Globalization;
using System.Text.Json.Nodes;
using Tolvane.Game.Legacy;

namespace Tolvane.Tests.Legacy;

public sealed class RecordTests : LegacyTest
{
    /// <summary>
    /// The second value names the fields that copyFrom does not carry over, in the order in which
    /// the JSON form lists them. A new field that copyFrom leaves out will fail its row until it is
    /// copied or named here.
    /// </summary>
    [Theory]
    [InlineData(typeof(UserWarrior), "allocatedLevelPoint combatItemlevel holdIsNewItem")]
    [InlineData(typeof(EnemyData), "")]
    [InlineData(typeof(BossData), "")]
    [InlineData(typeof(BasementReward), "")]
    [InlineData(typeof(GameStone), "stoneType holdIsNewItem")]
    [InlineData(typeof(GameEffect), "")]
    [InlineData(typeof(GameLoot), "")]
    [InlineData(typeof(GameTask), "")]
    [InlineData(typeof(GameQuestCounter), "")]
    [InlineData(typeof(GameAction), "t")]
    [InlineData(typeof(GameActionMultData), "t")]
    [InlineData(typeof(GameActionWithData), "t")]
    [InlineData(typeof(MessageBagAction), "t")]
    [InlineData(typeof(MessageDrawLoot), "t")]
    [InlineData(typeof(MessageMission), "t")]
    [InlineData(typeof(MessagePurchase), "t")]
    [InlineData(typeof(MessageEquipment), "")]
    [InlineData(typeof(MessageMissionEnd), "cardLong warriorLv warriorExp userSoul userSetting")]
    public void ACopyTakesAllButAFewFields(Type type, string left)
    {
        var source = Assert.IsAssignableFrom<AbstractContent>(Filled(type));
        source.setUUID(Guid.AllBitsSet);
        var copy = Assert.IsAssignableFrom<AbstractContent>(Activator.CreateInstance(type));
        var blank = Json(copy);

        // Neither null nor a record of an unrelated type may change the target or throw.
        copy.copyFrom(null);
        copy.copyFrom(Profile);
        Assert.Equal(blank, Json(copy));

        copy.copyFrom(source);
        var copied = MyServerJsonConverter.ClassToJson(copy);
        // Both objects have the same type and so the same members, which makes the lookup by key
        // sufficient.
        var different = MyServerJsonConverter.ClassToJson(source).Where(m => !JsonNode.DeepEquals(m.Value, copied[m.Key]));
        Assert.Equal(left, string.Join(' ', different.Select(member => member.Key)));
        // The UUID was set on the source, yet the copy keeps an empty one, so the two records stay
        // distinct.
        Assert.Equal(Guid.Empty, copy.getUUID());
    }

    [Fact]
    public void CopiesAddToCollectionsAndOwnTheirItems()
    {
        var source = new UserWarrior { warriorLv = 3, warriorItemSlot = { [8] = new GameStone(8) } };
        var warrior = new UserWarrior();
        warrior.copyFrom(source);
        // IsType demands the exact type: the stone in the source arrives as a plain GameItem, a
        // new object rather than a shared one.
        Assert.Equal(8, Assert.IsType<GameItem>(warrior.warriorItemSlot[8]).itemId);

        source.warriorLv = 4;
        // Key 8 is already present, so adding it again throws. The level is copied before the
        // items, which is why it is 4 despite the failure.
        Assert.Throws<ArgumentException>(() => warrior.copyFrom(source));
        Assert.Equal(4, warrior.warriorLv);

        var purchase = new MessagePurchase { result = [1] };
        purchase.copyFrom(new MessagePurchase { result = [2] });
        // A mission is not a purchase, so its action type must not come across.
        purchase.copyFrom(new MessageMission { actionType = ActionType.MissionStart });
        Assert.Equal([1, 2], purchase.result);
        Assert.Equal(ActionType.NotDefined, purchase.actionType);
    }

    [Fact]
    public void TextFormsRunTheValuesTogether()
    {
        Assert.Equal("000000000055555500000000Hunter00000", new UserWarrior().toString());
        // The 9 of alternateModel is missing from the expected text, as this field is not part of
        // it.
        Assert.Equal("00None00000000000", new BossData { alternateModel = 9 }.toObscuredString());
        Assert.Equal("00000Coin0", new BasementReward().toObscuredString());
        Assert.Equal("00KillEnemy_1", new GameQuestCounter().toObscuredString());
        // Seven digits and a decimal point are expected although the device culture writes a
        // comma.
        Assert.Equal("None0.3333333", new GameEffect { effectValue = 1 / 3f }.toString());
        Assert.Equal("312-1", new MessageBagAction { bagPos = 3, itemId = 12, delta = -1 }.toObscuredString());
        // The sum is stored as 0.30000000000000004 but must print as 0.3; the final 2 is the
        // diamond count.
        Assert.Equal("0.32", new MessagePurchase { money = 0.1 + 0.2, diamond = 2 }.toObscuredString());
    }

    /// <summary>A value of the type that differs from a new one in every field.</summary>
    private static object? Filled(Type type)
    {
        // The number 7 converts to each simple type used: true for a bool, "7" for a string. A
        // field type that Convert.ChangeType cannot produce needs a branch of its own here.
        if (type.IsValueType || type == typeof(string) || type == typeof(JsonNode))
        {
            return type == typeof(JsonNode) ? JsonValue.Create(7)
                : type.IsEnum ? Enum.ToObject(type, 7)
                : Convert.ChangeType(7, type, CultureInfo.InvariantCulture);
        }

        var value = Activator.CreateInstance(type);
        // Class arguments are created but not filled. For a type without arguments the list stays
        // empty, which is harmless because the null-conditional calls below do not evaluate
        // parts[0] when the value is no collection.
        var parts = type.GenericTypeArguments.Select(t => t.IsClass ? Activator.CreateInstance(t) : Filled(t)).ToList();
        (value as IList)?.Add(parts[0]);
        (value as IDictionary)?.Add(parts[0] ?? 0, parts[1]);
        // Nested records are filled by recursion, which ends only as long as no record type
        // contains itself through its fields.
        foreach (var field in type.GetFields())
        {
            field.SetValue(value, Filled(field.FieldType));
        }

        return value;
    }
}
