/*
 * Checks that QuitSignals ends a game still running when the time limit after a quit signal is
 * over, and that disposing of it first calls this off.
 */
using Tolvane.Desktop;

namespace Tolvane.Tests.Desktop;

public sealed class QuitSignalTests
{
    [Fact]
    public async Task A_game_that_does_not_end_after_a_quit_signal_is_ended_and_one_that_ends_is_left_alone()
    {
        var cancel = TestContext.Current.CancellationToken;
        var stuck = new TaskCompletionSource<int>();
        using (var signals = new QuitSignals(TimeSpan.FromMilliseconds(50), stuck.SetResult))
        {
            signals.Raise(15);
            signals.Raise(2);
            Assert.True(signals.WasRaised);
            // 143 is 128 + 15, so the first signal sets the status and the later 2 does not change
            // it.
            Assert.Equal(143, await stuck.Task.WaitAsync(TimeSpan.FromSeconds(10), cancel));
        }

        var ended = new TaskCompletionSource<int>();
        var inOrder = new QuitSignals(TimeSpan.FromMilliseconds(50), ended.SetResult);
        inOrder.Raise(15);
        inOrder.Dispose();
        // Ten times the limit.
        await Task.Delay(TimeSpan.FromMilliseconds(500), cancel);
        Assert.False(ended.Task.IsCompleted);
    }
}
