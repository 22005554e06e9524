namespace Tolvane.Playtest;

/// <summary>
/// A game that is checked after every input and every frame. Unlike the driver's, its inputs take no time: a window
/// that has fallen behind delivers several between two frames.
/// </summary>
public sealed class WatchedGame(GameDriver game, Trail trail)
{
    private const int LongestBoot = 30;

    private readonly AwayAudit _away = new();
    private RewardAudit? _rewards;
    private Holdings? _atQuit;
    private long _frames;

    public GameDriver Game => game;

    public SortedSet<string> Popups { get; } = new(StringComparer.Ordinal);

    /// <summary>The most coins that the wallet has held.</summary>
    public double MostCoins { get; private set; }

    /// <summary>The game time that has been played, without the loading screens.</summary>
    public double Seconds => (double)_frames / GameTime.StepsPerSecond;

    public void Note(string action) => trail.Add($"{Seconds,7:F2} s  {action}");

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            _rewards?.BeginFrame();
            game.Step();
            _frames += DontDestroy.isReady ? 1 : 0;
            _away.Allow(DontDestroy.isReady ? TimeSpan.Zero : TimeSpan.FromSeconds(GameTime.Step));
            Check();
            if (game.Stage.IsQuitRequested)
            {
                Note("the game asks to quit");
                Restart(TimeSpan.Zero, inOrder: true);
            }
        }
    }

    /// <summary>Whether the condition came true in time.</summary>
    public bool StepUntil(Func<bool> condition, double seconds)
    {
        for (var frames = 0; frames < seconds * GameTime.StepsPerSecond && !condition(); frames++)
        {
            Step();
        }

        return condition();
    }

    public void AwaitLoading()
    {
        if (!StepUntil(() => game.Profile is not null && QZ_TheCover.Instance is null, LongestBoot))
        {
            throw new MonkeyFault("The game does not start.");
        }
    }

    public void Press(Vector2 point)
    {
        game.Stage.Pointer.MoveTo(point);
        Input(stage => stage.Pointer.Press());
    }

    public void Release()
    {
        var pointer = game.Stage.Pointer;
        _rewards?.NoteTap(PointerRouter.Receiver<IClickTarget>(pointer.HitAt(pointer.Position)));
        Input(stage => stage.Pointer.Release());
    }

    public void Tap(Vector2 point)
    {
        Press(point);
        Release();
    }

    public void Input(Action<Stage> input)
    {
        input(game.Stage);
        Check();
    }

    public void MoveClock(TimeSpan jump)
    {
        game.Clock.Now += jump;
        _away.Allow(jump);
    }

    public void Restart(TimeSpan away, bool inOrder)
    {
        // After a download the game rightly comes back as another company.
        var keepsAll = inOrder && !SaveDataManager.IsSavingBlocked;
        if (inOrder)
        {
            // Apart from the restart, since quitting settles trades and spins, and what they pay must be kept too.
            game.Quit();
            ThrowIfSaveFailed();
        }

        // A run that ends before it has loaded the profile must leave that as the run before did.
        if (game.Profile is not null)
        {
            _atQuit = keepsAll ? new Holdings(game) : null;
            _away.Allow(keepsAll ? TimeSpan.Zero : AwayAudit.Unknown);
        }

        _rewards = null;
        MoveClock(away);
        game.Restart(inOrder: false);
    }

    /// <summary>The checks that are too slow for every frame.</summary>
    public void CheckThoroughly()
    {
        MonkeyFault.ThrowIfAny("An error was logged", Invariants.LoggedErrors(game));
        MonkeyFault.ThrowIfAny("A text is broken", Invariants.BrokenTexts(game));
        if (DontDestroy.isReady)
        {
            MonkeyFault.ThrowIfAny("Coins are spoilt", Invariants.SpoiltCoins(game.Profile));
            MonkeyFault.ThrowIfAny("Managers and posts disagree", Invariants.StrayManagers(game));
        }
    }

    /// <summary>
    /// The monkey plants nothing in the data folder, so every save that fails is the game's fault, a company that its
    /// own check refuses most of all, and it would cost the player progress. Looked at before a restart clears it.
    /// </summary>
    private static void ThrowIfSaveFailed()
    {
        if (SaveDataManager.LastFailure is { } failure)
        {
            throw new MonkeyFault($"A save failed ({failure}): {SaveDataManager.LastFailureReason}");
        }
    }

    private void Check()
    {
        ThrowIfSaveFailed();
        if (!DontDestroy.isReady)
        {
            return;
        }

        if (_atQuit is { } before)
        {
            _atQuit = null;
            MonkeyFault.ThrowIfAny("An orderly restart lost something", before.LostBy(new Holdings(game)));
        }

        if (game.Popup is { } popup)
        {
            Popups.Add(popup.GetType().Name);
        }

        MostCoins = Math.Max(MostCoins, game.Profile.userCoin);
        MonkeyFault.ThrowIfAny("A balance is spoilt", Invariants.SpoiltBalances(game.Profile));
        _away.Check();

        // The developer panel gives money away.
        if (!GameBoot.Options.Developer)
        {
            (_rewards ??= new(game.Profile)).Check();
        }
    }
}
