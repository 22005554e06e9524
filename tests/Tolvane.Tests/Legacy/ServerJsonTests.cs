/*
 * Checks the converter between game objects and the server's JSON, in both directions and for each
 * container kind. SampleRecord supplies a member of every supported form, and its expected text is
 * used for writing and for reading back. The remaining tests cover the server's loose forms, such
 * as an empty array for a map, and the inputs that must be refused.
 */
using System.Runtime.CompilerServices;
using System.Text.Json;
using Tolvane.Game.Legacy;
using Tolvane.Tests.State;

namespace Tolvane.Tests.Legacy;

public sealed class ServerJsonTests : LegacyTest
{
    [Fact]
    public void EveryKindHasItsFormAndComesBack()
    {
        // Large 64-bit integers travel as strings, enums as numbers, and factor and the place
        // coordinates as strings with the device's decimal comma. Inherited members such as cta
        // and gid come last.
        var expected = """
            {"whole":-7,"ticks":"9223372036854775807","huge":"18446744073709551615","money":2.5E+20,"factor":"1,5",
            "flag":true,"name":"é","rarity":3,"place":{"x":"1","y":"0,25","z":"-3"},"nested":null,"tree":[1,"a"],
            "gifts":[1],"slots":[null,{"cta":4,"gid":0}],"counters":{"7":3,"4":4294967295},
            "maps":{"-101":{"k":"1"}},"cta":2,"gid":0}
            """.ReplaceLineEndings("");
        var read = new SampleRecord();
        // The extra member is put right after the opening brace. It must be read, but it is
        // missing from the written text.
        MyServerJsonConverter.JsonToClass(read, JsonText.Parse(expected.Insert(1, "\"objectPoolOnUse\":5,")));

        Assert.Equal(expected, Json(SampleRecord.Filled()));
        Assert.Equal(expected, Json(read));
        Assert.Equal(5, read.objectPoolOnUse);
    }

    [Fact]
    public void AValueWithoutMembersIsAnEmptyMapButNoArray()
    {
        var data = new LatestEventData();
        // Both an empty array and an empty string stand for an empty map, while an array member
        // does not accept an empty object.
        MyServerJsonConverter.JsonToClass(data, JsonText.Parse("""{"dc":[],"oc":""}"""));
        Assert.Equal("""{"dc":{},"oc":{}}""", Json(data));
        Assert.Throws<InvalidOperationException>(
            () => MyServerJsonConverter.JsonToClass(new ServerLoginEvent(), JsonText.Parse("""{"c":{}}""")));
    }

    [Fact]
    public void AStrayEventLeavesAHoleInAList()
    {
        var events = new List<ServerEvent?>();
        // The id picks the class to create. 20000 fits none, and its null stays in place so that
        // later events keep their positions.
        MyServerJsonConverter.JsonToList(events, JsonText.Parse("""[{"evid":20000},{"evid":11}]"""), typeof(ServerEvent));

        Assert.Equal([null, typeof(ServerLoginEvent)], events.Select(e => e?.GetType()));
        Assert.Equal(["unexpected type of server event type,eventId:EndOfLoginEvent"], Host.Log.Errors);
    }

    [Fact]
    public void WhatTheServerCannotHoldIsRefused()
    {
        var json = JsonText.Parse("""{"1":2}""");
        var rarities = new Dictionary<RarityType, int>();
        MyServerJsonConverter.JsonToDictionary(rarities, json, typeof(RarityType), typeof(int));
        Assert.Equal(2, rarities[RarityType.Worn]);

        // The type passed in, not that of the dictionary, selects the key conversion, so the same
        // map that worked above now fails.
        var error = Assert.Throws<NotSupportedException>(
            () => MyServerJsonConverter.JsonToDictionary(rarities, json, typeof(CountEnumType), typeof(int)));
        Assert.Equal("unhandled enum conversion in JsonToDictionary", error.Message);
        Assert.Throws<InvalidCastException>(() => MyServerJsonConverter.ListToJsonArray(new[] { JsonValueKind.True }));
        // StrongBox serves as a ready-made class with a single public field, Value.
        Assert.Throws<NotSupportedException>(
            () => MyServerJsonConverter.JsonToClass(new StrongBox<uint>(), JsonText.Parse("""{"Value":1}""")));
        Assert.Throws<ArgumentException>(
            () => MyServerJsonConverter.JsonToList(new List<RarityType>(), JsonText.Parse("[1]"), typeof(RarityType)));

        // Null leaves the first slot at 7, 1 goes into the second, and 2 has no slot left. What
        // was written before the exception stays.
        int[] slots = [7, 7];
        Assert.Throws<IndexOutOfRangeException>(
            () => MyServerJsonConverter.JsonToArray(slots, JsonText.Parse("[null,1,2]"), typeof(int)));
        Assert.Equal([7, 1], slots);
    }

    [Fact]
    public void FlatTextSkipsWhatIsNoPair()
    {
        var map = new Dictionary<RarityType, int>();
        // Pairs are separated by ';' and key from value by '#'. A key may be a number or a name, a
        // third part is ignored, and the blank entry and the lone 2 are skipped.
        MyServerJsonConverter.StringToDictionary(map, "1#5; ;Rare#7#9;2", typeof(RarityType), typeof(int));

        Assert.Equal(new() { [RarityType.Worn] = 5, [RarityType.Rare] = 7 }, map);
    }
}
