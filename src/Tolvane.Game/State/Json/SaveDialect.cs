using System.Collections.Frozen;
using System.Globalization;
using System.Text.Json.Nodes;
using Tolvane.Game.Legacy;

namespace Tolvane.Game.State;

/// <summary>The saved profile's form of JSON, the same under every system locale.</summary>
internal sealed class SaveDialect : JsonDialect
{
    protected override JsonCoercion Coerce => JsonCoercion.Invariant;

    protected override IReadOnlySet<Type> KeyEnumerations { get; } =
        FrozenSet.Create([.. CommonKeyEnumerations, typeof(BasementShopEnum), typeof(CountEnumType)]);

    protected override bool ListsUnknownEvents => false;

    // Read as empty, a value of the wrong shape would pass for a good save and then be written over the damaged one.
    protected override bool RefusesWrongShapes => true;

    protected override JsonNode WriteEnumerator(Enum value, bool named) =>
        named && value.GetTypeCode() == TypeCode.Int32 ? NumberOf(value) : value.ToString();

    protected override JsonNode WriteUnsigned(uint value) => Coerce.TextOf(value);

    protected override int NumberOf(Enum value) => Convert.ToInt32(value, CultureInfo.InvariantCulture);

    // This dialect writes some enumerators by name, and those must not come back as 0.
    protected override object ReadEnumerator(Type type, JsonNode? node) =>
        Enum.TryParse(type, Coerce.Text(node), out var named) ? named : base.ReadEnumerator(type, node);

    protected override object ReadUnusualKey(string name, Type type) => Coerce.Parse(name, type);

    protected override object ReadPlainValue(Type type, JsonNode? node) =>
        type.IsEnum ? Enum.Parse(type, Coerce.Text(node)) : base.ReadPlainValue(type, node);

    protected override bool IsEventElement(Type type) => type == typeof(MyEvent);

    protected override void ReportUnknownEvent(EventId id) => Log.Error("unexpected type of server event type");

    protected override void ReportFailure(Exception error) => Log.Error(error.Message);
}
