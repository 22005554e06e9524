using System.Runtime.InteropServices;

namespace Tolvane.Engine;

/// <summary>The Linux kernel's newest record of a file, the same on every architecture; only what the game reads is named.</summary>
[StructLayout(LayoutKind.Explicit, Size = 256)]
internal struct StatxRecord
{
    [FieldOffset(20)]
    public uint Owner;

    [FieldOffset(28)]
    public ushort Mode;

    [FieldOffset(32)]
    public ulong Number;

    [FieldOffset(136)]
    public uint DeviceMajor;

    [FieldOffset(140)]
    public uint DeviceMinor;

    public readonly FileStatus Status => new(UnixFiles.LinuxDevice(DeviceMajor, DeviceMinor), Number, Mode, Owner);
}
