/*
 * Reads the state of the running game and describes in text whatever breaks a rule, so that an
 * empty sequence means the rule holds. The wallet is checked at once, but the other sequences read
 * the game only as they are enumerated, and must be consumed before it steps on.
 * MonkeyFault.ThrowIfAny can do that, and turns any problem into an exception.
 */
namespace Tolvane.Playtest;

/// <summary>What must hold at any moment. Each method lists what does not.</summary>
internal static class Invariants
{
    /// <summary>What the game rightly logs when there is no cloud to sign in to.</summary>
    private const string SignInRefused = "SignIn filed";

    /// <summary>What it logs when notices are called up faster than a hand can click.</summary>
    private const string NoticeDropped = "every slot is in use";

    /// <summary>
    /// A refused sign-in is excused only while the device has no cloud; with one, the same line
    /// counts as an error.
    /// </summary>
    public static IEnumerable<string> LoggedErrors(GameDriver game) => game.Log.Errors
        .Where(line => !line.EndsWith(NoticeDropped, StringComparison.Ordinal))
        .Where(line => Device.Services.Cloud is not null || !line.StartsWith(SignInRefused, StringComparison.Ordinal));

    public static IEnumerable<string> BrokenTexts(GameDriver game) =>
        from label in game.All<Label>()
        let fault = TextFaults.Of(label.Text)
        where fault is not null
        select $"{fault} in \"{label.Text}\" ({label})";

    public static IEnumerable<string> SpoiltBalances(UserProfile profile) =>
        Spoilt("the wallet", profile.userCoin, profile.userGem, profile.userRep, profile.userTalentTicket, profile.totalWealth);

    public static IEnumerable<string> SpoiltCoins(UserProfile profile) => profile.investmentMap.Values
        .SelectMany(post => Spoilt($"post {post.floorId}", post.Coin_Floor, post.Coin_Carrier, post.Coin_Storage));

    public static IEnumerable<string> StrayManagers(GameDriver game)
    {
        var (talents, posts) = (game.Profile.allTalents, game.Profile.investmentMap);
        foreach (var (id, post) in posts.Where(post => post.Value.runTalentId != GameInvest.NoManager))
        {
            // A talent missing from the map gives null here, which differs from any id and so is
            // reported too.
            if (talents.GetValueOrDefault(post.runTalentId)?.floorId != id)
            {
                yield return $"post {id} names talent {post.runTalentId}, who does not hold it";
            }
        }

        // Those hired for coins carry a number that is no post.
        foreach (var (id, talent) in talents.Where(talent => QZ_StaticTalent.talentMap.ContainsKey(talent.Key)))
        {
            // The way back finds what the first loop cannot: if post 3 names talent 7 while
            // talents 7 and 8 both claim post 3, only talent 8 is reported, and only here.
            if (talent.floorId != GameTalent.NoPost && posts.GetValueOrDefault(talent.floorId)?.runTalentId != id)
            {
                yield return $"talent {id} claims post {talent.floorId}, which does not name them";
            }
        }

        var shown = game.Tower.listOfPanel.Select(floor => (floor.floorId, floor.cacheTalent))
            .Append((QZ_LazyUtils.GetCurrentElevatorId(), game.Tower.elevator.cacheTalent));
        foreach (var (id, manager) in shown)
        {
            if (manager != QZ_LazyUtils.GetFloorTalent(id))
            {
                yield return $"the tower shows the wrong manager on post {id}";
            }
        }
    }

    /// <summary>
    /// Zero passes, while NaN, an infinity or a negative amount fails. One bad amount lists them
    /// all, in the order of the arguments.
    /// </summary>
    private static IEnumerable<string> Spoilt(string place, params double[] amounts) =>
        amounts.All(amount => double.IsFinite(amount) && amount >= 0) ? [] : [$"{place} holds {string.Join(", ", amounts)}"];
}
