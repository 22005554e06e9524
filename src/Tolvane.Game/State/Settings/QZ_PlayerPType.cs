namespace Tolvane.Game.State;

/// <summary>The player's options; each is stored as the device preference of its name.</summary>
public enum QZ_PlayerPType
{
    PP_SoundEffect = 0,
    PP_Bgm = 1,
    PP_Language = 2,
}
