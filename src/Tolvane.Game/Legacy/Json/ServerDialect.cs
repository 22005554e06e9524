using System.Collections.Frozen;
using System.Text.Json.Nodes;

namespace Tolvane.Game.Legacy;

/// <summary>The earlier game server's form of JSON. Number text follows the device's format.</summary>
internal sealed class ServerDialect : JsonDialect
{
    protected override JsonCoercion Coerce => JsonCoercion.DeviceFormat;

    protected override IReadOnlySet<Type> KeyEnumerations { get; } =
        FrozenSet.Create([.. CommonKeyEnumerations, typeof(RarityType), typeof(ItemType)]);

    protected override bool ListsUnknownEvents => true;

    protected override bool RefusesWrongShapes => false;

    protected override bool IsWritten(string fieldName) => !MyServerJsonConverter.specialFields.Contains(fieldName);

    protected override JsonNode WriteEnumerator(Enum value, bool named) => NumberOf(value);

    protected override JsonNode WriteUnsigned(uint value) => value;

    // Unboxing refuses an enumeration of any other width, as the server does.
    protected override int NumberOf(Enum value) => (int)(object)value;

    protected override object ReadUnusualKey(string name, Type type) => name;

    protected override bool IsEventElement(Type type) => type == typeof(MyEvent) || type == typeof(ServerEvent);

    protected override void ReportUnknownEvent(EventId id) => Log.Error($"unexpected type of server event type,eventId:{id}");

    protected override void ReportFailure(Exception error) => Log.Debug($"{error}");
}
