using Tolvane.Game.Legacy;

namespace Tolvane.Game.DataObject;

/// <summary>A record with an identity that can be copied and written to a byte stream.</summary>
public interface IContent
{
    void serialize(BinaryWriter writer);

    void serializeHeader(BinaryWriter writer);

    void deserialize(BinaryReader reader);

    void deserialize(BinaryReader2 reader);

    void copyFrom(IContent? content);

    IContent? NewInstance();

    Guid getUUID();
}
