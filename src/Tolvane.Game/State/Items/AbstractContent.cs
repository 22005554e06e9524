using System.Text;
using Tolvane.Game.Legacy;

namespace Tolvane.Game.DataObject;

/// <summary>The base of the content records: an identity that is never saved, and no bytes of its own.</summary>
public abstract class AbstractContent : IContent
{
    private Guid uuid;

    public virtual void serialize(BinaryWriter writer)
    {
    }

    public void serializeHeader(BinaryWriter writer)
    {
    }

    public virtual void deserialize(BinaryReader2 reader)
    {
    }

    public virtual void deserialize(BinaryReader reader)
    {
    }

    public virtual void copyFrom(IContent? content) => copyConnection(content);

    public virtual void copyConnection(IContent? content) => uuid = content?.getUUID() ?? uuid;

    public virtual IContent? NewInstance() => null;

    public int getMaxDataSize() => 0;

    public Guid getUUID() => uuid;

    public void setUUID(Guid value) => uuid = value;

    /// <summary>Writes the text's UTF-8 byte count as four bytes, then the bytes.</summary>
    public void putString(string value, BinaryWriter writer)
    {
        byte[] bytes = Encoding.UTF8.GetBytes(value);
        writer.Write(bytes.Length);
        writer.Write(bytes);
    }

    /// <summary>Joins values without separators, the same under every system locale.</summary>
    protected static string JoinInvariant(params object?[] values) => string.Concat(values.Select(JsonCoercion.Invariant.TextOf));
}
