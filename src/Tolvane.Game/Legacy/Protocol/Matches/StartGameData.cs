namespace Tolvane.Game.Legacy;

/// <summary>The room and the teams of a match that starts.</summary>
public class StartGameData
{
    public string? RoomID;
    public List<long> TeamA = [];
    public List<long> TeamB = [];
}
