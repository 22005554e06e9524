/*
 * Turns a JSON tree into records, maps, lists and arrays, guided by the declared .NET types. The
 * Fill methods walk one container and read its entries; for a nested container, ReadComposite
 * creates the object and calls the matching Fill method, so the two recurse down the tree. Events
 * take a detour through ReadEvent, which picks the class from the event id before filling it. The
 * dialect's abstract members decide number formats, accepted key types and whether a wrong shape
 * throws or reads as empty.
 */
using System.Collections;
using System.Text.Json.Nodes;
using Tolvane.Game.Legacy;

namespace Tolvane.Game.State;

internal abstract partial class JsonDialect
{
    /// <summary>A member that is absent or null leaves its field as it is, so older texts stay readable.</summary>
    public void FillRecord(object record, JsonNode? json)
    {
        // Nested records come through here too, so a failure inside an inner record is reported
        // once for it and again for each record around it. Fields set before the failure keep
        // their new values.
        try
        {
            var members = Shaped<JsonObject>(json);
            foreach (var (name, field) in RecordFields.Of(record.GetType()))
            {
                if (members?[name] is { } member)
                {
                    field.SetValue(record, ReadField(field.FieldType, member));
                }
            }
        }
        catch (Exception error)
        {
            ReportFailure(error);
            throw;
        }
    }

    public void FillMap(IDictionary map, JsonNode? json, Type keyType, Type valueType)
    {
        foreach (var (name, member) in Shaped<JsonObject>(json) ?? [])
        {
            var key = ReadKey(name, keyType);
            // Only the exact type ServerEvent is read by event id here. For other types a null
            // from ReadComposite means a plain value, which the dialect may read in its own way.
            var value = valueType == typeof(ServerEvent)
                ? ReadEvent(valueType, member)
                : ReadComposite(valueType, member) ?? ReadPlainValue(valueType, member);
            // An event of no known kind loses its whole entry, whatever ListsUnknownEvents says.
            if (value is not null)
            {
                // Add throws on a key that the map already holds, which two different names can
                // cause: "1" and "01" are both the int key 1.
                map.Add(key, value);
            }
        }
    }

    public void FillList(IList list, JsonNode? json, Type elementType)
    {
        foreach (var element in Shaped<JsonArray>(json) ?? [])
        {
            var value = ReadElement(elementType, element);
            // With an unknown event in the middle of three, the list gets three elements, the
            // second null, if ListsUnknownEvents is true; otherwise it gets two and the last one
            // moves up.
            if (value is not null || ListsUnknownEvents)
            {
                list.Add(value);
            }
        }
    }

    public void FillArray(Array array, JsonNode? json, Type elementType)
    {
        foreach (var (index, element) in (Shaped<JsonArray>(json) ?? []).Index())
        {
            // A null element keeps its position and leaves the slot as it was: [7, null, 9] read
            // into a new int array gives 7, 0, 9. The array must be at least as long as the JSON.
            if (element is not null)
            {
                array.SetValue(ReadElement(elementType, element), index);
            }
        }
    }

    /// <summary>Null only for an event of no known kind. A type that has no reading gives the node's text.</summary>
    public object? ReadElement(Type type, JsonNode? node) => Type.GetTypeCode(type) switch
    {
        _ when type.IsEnum => type == typeof(GiftID) ? ReadEnumerator(type, node) : Coerce.Text(node),
        TypeCode.Int32 => ReadInteger(node),
        TypeCode.Byte => (byte)ReadInteger(node),
        TypeCode.Boolean => Coerce.Flag(node),
        TypeCode.Single or TypeCode.Double or TypeCode.Int64 or TypeCode.UInt64 => Coerce.Parse(node, type),
        _ when IsEventElement(type) => ReadEvent(type, node),
        _ => ReadComposite(type, node) ?? Coerce.Text(node),
    };

    /// <summary>
    /// The enumeration test comes first because GetTypeCode gives an enumeration the code of its
    /// underlying number type. A JsonNode field receives the member itself, still attached to the
    /// tree it was read from.
    /// </summary>
    private object? ReadField(Type type, JsonNode member) => Type.GetTypeCode(type) switch
    {
        _ when type.IsEnum => ReadEnumerator(type, member),
        TypeCode.Char => (char)ReadInteger(member),
        TypeCode.Double => ReadNumber(member),
        TypeCode.Single => (float)ReadNumber(member),
        TypeCode.Byte or TypeCode.SByte or TypeCode.Int16 or TypeCode.UInt16 or TypeCode.UInt32 =>
            throw new NotSupportedException(""),
        _ when type.IsAssignableTo(typeof(JsonNode)) => member,
        _ => ReadComposite(type, member) ?? ReadElement(type, member),
    };

