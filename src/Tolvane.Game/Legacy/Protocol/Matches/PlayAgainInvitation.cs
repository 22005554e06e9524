namespace Tolvane.Game.Legacy;

/// <summary>An invitation to play again.</summary>
public class PlayAgainInvitation
{
    public MultiPlayMode mode;
    public List<long>? gids;
}
