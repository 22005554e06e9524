namespace Tolvane.Game.State;

/// <summary>
/// Brings a file that an earlier build wrote up to what this one writes, where the two differ in more than the entries
/// that the repair adds. It runs on every profile read, before the repair and the check.
/// </summary>
internal static class ProfileUpgrade
{
    public static void Apply(UserProfile profile) => LowerCarsAndWarehouses(profile);

    /// <summary>
    /// Brings the cars and warehouses down to the ceiling of coins. Earlier builds let those two heaps grow past it, and
    /// a company saved by one must still load; what lies above the ceiling could never be sold into a full wallet. A heap
    /// whose saved text would read back endless is left for the checks to refuse, since no build could read it again.
    /// </summary>
    private static void LowerCarsAndWarehouses(UserProfile profile)
    {
        foreach (var post in profile.investmentMap.Values)
        {
            if (post is not null)
            {
                post.Coin_Carrier = Lowered(post.Coin_Carrier);
                post.Coin_Storage = Lowered(post.Coin_Storage);
            }
        }

        static double Lowered(double heap) =>
            heap > StaticHelper.MostCoins && ProfileValues.ReadsBackFinite(heap) ? StaticHelper.MostCoins : heap;
    }
}
