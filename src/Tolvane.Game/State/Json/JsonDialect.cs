using System.Text.Json.Nodes;
using Tolvane.Game.Legacy;

namespace Tolvane.Game.State;

/// <summary>Walks records, maps and lists to and from JSON. What the dialects do differently is left to each.</summary>
internal abstract partial class JsonDialect
{
    /// <summary>The kinds of map key that every dialect accepts.</summary>
    protected static readonly Type[] CommonKeyEnumerations =
    [
        typeof(CounterType), typeof(AchievementType), typeof(BattleResult), typeof(CharacterDNAType), typeof(Difficulty),
        typeof(EffectType), typeof(EmojiType), typeof(EquipmentType), typeof(EventId), typeof(FacilityType),
        typeof(MultiPlayMode), typeof(NPCType), typeof(PvpMissionType), typeof(RewardTimer), typeof(RoomItemType),
        typeof(SavePreGameItem), typeof(SavePreGameItemQueue), typeof(SaveRewardType), typeof(SkillTreeType),
        typeof(StaffTeamStatus), typeof(SubActionButtonMode), typeof(WeaponType),
    ];

    protected abstract JsonCoercion Coerce { get; }

    /// <summary>The enumerations that a map's keys may be read as.</summary>
    protected abstract IReadOnlySet<Type> KeyEnumerations { get; }

    /// <summary>Whether a list gets a null for an event of no known kind, or no element at all.</summary>
    protected abstract bool ListsUnknownEvents { get; }

    /// <summary>Whether a record, map or list given as another kind of value fails, or reads as empty.</summary>
    protected abstract bool RefusesWrongShapes { get; }

    protected virtual bool IsWritten(string fieldName) => true;

    /// <summary>The form of an enumerator as a named member, or else as an array's element.</summary>
    protected abstract JsonNode WriteEnumerator(Enum value, bool named);

    protected abstract JsonNode WriteUnsigned(uint value);

    protected abstract int NumberOf(Enum value);

    protected virtual object ReadEnumerator(Type type, JsonNode? node) => Enum.ToObject(type, ReadInteger(node));

    /// <summary>A map's key that is no enumeration, 32- or 64-bit integer or text.</summary>
    protected abstract object ReadUnusualKey(string name, Type type);

    /// <summary>A map's value that is no record or collection.</summary>
    protected virtual object ReadPlainValue(Type type, JsonNode? node) => Coerce.Parse(node, type);

    /// <summary>Whether the class of an element declared as this type is chosen by its event id.</summary>
    protected abstract bool IsEventElement(Type type);

    protected abstract void ReportUnknownEvent(EventId id);

    protected abstract void ReportFailure(Exception error);
}
