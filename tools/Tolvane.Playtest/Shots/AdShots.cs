namespace Tolvane.Playtest;

/// <summary>The house ad at its start and near its end, and the ad test screen.</summary>
public sealed class AdShots : IShotSet
{
    public void Take(Studio studio)
    {
        using var game = studio.Start(Profiles.PastTutorial);
        var demo = Stage.Add(new DemoAds());
        game.Click(demo.RewardedButton);
        game.Wait(1.1);
        studio.Shoot(game, "ad-start");
        game.Wait(2.1);
        studio.Shoot(game, "ad-end");
        game.WaitUntil(() => HouseAd.Showing is null);
        game.Step();
        studio.Shoot(game, "ad-test-screen");
    }
}
