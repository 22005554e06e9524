/*
 * Numbers the modes by hand, with gaps: 6, 8, 9 and 16 to 98 have no name.
 */
namespace Tolvane.Game.Legacy;

/// <summary>The player-versus-player and co-operative modes.</summary>
public enum MultiPlayMode
{
    None = 0,
    Pvp_OneOnOne = 1,
    Pvp_TwoOnTwo = 2,
    Pvp_EatChicken = 3,
    Pvp_DeathMatch = 4,
    Pvp_OneOnOne_Friendly = 5,
    Coop_KillBoss = 7,
    /// <summary>
    /// This number lies above Coop_KillBoss, so the Pvp_ modes do not form one unbroken range.
    /// </summary>
    Pvp_AttackDefence = 10,
    Coop_Defence = 11,
    Coop_Attack = 12,
    Coop_Wave = 13,
    Coop_Mission = 14,
    WarMode = 15,
    WaitingRoom = 99,
    InvasionBasement = 100,
}
