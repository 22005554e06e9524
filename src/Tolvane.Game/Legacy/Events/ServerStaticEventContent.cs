namespace Tolvane.Game.Legacy;

/// <summary>The table of event definitions, read from the static content text.</summary>
public class ServerStaticEventContent
{
    public static Dictionary<EventId, ServerEvent> ServerEvents = [];

    /// <summary>
    /// Replaces the table. A row is id;end;days, then a login event's gifts or a special event's progress gifts and days.
    /// A short or repeated row throws, and the rows before it stay.
    /// </summary>
    public static void ReadInEventsStaticContent(string wholeString)
    {
        ServerEvents = [];
        foreach (var columns in ContentRows.Of(wholeString))
        {
            var id = (EventId)CommonFunctions.ParseIntString2Value(columns[0]);
            var end = CommonFunctions.ParseLongString2Value(columns[1]);
            var days = CommonFunctions.ParseIntString2Value(columns[2]);
            ServerEvent? definition = id switch
            {
                >= EventId.StartOfLoginEvent and <= EventId.EndOfLoginEvent => ReadLoginEvent(days, columns[3]),
                >= EventId.StartOfSpecialEvent and <= EventId.EndOfSpecialEvent => ReadSpecialEvent(columns[3], columns[4]),
                _ => null,
            };
            if (definition is null)
            {
                Log.Error("not handled EventId range in ReadInEventsStaticContent");
                continue;
            }

            (definition.evid, definition.ab, definition.durationDays) = (id, end, days);
            ServerEvents.Add(id, definition);
        }
    }

    /// <summary>No login event is built in; they all come from the content text.</summary>
    public void InitServerLoginEvents()
    {
    }

    /// <summary>No special event is built in; they all come from the content text.</summary>
    public void InitServerSpecialEvents()
    {
    }

    /// <summary>Gives the player's records the parts of their definitions that they lack, shared and not copied.</summary>
    public void SetBackEventContent(IEnumerable<MyEvent> myEevents)
    {
        foreach (var record in myEevents.Where(record => ServerEvents.ContainsKey(record.evid)))
        {
            var definition = ServerEvents[record.evid];
            if (record.GetMyEventType() == MyEventType.LoginEvent)
            {
                ((LoginEvent)record).eventGiftList ??= ((ServerLoginEvent)definition).c;
            }
            else if (record.GetMyEventType() == MyEventType.SpecialEvent)
            {
                ((SpecialEvent)record).c ??= ((ServerSpecialEvent)definition).c;
                ((SpecialEvent)record).pgg ??= ((ServerSpecialEvent)definition).pgg;
            }
            else
            {
                Log.Error("unhandled eventid range in SetBackEventContent");
            }
        }
    }

    private static ServerLoginEvent ReadLoginEvent(int days, string gifts)
    {
        var definition = new ServerLoginEvent();
        if (!string.IsNullOrWhiteSpace(gifts))
        {
            definition.c = new GiftID[days];
            MyServerJsonConverter.JsonToArray(definition.c, JsonText.Parse(gifts), typeof(GiftID));
        }

        return definition;
    }

    private static ServerSpecialEvent ReadSpecialEvent(string progressGifts, string days)
    {
        var definition = new ServerSpecialEvent();
        if (!string.IsNullOrWhiteSpace(progressGifts))
        {
            definition.UnpackProgressGift(JsonText.Parse(progressGifts));
        }

        if (!string.IsNullOrWhiteSpace(days))
        {
            definition.UnpackEventDayContent(JsonText.Parse(days));
        }

        return definition;
    }
}
