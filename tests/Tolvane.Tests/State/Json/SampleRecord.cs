/*
 * Supplies the record that the converter tests write and read, with Filled giving values at the
 * edges of their types. The order in which the fields are declared is the order of the expected
 * JSON, so moving, adding or renaming one changes that text.
 */
using System.Text.Json.Nodes;
using Tolvane.Game.Legacy;

namespace Tolvane.Tests.State;

/// <summary>A record with one field of every kind that the JSON dialects tell apart.</summary>
public class SampleRecord : ProgressGift
{
    public int whole;
    public long ticks;
    public ulong huge;
    public double money;
    public float factor;
    public bool flag;
    public string? name;
    public RarityType rarity;
    public Vector3 place;
    /// <summary>
    /// Filled leaves this null, so that the written form of a missing record is covered.
    /// </summary>
    public ProgressGift? nested;
    public JsonNode? tree;
    public List<GiftID>? gifts;
    public ProgressGift?[]? slots;
    public Dictionary<CounterType, uint>? counters;
    public Dictionary<int, Dictionary<string, float>>? maps;
    public int objectPoolOnUse;

    /// <summary>
    /// A property must not reach the JSON; the expected text has no member for it.
    /// </summary>
    public GameItem? NotAField { get; set; }

    public static SampleRecord Filled() => new()
    {
        whole = -7,
        ticks = long.MaxValue,
        huge = ulong.MaxValue,
        money = 2.5e20,
        factor = 1.5f,
        flag = true,
        name = "é",
        rarity = RarityType.Rare,
        place = new(1, 0.25f, -3),
        tree = new JsonArray(1, "a"),
        gifts = [GiftID.Coin500],
        slots = [null, new() { cta = 4 }],
        counters = new() { [CounterType.TalentTicket] = 3, [CounterType.GemUsedTotal] = uint.MaxValue },
        maps = new() { [-101] = new() { ["k"] = 1 } },
        objectPoolOnUse = 9,
        cta = 2,
    };
}
