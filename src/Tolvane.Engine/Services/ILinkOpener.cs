namespace Tolvane.Engine;

/// <summary>Hands links to the user's browser or mail program.</summary>
public interface ILinkOpener
{
    /// <summary>Opens an https: or mailto: link. Any other link, and any failure, is only logged.</summary>
    void Open(string link);
}
