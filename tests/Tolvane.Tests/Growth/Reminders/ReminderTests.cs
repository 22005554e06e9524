/*
 * Checks that pending reminders are replaced, not piled up, as the game arms them again during
 * play and after a restart. Ticks of QZ_MallArea, counted in _abc, set the pace, so the expected
 * times follow from how many ticks ago each reminder was last armed.
 */
using Tolvane.Desktop;

namespace Tolvane.Tests.Growth;

public sealed class ReminderTests
{
    [Fact]
    public void Playing_on_and_restarting_leave_one_reminder_of_each_kind_counted_from_its_last_arming()
    {
        using var game = new GameDriver(Profiles.SmallTeam);
        var schedule = new ReminderSchedule(game.DataFolder);
        game.WaitUntil(() => QZ_MallArea.instance!._abc == 1, 40);
        // Six are the offline reminder and the five for days 3 to 28. The talent reminder joins
        // them only after the later draws.
        Assert.Equal(6, schedule.Pending.Count());

        game.Restart(away: TimeSpan.FromMinutes(4));
        StaticHelper.AddOrReduceGem(200, notify: true);
        game.OpenDraws();
        game.DrawEpic();
        Assert.Equal(6, schedule.Pending.Count());
        game.DrawEpic();
        game.DrawEpic();
        Assert.Equal(0, game.Profile.userGem);
        game.ClosePopup();

        // The fourteenth tick lies one after the days' last arming, and three after the offline reminder's.
        game.WaitUntil(() => QZ_MallArea.instance!._abc == 14, 500);
        var pending = schedule.Pending.ToList();
        Assert.Equal(["New talent is waiting", "Your company misses you"], pending.Take(2).Select(reminder => reminder.Title));
        // Ticks are 30 seconds apart, so three of them take 90 seconds off the day. The day
        // reminders lose one tick: day 3 leaves 259,200 - 30 = 259,170 seconds.
        Assert.Equal(86_400 - 90, SecondsUntil(pending[1]));
        int[] days = [3, 7, 14, 21, 28];
        Assert.Equal(days.Select(day => (day * 86_400) - 30.0), pending.Skip(2).Select(SecondsUntil));
        Assert.All(days.Zip(pending.Skip(2)), pair => Assert.Contains($" {pair.First} days", pair.Second.Text));

        double SecondsUntil(LocalNotification reminder) => Math.Round((reminder.FireTime - game.Clock.Now).TotalSeconds);
    }
}
