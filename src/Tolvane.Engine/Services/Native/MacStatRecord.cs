using System.Runtime.InteropServices;

namespace Tolvane.Engine;

/// <summary>macOS's record of a file, with 64-bit file numbers; only what the game reads is named.</summary>
[StructLayout(LayoutKind.Explicit, Size = 144)]
internal struct MacStatRecord
{
    [FieldOffset(0)]
    public uint Device;

    [FieldOffset(4)]
    public ushort Mode;

    [FieldOffset(8)]
    public ulong Number;

    [FieldOffset(16)]
    public uint Owner;

    public readonly FileStatus Status => new(Device, Number, Mode, Owner);
}
