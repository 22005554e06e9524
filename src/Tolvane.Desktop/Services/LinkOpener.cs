using System.ComponentModel;
using System.Diagnostics;

namespace Tolvane.Desktop;

/// <summary>Hands links to the system's opener. Links come from the settings, so none may name a file or a program.</summary>
internal sealed class LinkOpener(Action<ProcessStartInfo> start) : ILinkOpener
{
    public LinkOpener()
        : this(opener => Process.Start(opener)?.Dispose())
    {
    }

    public void Open(string link)
    {
        if (!Uri.TryCreate(link, UriKind.Absolute, out var uri) || uri.Scheme is not ("https" or "mailto"))
        {
            Log.Warning($"Only https: and mailto: links are opened, not \"{link}\".");
            return;
        }

        try
        {
            // On Windows this asks the system for the scheme's handler; no command interpreter sees the link.
            start(OperatingSystem.IsWindows()
                ? new(uri.AbsoluteUri) { UseShellExecute = true }
                : new(OperatingSystem.IsMacOS() ? "open" : "xdg-open", [uri.AbsoluteUri]));
        }
        catch (Win32Exception error)
        {
            Log.Warning($"Cannot open {uri.AbsoluteUri}: {error.Message}");
        }
    }
}
