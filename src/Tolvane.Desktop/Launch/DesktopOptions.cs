namespace Tolvane.Desktop;

/// <summary>What the command line asks for.</summary>
internal sealed record DesktopOptions(string DataFolder)
{
    public string? CloudFolder { get; init; }

    public RendererChoice Renderer { get; init; }

    public LaunchOptions Game { get; init; } = new();
}
