/*
 * Checks two things that measuring the game relies on: the list of openings reaches the popups in
 * play, and precompiling a type does not run its initialiser.
 */
using System.Runtime;

namespace Tolvane.Tests.Playtest;

public sealed class BenchTests
{
    private static bool _wasInitialised;

    [Fact]
    public void TheBenchOpensEveryPopupThatAPlayerCanReach()
    {
        using var cloud = new CloudFolder();
        using var game = new GameDriver(cloud.Options(Openings.Profile));
        var unseen = PopupTypes.InPlay.ToHashSet();

        foreach (var opening in Openings.All)
        {
            opening.Play(game, opening.Approach(game));
            // Counts the popup really on screen, so an opening that leads nowhere leaves its type
            // in the set and fails the test.
            unseen.RemoveWhere(type => type == game.Popup?.GetType());
            Opening.Leave(game);
        }

        // Only the developer panel opens this one.
        Assert.Equal([typeof(QZ_CashDelivery)], unseen);
    }

    // It works on another thread, where an initialiser that touches the stage would race with the game.
    [Fact]
    public void PrecompilingCompilesButRunsNothing()
    {
        // A first round compiles the precompiler's own code, which would otherwise raise the count
        // below without Untouched being compiled.
        Precompiler.Compile([typeof(Action), typeof(List<>), typeof(IShotSet)]);
        var before = JitInfo.GetCompiledMethodCount(currentThread: true);

        Precompiler.Compile([typeof(Untouched)]);

        Assert.True(JitInfo.GetCompiledMethodCount(currentThread: true) > before);
        Assert.False(_wasInitialised);
    }

    private static class Untouched
    {
        /// <summary>
        /// The assignment is a trace: it turns the flag true as soon as the type is initialised, so
        /// no other code may touch this class.
        /// </summary>
        private static readonly bool Mark = _wasInitialised = true;

        public static bool Read() => Mark;
    }
}
