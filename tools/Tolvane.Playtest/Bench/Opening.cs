namespace Tolvane.Playtest;

/// <summary>One way in which a player brings something new onto the screen.</summary>
/// <param name="Approach">Plays from the tower page up to the last moment, and returns the input that opens it.</param>
/// <param name="Seconds">How long it goes on moving after that input.</param>
public sealed record Opening(string Name, Func<GameDriver, Action> Approach, Func<GameDriver, bool> HasOpened, double Seconds = 1)
{
    /// <summary>Gives the input and lets the opening run its course.</summary>
    /// <exception cref="InvalidOperationException">It did not open.</exception>
    public void Play(GameDriver game, Action input)
    {
        // Posted, so that all the work that the input sets off falls within a frame.
        game.Stage.Post(input);
        game.Wait(Seconds);
        if (!HasOpened(game))
        {
            throw new InvalidOperationException($"\"{Name}\" did not open.");
        }
    }

    /// <summary>Closes whatever is open and goes back to the tower page.</summary>
    public static void Leave(GameDriver game)
    {
        game.WaitUntil(() => HouseAd.Showing is null && !JX_PopBase.IsAnyLocked);
        while (game.Popup is not null)
        {
            game.Stage.Back();
            game.Wait(0.3);
        }

        game.GoToPage(HomePage.Tower);
    }
}
