namespace Tolvane.Playtest;

/// <summary>Does anything that a hand and a desktop can do to the game, in an order that only its seed explains.</summary>
internal sealed class Monkey(WatchedGame watched, RandomSource random)
{
    private const int FramesPerSecond = GameTime.StepsPerSecond;
    private const int LeastSecondsAstray = 60;
    private const int MostSecondsAstray = 240;

    /// <summary>Frames between two actions: none at all, within an animation, or a player's own pace.</summary>
    private static readonly int[] Pauses = [0, 0, 1, 2, 4, 7, 12, 14, 16, 20, 30, 45];

    /// <summary>Either side of what earns an offline bonus, of a day's end and of the longest paid absence.</summary>
    private static readonly int[] SecondsAway = [3, 60, 290, 310, 3600, 9 * 3600, 15 * 3600, 25 * 3600, 40 * 24 * 3600];

    private static readonly int[] WindowWidths = [540, 540, 540, 271, 810];

    private readonly ButtonPicker _buttons = new(watched.Game, random);

    /// <summary>How far the clock lies behind, until it is put right.</summary>
    private TimeSpan _setBack;

    private GameDriver Game => watched.Game;

    /// <summary>Called each time the monkey has found its way home, a few minutes of game time apart.</summary>
    public Action? Strayed { get; init; }

    public void Play(double seconds)
    {
        (int Weight, Action Act)[] repertoire =
        [
            (100, TapButton), (24, TapAgainAndAgain), (14, TapAnywhere), (4, HoldButton), (10, Drag), (10, Wheel), (8, Back),
            (4, Wait), (3, ChangeFocus), (1, Sleep), (1, SetClockBack), (1, Restart), (3, Draw),
        ];

        // Every monkey has habits of its own, which take it to places that an even mixture would never stay in.
        List<Action> moves = [.. repertoire.SelectMany(move => Enumerable.Repeat(move.Act, move.Weight * random.Range(1, 4)))];
        var wayHome = new WayHome(watched, _buttons);
        while (watched.Seconds < seconds)
        {
            var until = Math.Min(seconds, watched.Seconds + random.Range(LeastSecondsAstray, MostSecondsAstray));
            while (watched.Seconds < until)
            {
                random.Pick(moves)();
                watched.Step(random.Pick(Pauses));
                watched.CheckThoroughly();
                PerhapsWatchVideo();
            }

            wayHome.Walk();
            Strayed?.Invoke();
        }

        watched.Note("last restart");
        watched.Restart(TimeSpan.Zero, inOrder: true);
        watched.AwaitLoading();
        wayHome.Walk();
    }

    private bool OneIn(int times) => random.Range(0, times) == 0;

    private Vector2 AnyPoint() =>
        new(random.Range(-Stage.Width / 2, Stage.Width / 2), random.Range(-Stage.Height / 2, Stage.Height / 2));

    // Otherwise no video would ever be watched to its end.
    private void PerhapsWatchVideo()
    {
        if (HouseAd.Showing is not null && !OneIn(3))
        {
            watched.Note("watch the video");
            watched.StepUntil(() => HouseAd.Showing is null, HouseAd.Seconds);
            watched.Step(random.Pick(Pauses));
        }
    }

    private Vector2 Aim(string action)
    {
        var button = _buttons.Pick();
        var point = button?.WorldBounds.Center ?? AnyPoint();
        watched.Note($"{action} {(button is null ? $"{point:F0}" : ButtonPicker.NameOf(button))}");
        return point;
    }

    private void TapButton()
    {
        watched.Press(Aim("tap"));
        watched.Step(random.Range(0, 4));
        watched.Release();
    }

    private void TapAgainAndAgain()
    {
        var (taps, frames) = (OneIn(4) ? random.Range(3, 9) : 2, random.Pick(Pauses));
        var point = Aim($"tap {taps} times, {frames} frames apart,");
        for (var i = 0; i < taps; i++)
        {
            watched.Step(i == 0 ? 0 : frames);
            watched.Tap(point);
        }
    }

    private void TapAnywhere()
    {
        var point = AnyPoint();
        watched.Note($"tap {point:F0}, on {Game.Stage.Pointer.HitAt(point)?.ToString() ?? "nothing"}");
        watched.Tap(point);
    }

    private void HoldButton()
    {
        watched.Press(Aim("hold"));
        Interrupt();
        watched.Release();
    }

    private void Drag()
    {
        var (from, to, frames) = (AnyPoint(), AnyPoint(), random.Range(1, 20));
        watched.Note($"drag from {from:F0} to {to:F0} in {frames} frames");
        watched.Press(from);
        for (var i = 1; i <= frames; i++)
        {
            Game.Stage.Pointer.MoveTo(Vector2.Lerp(from, to, (float)i / frames));
            watched.Step();
        }

        if (OneIn(3))
        {
            Interrupt();
        }

        watched.Release();
    }

    /// <summary>Something happens while the pointer is down.</summary>
    private void Interrupt()
    {
        random.Pick<Action>([Back, Back, Wait, Wheel, ChangeFocus])();
        watched.Step(random.Pick(Pauses));
    }

    private void Wheel()
    {
        var (point, notches) = (AnyPoint(), random.Range(-12, 13));
        watched.Note($"wheel {notches} at {point:F0}");
        Game.Stage.Pointer.MoveTo(point);
        watched.Input(stage => stage.Pointer.Wheel(notches));
    }

    private void Back()
    {
        watched.Note("back key");
        watched.Input(stage => stage.Back());
    }

    private void Wait()
    {
        var frames = random.Range(0, (OneIn(12) ? 35 : 3) * FramesPerSecond);
        watched.Note($"wait {frames} frames");
        watched.Step(frames);
    }

    private void ChangeFocus()
    {
        var hasFocus = OneIn(2);
        watched.Note(hasFocus ? "gain focus" : "lose focus");
        watched.Input(stage => stage.SetFocus(hasFocus));
    }

    private void Sleep()
    {
        var time = TimeSpan.FromSeconds(random.Pick(SecondsAway));
        watched.Note($"wake after {time}");
        watched.MoveClock(time);
        watched.Input(stage => stage.WakeUp());
    }

    private void SetClockBack()
    {
        // Later it is put right, and the player comes back to the game: that is no time away, and must pay nothing.
        if (_setBack > TimeSpan.Zero && DontDestroy.isReady)
        {
            watched.Note($"put the clock forward again by {_setBack}, and gain focus");
            Game.Clock.Now += _setBack;
            _setBack = TimeSpan.Zero;
            watched.Input(stage => stage.SetFocus(true));
            return;
        }

        var time = TimeSpan.FromSeconds(random.Pick(SecondsAway));
        watched.Note($"set the clock back by {time}");
        watched.MoveClock(-time);
        _setBack += time;
    }

    private void Restart()
    {
        var (inOrder, away) = (!OneIn(3), TimeSpan.FromSeconds(OneIn(2) ? 0 : random.Pick(SecondsAway)));
        watched.Note($"{(inOrder ? "quit" : "crash")} and start again after {away}");
        watched.Restart(away, inOrder);

        // Sometimes the next actions fall on the loading screens, or on the game's first moments under them.
        if (OneIn(2))
        {
            watched.AwaitLoading();
        }
        else if (OneIn(2))
        {
            watched.StepUntil(() => DontDestroy.isReady, seconds: 10);
        }
    }

    private void Draw()
    {
        var width = random.Pick(WindowWidths);
        watched.Note($"draw {width} pixels wide");
        Game.Draw(width, (int)(width * Stage.Height / Stage.Width));
    }
}
