/*
 * Builds a new JSON tree from records, maps, lists and plain values. Write chooses the form by the
 * runtime type of a value, and WriteRecord, WriteMap and WriteList call it again for what they
 * contain. The named flag travels down to WriteEnumerator, so a dialect can write an enumerator
 * differently as a member and as an array element. Null gives null throughout.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Text.Json.Nodes;

namespace Tolvane.Game.State;

internal abstract partial class JsonDialect
{
    [return: NotNullIfNotNull(nameof(record))]
    public JsonObject? WriteRecord(object? record, IReadOnlyCollection<string>? onlyNames = null)
    {
        if (record is null)
        {
            return null;
        }

        var json = new JsonObject();
        foreach (var (name, field) in RecordFields.Of(record.GetType()))
        {
            // A null onlyNames sets no filter, while an empty one gives an empty object. IsWritten
            // has the last word, even over a name that is listed.
            if (IsWritten(name) && onlyNames?.Contains(name) != false)
            {
                // A null field is still written, as a null member, which FillRecord later skips.
                json[name] = Write(field.GetValue(record), named: true);
            }
        }

        return json;
    }

    [return: NotNullIfNotNull(nameof(map))]
    public JsonObject? WriteMap(IDictionary? map)
    {
        if (map is null)
        {
            return null;
        }

        var json = new JsonObject();
        foreach (DictionaryEntry entry in map)
        {
            if (entry is { Key: not Enum, Value: IDictionary inner })
            {
                Log.Debug($" this is dictionary type:{inner.Count}");
            }

            // Arrays count as IList too. A null value passes under any key.
            if (entry is { Key: not (Enum or int), Value: IList })
            {
                throw new NotSupportedException($"A map of lists cannot be keyed by {entry.Key.GetType().Name}.");
            }

            // Enumerators as map values are written as plain numbers, bypassing WriteEnumerator.
            // Keys use their number as well, which is the form that ReadKey parses.
            json[TextOf(entry.Key)] = entry.Value is Enum value ? NumberOf(value) : Write(entry.Value, named: true);
        }

        return json;
    }

    /// <summary>
    /// Null elements stay in place, so positions match those of the source.
    /// </summary>
    [return: NotNullIfNotNull(nameof(list))]
    public JsonArray? WriteList(IEnumerable? list) =>
        list is null ? null : [.. list.Cast<object?>().Select(element => Write(element, named: false))];

    /// <summary>
    /// Arrays are ILists, so a byte[] becomes a JSON array of numbers. A string is not one and goes
    /// to WriteScalar, as does null.
    /// </summary>
    public JsonNode? Write(object? value, bool named) => value switch
    {
        // A node can hang in one tree only, and the record keeps its own.
        JsonNode tree => tree.DeepClone(),
        IDictionary map => WriteMap(map),
        IList list => WriteList(list),
        not null when RecordFields.IsRecord(value.GetType()) => WriteRecord(value),
        _ => WriteScalar(value, named),
    };

    /// <summary>What a JSON number would not hold exactly is written as text.</summary>
    public JsonNode? WriteScalar(object? value, bool named) => value switch
    {
        null => null,
        Enum enumerator => WriteEnumerator(enumerator, named),
        uint number => WriteUnsigned(number),
        int number => JsonValue.Create(number),
        byte number => JsonValue.Create(number),
        double number => JsonValue.Create(number),
        bool flag => JsonValue.Create(flag),
        _ => JsonValue.Create(Coerce.TextOf(value)),
    };

    /// <summary>The text of a key or a plain value; an enumerator's is its number.</summary>
    public string TextOf(object? value) => Coerce.TextOf(value is Enum enumerator ? NumberOf(enumerator) : value);

    /// <summary>Sets a member, or without a name appends an element unless it is null.</summary>
    public static void Add(JsonNode container, string? name, JsonNode? value)
    {
        if (name is not null)
        {
            // A null value is stored as a null member. The container must be an object here and an
            // array below, and the value must not already belong to a tree; otherwise the library
            // throws.
            container[name] = value;
        }
        else if (value is not null)
        {
            container.AsArray().Add(value);
        }
    }
}
