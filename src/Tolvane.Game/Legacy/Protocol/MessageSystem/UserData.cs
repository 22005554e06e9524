namespace Tolvane.Game.MessageSystem;

/// <summary>The credentials in a login message.</summary>
[Serializable]
public class UserData
{
    public string? userId;
    public string? pw;
}