    private object ReadKey(string name, Type type)
    {
        if (type.IsEnum)
        {
            // Keys of enumerations are numbers, not names: "3" becomes the enumerator with value
            // 3, and ToObject does not check that one is defined.
            return KeyEnumerations.Contains(type)
                ? Enum.ToObject(type, Coerce.Parse(name, typeof(int)))
                : throw new NotSupportedException("unhandled enum conversion in JsonToDictionary");
        }

        if (type == typeof(int) || type == typeof(long) || type == typeof(string))
        {
            return Coerce.Parse(name, type);
        }

        Log.Debug($"this is default key type in JsonToDictionary with ktype: {type}");
        return ReadUnusualKey(name, type);
    }

    /// <summary>A new array, map, list or record of exactly the declared type; null for any other type.</summary>
    private object? ReadComposite(Type type, JsonNode? node)
    {
        if (type.GetElementType() is { } slotType)
        {
            // The length comes from the JSON, so FillArray has a slot for each element; a null
            // node gives an empty array.
            var array = Array.CreateInstance(slotType, node?.AsArray().Count ?? 0);
            FillArray(array, node, slotType);
            return array;
        }

        // A string is no ICollection, so it gets null here and the caller reads it as text.
        if (!type.IsAssignableTo(typeof(ICollection)) && !RecordFields.IsRecord(type))
        {
            return null;
        }

        // The type needs a parameterless constructor. A null node still yields a new object,
        // because the Fill methods then find nothing to read.
        var value = Activator.CreateInstance(type);
        // The type arguments are those of the class itself: a plain class derived from List<int>
        // has none, so it is filled as a record.
        switch (value, type.GenericTypeArguments)
        {
            case (IDictionary map, [var keyType, var valueType]):
                FillMap(map, node, keyType, valueType);
                break;
            case (IList list, [var elementType]):
                FillList(list, node, elementType);
                break;
            case ({ } record, _):
                FillRecord(record, node);
                break;
        }

        return value;
    }

    private MyEvent? ReadEvent(Type family, JsonNode? node)
    {
        // The id has to be read first, since it selects the class to create. A missing id reads as
        // 0, even where wrong shapes are refused.
        var id = (EventId)ReadInteger(Shaped<JsonObject>(node)?[nameof(MyEvent.evid)]);
        if (MyEvent.Create(id, definition: family == typeof(ServerEvent)) is not { } record)
        {
            ReportUnknownEvent(id);
            return null;
        }

        FillRecord(record, node);
        return record;
    }

    // Read as 0, text where a number belongs would pass for a value that the game had saved.
    protected double ReadNumber(JsonNode? node) => Coerce.TryNumber(node, out var number) || !RefusesWrongShapes
        ? number
        : throw new FormatException($"Expected a number at {node?.GetPath()}, but found {node?.GetValueKind()}.");

    // Cut to the range, a number that no 32-bit field could have held would pass for one that it did.
    protected int ReadInteger(JsonNode? node)
    {
        var number = ReadNumber(node);
        // The bounds are one beyond the int range and exclusive, because the cast drops the
        // fraction: 2147483647.9 passes and becomes 2147483647, while 2147483648 is refused. NaN
        // fails both comparisons.
        return number is > int.MinValue - 1d and < int.MaxValue + 1d || !RefusesWrongShapes
            ? (int)number
            : throw new FormatException($"Expected a 32-bit number at {node?.GetPath()}, but found {Coerce.TextOf(number)}.");
    }

    /// <summary>
    /// Null passes in every dialect, and callers treat a null result as an empty container.
    /// </summary>
    private T? Shaped<T>(JsonNode? node)
        where T : JsonNode => node is null or T || !RefusesWrongShapes
        ? node as T
        : throw new FormatException($"Expected a {typeof(T).Name} at {node.GetPath()}, but found {node.GetValueKind()}.");
}
