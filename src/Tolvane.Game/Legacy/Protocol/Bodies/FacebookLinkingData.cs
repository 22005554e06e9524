namespace Tolvane.Game.Legacy;

/// <summary>A request to link a social-network account.</summary>
public class FacebookLinkingData
{
    public string? user_id;
    public string? access_token;
}
