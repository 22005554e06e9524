using Tolvane.Desktop;

namespace Tolvane.Playtest;

/// <summary>The game that a seed begins with. A range of seeds meets every mixture of company, cloud and panel.</summary>
/// <param name="TutorialStep">How far the tutorial is played properly first.</param>
internal sealed record MonkeyStart(int Seed, string Name, Func<UserProfile>? Profile = null, QZ_TutorId? TutorialStep = null)
{
    // Longer than any run of CI's.
    private const int BoostHours = 2;

    private static readonly QZ_TutorId[] Steps = Enum.GetValues<QZ_TutorId>();

    public bool HasCloud => Seed % 3 == 0;

    public bool IsDeveloper => Seed % 11 == 7;

    public static MonkeyStart For(int seed) => (seed % 5) switch
    {
        1 => new(seed, "new game"),
        2 => new(seed, "tutorial", TutorialStep: Steps[seed / 5 % Steps.Length]),
        3 => new(seed, "small team", Profiles.SmallTeam),
        4 => new(seed, "growing company", GrowingCompany),
        _ when seed % 4 == 0 => new(seed, "tycoon", Tycoon),
        _ when seed % 4 == 3 => new(seed, "at the ceiling, boosted", BoostedAtTheCeiling),
        _ => new(seed, "late game", Profiles.LateGame),
    };

    /// <summary>Hands the game over at its splash, or in the tutorial.</summary>
    public GameDriver Boot(CloudFolder cloud)
    {
        var game = new GameDriver(new GameOptions
        {
            Profile = Profile,
            WaitsForHome = false,
            Launch = new() { Developer = IsDeveloper },
            Host = new()
            {
                Seed = Seed,
                Configure = services => services with { Cloud = HasCloud ? new FolderCloud(cloud.Location) : null },
            },
        });
        if (TutorialStep is not null)
        {
            game.WaitUntil(() => DontDestroy.isReady);
            game.PlayTutorial(TutorialStep);
        }

        return game;
    }

    public override string ToString() => Name
        + (TutorialStep is null ? "" : $" at {TutorialStep}")
        + (HasCloud ? ", cloud" : "")
        + (IsDeveloper ? ", developer" : "");

    /// <summary>Rich enough to buy areas and offices, which the late game has no more of.</summary>
    private static UserProfile GrowingCompany()
    {
        var profile = Profiles.SmallTowers(areas: 1, floors: 10);
        (profile.userCoin, profile.userGem, profile.userRep, profile.userTalentTicket) = (1e14, 900, 2000, 4);
        profile.collectionItem = [1, 2, 3];
        return profile;
    }

    /// <summary>
    /// Every heap at the ceiling but the wallet, which has room for less than a warehouse holds, and the profit boost
    /// running: the sales fill the wallet up to the ceiling under a doubled payment, and the cars that they empty call at
    /// full floors. That is what the ceiling's guards must hold against. A full wallet would take no sale at all, since no
    /// price below some 1e284 coins makes room in a balance of 1e300.
    /// </summary>
    private static UserProfile BoostedAtTheCeiling()
    {
        var profile = Profiles.AtTheCeiling();
        profile.userCoin = 0.6 * StaticHelper.MostCoins;
        profile.userCountDown[(int)QZ_CountDownId.ProfitX2] = Device.Clock.GetUtcNow().AddHours(BoostHours).UtcTicks;
        return profile;
    }

    /// <summary>A few purchases from where the numbers end.</summary>
    private static UserProfile Tycoon()
    {
        var profile = Profiles.LateGame();
        profile.userCoin = profile.totalWealth = 1e280;
        return profile;
    }
}
