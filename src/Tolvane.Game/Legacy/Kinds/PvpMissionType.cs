namespace Tolvane.Game.Legacy;

/// <summary>What a player-versus-player mission counts.</summary>
public enum PvpMissionType
{
    Play,
    Win,
    Kill,
}
