namespace Tolvane.Playtest;

/// <summary>Every step of the tutorial, and the tower that it leaves the player with.</summary>
public sealed class TutorialShots : IShotSet
{
    public void Take(Studio studio)
    {
        using var game = studio.Start();
        foreach (var (index, step) in Enum.GetValues<QZ_TutorId>().Index())
        {
            game.PlayTutorial(until: step);
            game.Wait(3);
            studio.Shoot(game, $"tutorial-{index + 1:00}-{step}");
        }

        game.PlayTutorial();
        studio.Shoot(game, "tutorial-over");
    }
}
