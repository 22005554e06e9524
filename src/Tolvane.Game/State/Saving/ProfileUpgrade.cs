using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tolvane.Game.State;

/// <summary>
/// Brings the text that an earlier build wrote up to what this one writes, where the two differ in more than the entries
/// that the repair adds. It runs on every profile read, before the text becomes a profile, the repair and the check.
/// </summary>
internal static class ProfileUpgrade
{
    public static void Apply(JsonObject json) => LowerHeapsPastTheCeiling(json);

    /// <summary>
    /// Brings every heap of coins down to the ceiling. Earlier builds let them grow past it, as far as the largest double:
    /// the wallet, the total and the sales boxes until the ceiling came, the cars and warehouses for a while after. A
    /// company saved by one must still load, and what lies above the ceiling could never be spent, sold or moved on. The
    /// number is lowered as it stands in the text, since the 15 digits that those builds wrote for the largest double read
    /// back past it, as endless. A heap written as endless, which is no number, is left for the check to refuse.
    /// </summary>
    private static void LowerHeapsPastTheCeiling(JsonObject json)
    {
        Lower(json, nameof(UserProfile.userCoin));
        Lower(json, nameof(UserProfile.totalWealth));
        if (json[nameof(UserProfile.investmentMap)] is not JsonObject posts)
        {
            return;
        }

        foreach (var (_, post) in posts)
        {
            if (post is JsonObject record)
            {
                Lower(record, nameof(GameInvest.Coin_Floor));
                Lower(record, nameof(GameInvest.Coin_Carrier));
                Lower(record, nameof(GameInvest.Coin_Storage));
            }
        }
    }

    private static void Lower(JsonObject record, string heap)
    {
        if (record[heap] is JsonValue value && value.GetValueKind() == JsonValueKind.Number
            && double.Parse(value.ToJsonString(), CultureInfo.InvariantCulture) > StaticHelper.MostCoins)
        {
            record[heap] = StaticHelper.MostCoins;
        }
    }
}
