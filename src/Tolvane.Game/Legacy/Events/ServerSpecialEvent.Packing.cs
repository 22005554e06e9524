using System.Text.Json.Nodes;

namespace Tolvane.Game.Legacy;

// The compact forms in which the static content carries a special event: arrays of numbers in place of named members.
public partial class ServerSpecialEvent
{
    /// <summary>Each gift as [key, gift id, points needed].</summary>
    public string? PackProgressGift() => pgg is null
        ? null
        : JsonText.Write(Pack(pgg, gift => [gift.Key, (int)gift.Value.gid, gift.Value.cta]));

    public bool UnpackProgressGift(JsonNode? jsonArr)
    {
        pgg = [];
        return TryEach(jsonArr, row => pgg.Add(Number(row, 0), new() { gid = (GiftID)Number(row, 1), cta = Number(row, 2) }));
    }

    /// <summary>Each day as [day id, goals], and each goal as [id, points, type, count, gifts].</summary>
    public string? PackEventDayContent() => c is null
        ? null
        : JsonText.Write(Pack(c.Values, day => [day.edid, Pack(day.evg ?? [], PackGoal)]));

    public bool UnpackEventDayContent(JsonNode? jsonArr)
    {
        c = [];
        return TryEach(jsonArr, row =>
        {
            var day = new EventDayContent { edid = Number(row, 0), evg = [] };
            c.Add(day.edid, day);
            day.evg.AddRange((Entry(row, 1)?.AsArray() ?? []).Select(UnpackGoal));
        });
    }

    private static JsonArray Pack<T>(IEnumerable<T> items, Func<T, JsonArray> pack) => [.. items.Select(pack)];

    private static JsonArray PackGoal(EventGoal goal)
    {
        var row = new JsonArray(goal.egid, goal.rwp, (int)goal.egt, goal.cta);
        JsonDialect.Add(row, null, MyServerJsonConverter.ListToJsonArray(goal.rw));
        return row;
    }

    private static EventGoal UnpackGoal(JsonNode? row)
    {
        var gifts = new List<GiftID>();
        MyServerJsonConverter.JsonToList(gifts, Entry(row, 4), typeof(GiftID));
        return new(Number(row, 0), Number(row, 1), (EventGoalType)Number(row, 2), Number(row, 3), gifts);
    }

    private static JsonNode? Entry(JsonNode? row, int index) => (row as JsonArray)?.ElementAtOrDefault(index);

    private static int Number(JsonNode? row, int index) => JsonCoercion.DeviceFormat.Integer(Entry(row, index));

    private static bool TryEach(JsonNode? rows, Action<JsonNode?> unpack)
    {
        try
        {
            foreach (var row in rows?.AsArray() ?? [])
            {
                unpack(row);
            }

            return true;
        }
        catch (Exception error)
        {
            Log.Error(error.ToString());
            return false;
        }
    }
}
