namespace Tolvane.Game.Growth;

/// <summary>What a step of the main quests pays: coins, gems, tickets and reputation.</summary>
public sealed record QuestReward(int coin = 0, int gold = 0, int talentTicket = 0, int geniusPower = 0);
