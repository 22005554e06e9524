/*
 * Holds an id with one value of each of four types, and moves them all to and from a binary
 * stream. The stream carries no field names or type marks, so serialize and deserialize must keep
 * the same fields in the same order.
 */
using System.Text;

namespace Tolvane.Game.DataObject;

/// <summary>One keyed setting value with a fixed little-endian byte layout.</summary>
public class UserSetting : AbstractContent
{
    public int id;
    public int intValue;
    public double doubleValue;
    public string stringValue = "";
    public long longValue;

    public int getId() => id;
    public void setId(int value) => id = value;

    public int getIntValue() => intValue;
    public void setIntValue(int value) => intValue = value;

    public double getDoubleValue() => doubleValue;
    public void setDoubleValue(double value) => doubleValue = value;

    public string getStringValue() => stringValue;
    public void setStringValue(string value) => stringValue = value;

    public long getLongValue() => longValue;
    public void setLongValue(long value) => longValue = value;

    public override void serialize(BinaryWriter writer)
    {
        writer.Write(id);
        writer.Write(intValue);
        writer.Write(doubleValue);
        putString(stringValue, writer);
        writer.Write(longValue);
    }

    public override void deserialize(BinaryReader reader)
    {
        id = reader.ReadInt32();
        intValue = reader.ReadInt32();
        doubleValue = reader.ReadDouble();
        // The text is preceded by its length in UTF-8 bytes, not characters, so "é" counts 2. With
        // "abc" the whole record takes 4 + 4 + 8 + (4 + 3) + 8 = 31 bytes. A stream that ends
        // inside the text gives a shorter array here, and the next read then throws
        // EndOfStreamException.
        stringValue = Encoding.UTF8.GetString(reader.ReadBytes(reader.ReadInt32()));
        longValue = reader.ReadInt64();
    }

    /// <summary>
    /// Overwrites every field, the id included; null or another type of content changes nothing.
    /// </summary>
    public override void copyFrom(IContent? content)
    {
        if (content is not UserSetting other)
        {
            return;
        }

        id = other.id;
        intValue = other.intValue;
        doubleValue = other.doubleValue;
        stringValue = other.stringValue;
        longValue = other.longValue;
    }

    public override IContent NewInstance() => new UserSetting();

    public string toString() => JoinInvariant(id, intValue, doubleValue, stringValue, longValue);
}
