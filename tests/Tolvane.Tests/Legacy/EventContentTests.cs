/*
 * Checks the path of event content from the server's text into definitions, on to the player's
 * events, and back into packed text. ReadInEventsStaticContent fills the static ServerEvents
 * table, SetBackEventContent then hands its content to events by their evid, and the Pack and
 * Unpack methods convert gifts and days. The reading must come first, since the later steps look
 * definitions up in that table. Other tests cover bad rows, short arrays and missing display
 * texts.
 */
using Tolvane.Game.Legacy;
using static Tolvane.Game.Legacy.ServerStaticEventContent;

namespace Tolvane.Tests.Legacy;

public sealed class EventContentTests : LegacyTest
{
    /// <summary>
    /// Each gift is packed as its key, two numbers, the last being cta; gift 1 therefore needs 300.
    /// </summary>
    private const string Gifts = "[[0,52,100],[1,3,300]]";
    /// <summary>
    /// Each day is its key and a list of goals, and each goal holds egid, rwp, egt, cta and rw in
    /// that order.
    /// </summary>
    private const string Days = "[[0,[[1,10,4,5000,[52]],[2,20,20004,3,[3,52]]]],[1,[[3,10,5,100,[]]]]]";

    [Fact]
    public void ContentIsReadSharedWithThePlayerAndPackedAgain()
    {
        // Rows are separated by '#', after a heading. The reading gets past a blank row, a word in
        // place of an id and an id outside the known ranges, with one logged error between them.
        ReadInEventsStaticContent($"id;end;days#\n11;99;3;[1,2]\n# \n#x;0;0#1;0;0; #20003;5;2;{Gifts};{Days}");
        var login = new LoginEvent { evid = EventId.MonthlyLogin1 };
        var special = new SpecialEvent { evid = EventId.NewComer7Days, pgg = [] };
        new ServerStaticEventContent().SetBackEventContent(
            [login, special, new LoginEvent { evid = EventId.MonthlyLogin2 }, new() { evid = EventId.StartOfLoginEvent }]);

        var definition = Assert.IsType<ServerSpecialEvent>(ServerEvents[special.evid]);
        // The row lists two gifts for three days, so the list is filled up with 0 to the length of
        // durationDays.
        Assert.Equal("""{"c":[1,2,0],"ta":false,"durationDays":3,"evid":11,"ab":"99"}""", Json(ServerEvents[login.evid]));
        Assert.Equal((Gifts, Days), (definition.PackProgressGift(), definition.PackEventDayContent()));
        Assert.Equal(GiftID.Coin1000, login.eventGiftList?[1]);
        // The content is shared by reference, so a change made through the event would also change
        // the definition. The event's own pgg stays empty although the definition has two gifts.
        Assert.Same(definition.c, special.c);
        Assert.Empty(special.pgg);
        Assert.Equal(300, definition.pgg?[1].cta);
        Assert.Equal("""{"egid":3,"rwp":10,"egt":5,"cta":100,"rw":[]}""", Json(special.GetEventGoalById(3) ?? new()));
        Assert.Null(special.GetEventGoalById(4));
        Assert.Equal(
            [
                "not handled EventId range in ReadInEventsStaticContent",
                "unhandled event id range in GetMyEventType",
                "unhandled event id range in GetMyEventType",
                "unhandled eventid range in SetBackEventContent",
                "no such even goal id in c in ServerSpecialEvent: NewComer7Days,4",
            ],
            Host.Log.Errors);
    }

    /// <summary>
    /// In turn: a missing field, an id that is refused, an id already read, more gifts than days,
    /// and a negative number of days. The exceptions differ in type, hence ThrowsAny.
    /// </summary>
    [Theory]
    [InlineData("12;0;1")]
    [InlineData("60000;0;1;")]
    [InlineData("11;0;1;")]
    [InlineData("12;0;1;[1,2]")]
    [InlineData("12;0;-1;[]")]
    public void ABadRowEndsTheReading(string row)
    {
        // Id 20 must be gone afterwards, which shows that a new reading drops the old table even
        // when it fails. Row 11 stays because it came before the bad row, and 13 is not reached.
        ReadInEventsStaticContent("#20;0;1;");

        Assert.ThrowsAny<Exception>(() => ReadInEventsStaticContent($"#11;0;1;#{row}#13;0;1;"));
        Assert.Equal([EventId.MonthlyLogin1], ServerEvents.Keys);
    }

    [Fact]
    public void UnpackingFillsGapsAndReportsFailure()
    {
        var definition = new ServerSpecialEvent();
        Assert.Null(definition.PackProgressGift());

        // Entry 4 is in the map before its numbers are read, so the failure at "x" leaves it there
        // with zeros, and the second entry is not reached.
        Assert.False(definition.UnpackProgressGift(JsonText.Parse("""[[4,"x"],[4,1,1]]""")));
        Assert.Equal("[[4,0,0]]", definition.PackProgressGift());
        Assert.Single(Host.Log.Errors);

        Assert.True(definition.UnpackEventDayContent(JsonText.Parse("[[2],[3,[[1]]]]")));
        Assert.Equal("[[2,[]],[3,[[1,0,0,0,[]]]]]", definition.PackEventDayContent());
        // A null reward list is left out of the packed goal, whereas an empty one is written as
        // [].
        definition.GetEventGoalById(1)?.rw = null;
        Assert.Equal("[[2,[]],[3,[[1,0,0,0]]]]", definition.PackEventDayContent());
    }

    [Fact]
    public void AMissingTextFallsBackAndIsLogged()
    {
        GameLanguageManager.eventIdText[11] = "January";
        // Key -1 holds the fallback for event names that have no text of their own; common texts
        // have none here and give an empty string.
        GameLanguageManager.eventIdText[-1] = "Event";

        Assert.Equal("January", EventText.GetEventIdText(EventId.MonthlyLogin1));
        Assert.Equal("Event", EventText.GetEventIdText(EventId.MonthlyLogin2));
        Assert.Equal("", EventText.GetEventCommonText(EventCommonText.Claim));
        Assert.Equal(["undefine targetEventId text: MonthlyLogin2", "undefine event common text: Claim"], Host.Log.Errors);
    }
}
