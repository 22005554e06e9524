using System.Runtime.InteropServices;

namespace Tolvane.Engine;

/// <summary>The older record of a file on 64-bit Intel and AMD Linux; only what the game reads is named.</summary>
[StructLayout(LayoutKind.Explicit, Size = 144)]
internal struct X64StatRecord
{
    [FieldOffset(0)]
    public ulong Device;

    [FieldOffset(8)]
    public ulong Number;

    [FieldOffset(24)]
    public uint Mode;

    [FieldOffset(28)]
    public uint Owner;

    public readonly FileStatus Status => new(UnixFiles.LinuxDevice(Device), Number, (int)Mode, Owner);
}
