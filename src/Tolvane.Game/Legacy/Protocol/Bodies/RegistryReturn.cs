namespace Tolvane.Game.Legacy;

/// <summary>The reply to a registration, with the whole profile.</summary>
public class RegistryReturn
{
    public UserProfile? userProfile;
    public string? keyStr;
}
