/*
 * Runs the game on one thread, with the pace set by a StepClock and a FrameBudget. Each pass asks
 * the clock how many steps are due, hands waiting input to the stage, runs those steps, draws if
 * enough steps have gone by since the last frame, and then sleeps until the next frame is due or
 * an event arrives. The loop asks whether it is over only between passes.
 */
using System.Diagnostics;
using SDL;
using static SDL.SDL3;

namespace Tolvane.Desktop;

/// <summary>The main loop: input, then the steps that are due, then perhaps a frame, then a wait.</summary>
internal sealed unsafe class GameLoop(Stage stage, GameWindow window)
{
    private readonly FrameBudget _budget = new();

    public void RunUntil(Func<bool> isOver)
    {
        // Comes before the clock is made, so the time spent on the first frame is not owed as
        // steps.
        ShowFirstFrame();
        var clock = new StepClock(Device.Clock, BootClock.OfThisSystem);
        var lastFrame = stage.Frame;
        while (!isOver())
        {
            var (steps, hasSlept) = clock.Advance();
            if (hasSlept)
            {
                WakeUp();
            }

            // Empties the queue before the steps run, so that they already see this input.
            for (SDL_Event input; SDL_PollEvent(&input);)
            {
                Handle(input);
            }

            for (var i = 0; i < steps; i++)
            {
                stage.Step();
            }

            var attention = window.Attention;
            window.KeepsScreenAwake = stage.KeepsScreenAwake && attention == Attention.Focused;
            var interval = _budget.StepsPerFrame(attention, stage.TargetFrameRate);
            if (steps > 0 && stage.Frame - lastFrame >= interval)
            {
                // Moves on while hidden too, though nothing is drawn. Otherwise the wait below
                // would shrink to a single step and wake the hidden game far more often.
                lastFrame = stage.Frame;
                if (attention != Attention.Hidden)
                {
                    _budget.Record(window.Draw(stage));
                }
            }

            // With the last frame at 100, an interval of 4 and the stage at 101, this waits for 3
            // more steps. The least is 1, for an interval that has just shrunk.
            var wait = clock.TimeUntil(Math.Max(1, lastFrame + interval - stage.Frame));
            // Null leaves the event in the queue for the next pass to poll. Rounding up avoids
            // waking just before the step is due, and a negative wait becomes 0, since SDL takes
            // -1 as waiting without end.
            SDL_WaitEventTimeout(null, Math.Max(0, (int)Math.Ceiling(wait.TotalMilliseconds)));
        }
    }

    private void ShowFirstFrame()
    {
        stage.Step();
        window.Show();
        window.Draw(stage);
        using var process = Process.GetCurrentProcess();
        Log.Info($"First frame {(Device.Clock.GetUtcNow() - process.StartTime).TotalMilliseconds:F0} ms after launch.");
    }

    /// <summary>To the game, waking from sleep is coming back to it: it sets its clock and pays for the time away.</summary>
    private void WakeUp()
    {
        Log.Info("Woke from sleep.");
        stage.WakeUp();
        // An unfocused window has to be reported again, because waking counts as coming back to
        // the game.
        if (window.Attention != Attention.Focused)
        {
            stage.SetFocus(false);
        }
    }

    private void Handle(in SDL_Event input)
    {
        switch (input.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                stage.RequestQuit();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                stage.SetFocus(input.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            // Key repeats are left out, so holding Escape goes back only once.
            case SDL_EventType.SDL_EVENT_KEY_DOWN when input.key.key == SDL_Keycode.SDLK_ESCAPE && !input.key.repeat:
                stage.Back();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                stage.Pointer.MoveTo(window.ToStage(input.motion.x, input.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when input.button.button == SDL_BUTTON_LEFT:
                // The pointer moves first, so that the press lands where the button went down,
                // even if no motion event came before it.
                stage.Pointer.MoveTo(window.ToStage(input.button.x, input.button.y));
                stage.Pointer.Press();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when input.button.button == SDL_BUTTON_LEFT:
                stage.Pointer.MoveTo(window.ToStage(input.button.x, input.button.y));
                stage.Pointer.Release();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                stage.Pointer.MoveTo(window.ToStage(input.wheel.mouse_x, input.wheel.mouse_y));
                stage.Pointer.Wheel(input.wheel.y);
                break;
        }
    }
}
