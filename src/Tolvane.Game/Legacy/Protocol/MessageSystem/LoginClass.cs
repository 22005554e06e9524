/*
 * Joins the client's cipher keys and the user's credentials; both are null until set.
 */
namespace Tolvane.Game.MessageSystem;

/// <summary>The login message.</summary>
[Serializable]
public class LoginClass
{
    public TheClientKeys? aesKey;
    public UserData? userData;
}
