namespace Tolvane.Tests.Growth;

/// <summary>Starts games for the tests of the map, the headquarters and the lab.</summary>
internal static class Companies
{
    /// <summary>A company with no managers, so that nothing but the test changes its coins.</summary>
    public static GameDriver Start(Action<UserProfile> arrange, int floors = 0) => new(() =>
    {
        var profile = Profiles.PastTutorial();
        foreach (var floor in QZ_StaticInvest.investMap.Keys.Order().Take(floors))
        {
            profile.investmentMap[floor] = QZ_StaticInvest.CloneObject(floor);
        }

        arrange(profile);
        return profile;
    });
}
