/*
 * Holds MyJsonConverter to its JSON dialect, in which the type of a field decides its form. Most
 * checks go through two helpers: Write turns a record into text, and Read fills a given record
 * from text and returns it. The headless host supplies the culture and the log that the converter
 * works with, so it must exist before a conversion and is disposed after each test. Failures are
 * checked twice, as exceptions and as logged messages.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Tolvane.Game.Legacy;

namespace Tolvane.Tests.State;

public sealed class MyJsonConverterTests : IDisposable
{
    /// <summary>
    /// German writes 1.5 as "1,5", so a conversion that followed the host's culture would break the
    /// expected texts.
    /// </summary>
    private readonly HeadlessHost _host =
        new(new() { Configure = services => services with { Culture = CultureInfo.GetCultureInfo("de-DE") } });

    public void Dispose() => _host.Dispose();

    [Fact]
    public void EveryKindHasItsFormAndComesBack()
    {
        // The text is wrapped for reading and its line breaks are taken out before comparing. int
        // and double stay numbers, while long, ulong and float become strings. An enum is a number
        // as a field or a map key but a name inside a list: rarity gives 3, gifts gives "Coin500".
        // The inherited cta and gid come after the record's own fields.
        var expected = """
            {"whole":-7,"ticks":"9223372036854775807","huge":"18446744073709551615","money":2.5E+20,"factor":"1.5",
            "flag":true,"name":"é","rarity":3,"place":{"x":"1","y":"0.25","z":"-3"},"nested":null,"tree":[1,"a"],
            "gifts":["Coin500"],"slots":[null,{"cta":4,"gid":0}],"counters":{"7":"3","4":"4294967295"},
            "maps":{"-101":{"k":"1"}},"objectPoolOnUse":9,"cta":2,"gid":0}
            """.ReplaceLineEndings("");

        Assert.Equal(expected, Write(SampleRecord.Filled()));
        // Starting from an empty record shows that the values come from the text and were not
        // there before.
        Assert.Equal(expected, Write(Read(new SampleRecord(), expected)));
        Assert.StartsWith("""{"bagId":0,""", Write(new GameItem()));
        Assert.EndsWith("""[],"jx_itemType":-1}""", Write(new GameItem()));
    }

    /// <summary>
    /// A null leaves the member as it was, so whole keeps the -7 from Filled. A fraction is cut
    /// towards zero, "-3.9" giving -3, and an empty string counts as false.
    /// </summary>
    [Theory]
    [InlineData("whole", "null", "-7")]
    [InlineData("whole", "\"-3.9\"", "-3")]
    [InlineData("money", "\"-2.5E+20\"", "-2.5E+20")]
    [InlineData("money", "\"Infinity\"", "Infinity")]
    [InlineData("ticks", "12", "\"12\"")]
    [InlineData("ticks", "-9223372036854775807", "\"-9223372036854775807\"")]
    [InlineData("ticks", "1E+3", "\"1000\"")]
    [InlineData("huge", "18446744073709551615", "\"18446744073709551615\"")]
    [InlineData("flag", "\"FALSE\"", "false")]
    [InlineData("flag", "\"\"", "false")]
    [InlineData("name", "1.50", "\"1.5\"")]
    [InlineData("counters", "{}", "{}")]
    [InlineData("gifts", "[2]", "[\"Coin1000\"]")]
    public void MembersAreCoercedAndTheOthersKept(string name, string member, string expected)
    {
        // The unknown member "stranger" must be passed over without an error.
        var record = Read(SampleRecord.Filled(), $$"""{"stranger":[1],"{{name}}":{{member}}}""");

        // The names only select members. cta is asked for first but written last, because the
        // output follows the order of the record.
        var json = MyJsonConverter.ClassToJson(record, ["cta", name]);
        Assert.Equal($$"""{"{{name}}":{{expected}},"cta":2}""", JsonText.Write(json));
    }

    /// <summary>
    /// The second argument is the number of records that the failure passes through. A bad entry in
    /// slots fails inside the inner record and again in the outer one, so the same message is
    /// logged twice; a bad key or value in a map of plain numbers is logged once.
    /// </summary>
    [Theory]
    [InlineData("[]", 1)]
    [InlineData("""{"ticks":"soon"}""", 1)]
    [InlineData("""{"money":"plenty"}""", 1)]
    [InlineData("""{"whole":"7 coins"}""", 1)]
    [InlineData("""{"whole":true}""", 1)]
    [InlineData("""{"factor":[]}""", 1)]
    [InlineData("""{"rarity":"shiny"}""", 1)]
    [InlineData("""{"slots":[{"cta":"two"}]}""", 2)]
    [InlineData("""{"counters":{"4":"-1"}}""", 1)]
    [InlineData("""{"counters":{"4":"1","04":"2"}}""", 1)]
    [InlineData("""{"counters":[1]}""", 1)]
    [InlineData("""{"gifts":{"0":1}}""", 1)]
    [InlineData("""{"slots":[7]}""", 2)]
    public void AFailureIsLoggedByEachRecordAndPassedOn(string text, int records)
    {
        var error = Assert.ThrowsAny<Exception>(() => Read(new SampleRecord(), text));

        Assert.Equal(Enumerable.Repeat(error.Message, records), _host.Log.Errors);
    }

    /// <summary>
    /// Three entries go into each collection and two come out. A stray is logged and left out
    /// without an exception, one from the map and one from the list, which makes the two messages.
    /// </summary>
    [Fact]
    public void EventsAreBuiltByTheirIdAndStraysDropped()
    {
        var definitions = new Dictionary<EventId, ServerEvent>();
        var json = JsonText.Parse("""{"2":{"evid":2,"durationDays":7},"20000":{"evid":20000},"59999":{"evid":59999}}""");
        MyJsonConverter.JsonToDictionary(definitions, json, typeof(EventId), typeof(ServerEvent));
        var events = new List<MyEvent>();
        MyJsonConverter.JsonToList(events, JsonText.Parse("""[{"evid":19999},{"evid":20001},{"evid":20002}]"""), typeof(MyEvent));

        Assert.Equal([typeof(ServerLoginEvent), typeof(ServerSpecialEvent)], definitions.Values.Select(e => e.GetType()));
        Assert.Equal(7, definitions[(EventId)2].durationDays);
        Assert.Equal([typeof(LoginEvent), typeof(SpecialEvent)], events.Select(e => e.GetType()));
        Assert.Equal(Enumerable.Repeat("unexpected type of server event type", 2), _host.Log.Errors);
    }

    [Fact]
    public void LooseValuesAndFlatText()
    {
        var array = new JsonArray();
        // Null is skipped and not written as a JSON null, so the array holds "Rare" alone;
        // ArrToJsonArray does the same.
        MyJsonConverter.ObsecuredFieldToJson(array, null, null);
        MyJsonConverter.ObsecuredFieldToJson(array, null, RarityType.Rare);
        var map = new Dictionary<RarityType, double> { [RarityType.Rare] = 0.5, [RarityType.Worn] = 2 };

        Assert.Equal("""["Rare"]""", JsonText.Write(array));
        Assert.Equal("""["a"]""", JsonText.Write(MyJsonConverter.ArrToJsonArray([null, "a"])));
        Assert.Equal("3#0.5;1#2;", MyJsonConverter.DictionaryToString(map));
        // The flat text can be written for this map, but reading JSON into a map from RarityType
        // to double is refused.
        Assert.Throws<NotSupportedException>(
            () => MyJsonConverter.JsonToDictionary(map, JsonText.Parse("""{"2":1}"""), typeof(RarityType), typeof(double)));
    }

    private static string Write(object record) => JsonText.Write(MyJsonConverter.ClassToJson(record));

    /// <summary>
    /// Fills the record in place, so members that the text does not name keep their values.
    /// </summary>
    private static SampleRecord Read(SampleRecord record, string text)
    {
        MyJsonConverter.JsonToClass(record, JsonText.Parse(text));
        return record;
    }
}
