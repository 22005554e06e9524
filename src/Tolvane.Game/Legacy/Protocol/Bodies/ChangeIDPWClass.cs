namespace Tolvane.Game.Legacy;

/// <summary>A request to change an account's id and password.</summary>
public class ChangeIDPWClass(string? id, string? pw)
{
    public string? id = id;
    public string? pw = pw;

    public ChangeIDPWClass()
        : this(null, null)
    {
    }
}
