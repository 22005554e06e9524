using System.Diagnostics.CodeAnalysis;

namespace Tolvane.Playtest;

/// <summary>One player's game from its first start: it keeps their diary, and checks every return after time away.</summary>
public sealed class Playthrough : IDisposable
{
    private const int VideoFactor = 5;

    private readonly Studio? _studio;
    private readonly DateTimeOffset _start;
    private TimeSpan _away;

    /// <param name="studio">Takes the pictures; null for none.</param>
    public Playthrough(int seed, Studio? studio)
    {
        // The day's quests and offers follow the date, not the dice.
        var host = new HeadlessOptions { Seed = seed };
        (_studio, _start) = (studio, host.StartTime.AddDays(seed - 1));
        Game = new(new GameOptions { Host = host with { StartTime = _start }, WaitsForHome = false });
        Game.AwaitHome();
    }

    public GameDriver Game { get; }

    public string Figures => $"{Played:h\\:mm\\:ss} of game time, {_away.TotalDays:0.#} days away, {Game.Clicks} clicks";

    private TimeSpan Played => Game.Clock.Now - _start - _away;

    public static void Require([DoesNotReturnIf(false)] bool holds, string otherwise)
    {
        if (!holds)
        {
            throw new InvalidOperationException(otherwise);
        }
    }

    public void Note(string progress) => Console.WriteLine($"day {(int)_away.TotalDays + 1,2}, {Played:h\\:mm\\:ss}  {progress}");

    public void Shoot(string name) => _studio?.Shoot(Game, $"{_studio.Count:000}-{name}");

    /// <summary>Fails if the game has logged an error, or a picture showed text that cannot be read.</summary>
    public void RequireNoErrors()
    {
        List<string> errors = [.. Game.Log.Errors, .. _studio?.Problems ?? []];
        Require(errors.Count == 0, string.Join('\n', errors));
    }

    /// <summary>Quits, starts again after a time, and fails if anything was lost.</summary>
    public void Restart(TimeSpan away)
    {
        var before = new Holdings(Game);
        _away += away;
        Game.Restart(away);

        // Under the cover still, before new earnings could hide a loss.
        Game.WaitUntil(() => DontDestroy.isReady);
        List<string> lost = [.. before.LostBy(new(Game)), .. Game.Log.Errors];
        Require(lost.Count == 0, $"After a restart:\n{string.Join('\n', lost)}");
        Game.AwaitHome();
    }

    /// <summary>Comes back after a time and takes the offline bonus, which must pay what it showed. Returns the coins.</summary>
    public double ReturnForBonus(TimeSpan away, bool watchesVideo)
    {
        Restart(away);
        var popup = Game.AwaitPopup<QZ_OfflineBonus>();
        Shoot("offline-bonus");
        var shown = popup.totalRevenue.Text;
        var offers = Game.All<Label>(popup).Select(label => label.Text).ToList();

        // Sales go on during the video, so only the frame that closes the popup counts.
        var before = Game.Profile.userCoin;
        Game.Tap(watchesVideo ? popup.VideoButton : popup.CollectButton);
        Game.WaitUntil(() =>
        {
            before = popup.IsOpen ? Game.Profile.userCoin : before;
            return !popup.IsOpen;
        });
        var paid = Game.Profile.userCoin - before;
        var text = QZ_TextUtils.CoinDisplay(paid);
        Require(
            offers.Contains(text) && QZ_TextUtils.CoinDisplay(paid / (watchesVideo ? VideoFactor : 1)) == shown,
            $"The offline bonus showed {shown} and paid {text}.");
        Game.WaitUntil(() => popup.IsDestroyed);
        return paid;
    }

    public void Dispose() => Game.Dispose();
}
