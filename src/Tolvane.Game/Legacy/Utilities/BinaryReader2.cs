namespace Tolvane.Game.Legacy;

/// <summary>A reader whose integers are in the device's byte order, and which keeps the bytes of its last reads.</summary>
public class BinaryReader2(Stream stream) : BinaryReader(stream)
{
    public byte[] a16 = new byte[sizeof(short)];
    public byte[] a32 = new byte[sizeof(int)];
    public byte[] a64 = new byte[sizeof(long)];

    public override short ReadInt16()
    {
        a16 = ReadBytes(sizeof(short));
        return BitConverter.ToInt16(a16);
    }

    public override int ReadInt32()
    {
        a32 = ReadBytes(sizeof(int));
        return BitConverter.ToInt32(a32);
    }

    public override long ReadInt64()
    {
        a64 = ReadBytes(sizeof(long));
        return BitConverter.ToInt64(a64);
    }

    public void printLog(byte[] ba, object value) =>
        Log.Debug($"{string.Concat(ba.Select(one => $"{one},"))} => {BitConverter.ToString(ba)} => {value}");
}
