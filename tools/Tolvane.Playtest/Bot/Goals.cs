using static Tolvane.Playtest.Playthrough;

namespace Tolvane.Playtest;

/// <summary>What the bot can play for. Each goal starts from a new game, and returns what was reached or throws.</summary>
public static class Goals
{
    private const int FirstFloors = 3;

    /// <summary>So many days without a new floor or office mean that the game has stalled.</summary>
    private const int LongestLull = 60;

    private static readonly TimeSpan Night = TimeSpan.FromHours(8);

    public static string Tower(Playthrough play)
    {
        OpenForBusiness(play);
        play.Restart(away: TimeSpan.Zero);
        play.Note("restarted with nothing lost");
        var bonus = play.ReturnForBonus(Night, watchesVideo: false);
        Require(bonus > 1, "A night away earned nothing.");

        var staffed = Errands.Managers.Count(talent => !QZ_LazyUtils.IsElevatorId(talent.floorId));
        var manager = Errands.Managers.Max(talent => talent.level);
        var warehouse = QZ_LazyUtils.GetCurrentStorageLv();
        var reached = $"{staffed} staffed floors, manager level {manager}, warehouse level {warehouse}";
        Require(staffed >= FirstFloors && manager > 1 && warehouse > 1, $"Only {reached}.");
        return $"{reached}, offline bonus {QZ_TextUtils.CoinDisplay(bonus)}";
    }

    public static string Tutorial(Playthrough play)
    {
        OpenForBusiness(play);
        var quests = new Quests(play);
        quests.FinishMainChain();
        Require(quests.TryToFinishDay(), $"The daily quest {Quests.Today} cannot be done.");
        play.Restart(away: TimeSpan.Zero);

        var claimed = play.Game.Profile.currentMainQuest - 1;
        Require(QZ_Tutor.instance is null && claimed == MainQuest.quest.Count && Quests.IsDayDone, "Something is still open.");
        return $"The tutorial, {claimed} main quests and a day's daily quests";
    }

    /// <summary>A visit a day, by a player who watches videos but takes no gem pack and pays coins for every floor.</summary>
    public static string End(Playthrough play)
    {
        Tutorial(play);
        var (quests, recruiter, builder, staff) = (new Quests(play), new Recruiter(play), new Builder(play), new Staff(play));
        for (var lull = 0; !Builder.IsComplete; lull++)
        {
            Require(lull < LongestLull, $"Stalled at {Builder.Standing}.");
            var before = Builder.Standing;
            var bonus = play.ReturnForBonus(TimeSpan.FromDays(1), watchesVideo: true);
            quests.TryToFinishDay();
            recruiter.Recruit();
            builder.Expand();
            staff.Manage();
            builder.Research();
            play.Note($"{QZ_TextUtils.CoinDisplay(bonus),9} earned; {Builder.Standing}");
            lull = Builder.Standing == before ? lull : 0;
        }

        Sightseeing.Tour(play);
        play.Restart(away: TimeSpan.Zero);
        Require(Builder.IsComplete, $"Only {Builder.Standing}.");
        return Builder.Standing;
    }

    /// <summary>The tutorial, then the first floors with a manager each, paid for by watching the tower earn.</summary>
    private static void OpenForBusiness(Playthrough play)
    {
        var game = play.Game;
        game.PlayTutorial();
        play.Note("finished the tutorial");
        play.Shoot("after-tutorial");
        while (QZ_LazyUtils.AreaMaxFloor() < FirstFloors)
        {
            var floor = QZ_LazyUtils.FloorId(QZ_LazyUtils.FirstArea, QZ_LazyUtils.AreaMaxFloor() + 1);
            new Quests(play).ClaimMain();
            play.SaveUp(QZ_Investment.PriceOfNextFloor(floor));
            game.BuyFloor();
            game.OpenDraws();
            game.DrawElite();
            game.ClosePopup();
            game.AssignManager(floor);
            play.Note($"opened and staffed floor {QZ_LazyUtils.AreaMaxFloor()}");
        }

        play.LevelWarehouseOnce();
        play.LevelCheapestManager();
        play.Note("levelled the warehouse and a manager");
        play.Shoot("first-floors");
    }
}
