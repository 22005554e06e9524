namespace Tolvane.Game.Legacy;

/// <summary>A day's goals, counted by group: 1 character, 2 main quest, 3 player versus player, 4 gear.</summary>
public class EventTipsCounter
{
    private const int Slots = 5;

    public int[] evTotal = new int[Slots];
    public int[] evClaimed = new int[Slots];
    public int[] evClaimable = new int[Slots];

    public int EVTotalTotal() => evTotal.Sum();

    public int EVClaimedTotal() => evClaimed.Sum();

    public int EVClaimableTotal() => evClaimable.Sum();
}
