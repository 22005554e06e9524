namespace Tolvane.Desktop;

/// <summary>How the user wants the game drawn.</summary>
internal enum RendererChoice
{
    /// <summary>GL on a graphics card, else the CPU, which is far cheaper than GL in software.</summary>
    Auto,
    Gl,
    Cpu,
}
