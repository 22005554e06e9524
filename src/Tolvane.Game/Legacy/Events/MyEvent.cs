namespace Tolvane.Game.Legacy;

/// <summary>A timed event of the earlier online game. The event records' field names are also their JSON names.</summary>
public class MyEvent
{
    public EventId evid;

    /// <summary>The end of the event, in ticks of server time.</summary>
    public long ab;

    public MyEventType GetMyEventType()
    {
        var type = TypeOf(evid);
        if (type == MyEventType.Undefined)
        {
            Log.Error("unhandled event id range in GetMyEventType");
        }

        return type;
    }

    /// <summary>An empty server definition or player's record of the class that an id calls for; null for a stray id.</summary>
    internal static MyEvent? Create(EventId id, bool definition) => TypeOf(id) switch
    {
        MyEventType.LoginEvent => definition ? new ServerLoginEvent() : new LoginEvent(),
        MyEventType.SpecialEvent => definition ? new ServerSpecialEvent() : new SpecialEvent(),
        _ => null,
    };

    private static MyEventType TypeOf(EventId id) => id switch
    {
        > EventId.StartOfLoginEvent and < EventId.EndOfLoginEvent => MyEventType.LoginEvent,
        > EventId.StartOfSpecialEvent and < EventId.EndOfSpecialEvent => MyEventType.SpecialEvent,
        _ => MyEventType.Undefined,
    };
}
