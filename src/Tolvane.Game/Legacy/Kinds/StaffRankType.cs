/*
 * Numbers the ranks upward from E to SSS, leaving the default value 0 unnamed.
 */
namespace Tolvane.Game.Legacy;

/// <summary>A staff member's rank.</summary>
public enum StaffRankType
{
    E = 1,
    D = 2,
    C = 3,
    B = 4,
    A = 5,
    AA = 6,
    AAA = 7,
    S = 8,
    SS = 9,
    SSS = 10,
}
