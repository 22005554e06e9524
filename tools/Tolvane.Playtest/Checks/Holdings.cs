using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Tolvane.Playtest;

/// <summary>Everything that the player has at one moment, read from the running game and not through its save code.</summary>
public sealed class Holdings
{
    private const double Rounding = 1e-12;

    private static readonly JsonSerializerOptions EveryField = new()
    {
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    // Coins keep moving, so they are compared as sums.
    private static readonly string[] SummedFields =
    [
        nameof(GameInvest.Coin_Floor), nameof(GameInvest.Coin_Carrier), nameof(GameInvest.Coin_Storage),
        nameof(UserProfile.userCoin), nameof(UserProfile.totalWealth),
    ];

    // A clock set back to its first day, while the game is closed, moves a moment that had passed to before that day.
    private static readonly long FirstMoment = new DateTime(1900, 1, 1, 0, 0, 0, DateTimeKind.Utc).Ticks;

    private static readonly string[] Stamps = [.. CountDowns.Holding(CountDownKind.Stamp).Select(PathOf)];

    private static readonly string[] RenewedDaily = [.. CountDowns.RenewedDaily.Select(countDown => PathOf(countDown.Key))];

    /// <summary>The moments that mark a day, which a set clock moves by whole days.</summary>
    private static readonly string[] DayMarks = [.. CountDowns.Holding(CountDownKind.DayMark).Select(PathOf)];

    private static readonly string DayStamp = PathOf(QZ_CountDownId.LastLoginDay);

    /// <summary>How far the day stamp has moved since the day began, which moves with it.</summary>
    private static readonly string DayMoves = PathOf(QZ_CountDownId.DayStampMoved);

    private static readonly string SetBy = PathOf(QZ_CountDownId.ClockSetBy);

    /// <summary>A restart takes the tutorial up at a nearby step that needs no popup.</summary>
    private static readonly string TutorialStep = $"$.{nameof(UserProfile.userSettingMap)}.{(int)QZ_SettingMapId.TutorStage}";

    private readonly Dictionary<string, string> _facts;
    private readonly Dictionary<string, double> _sums;
    private readonly long _day = QZ_LazyUtils.GetUserCountDown(QZ_CountDownId.LastLoginDay);
    private readonly long _setBy = QZ_LazyUtils.GetUserCountDown(QZ_CountDownId.ClockSetBy);
    private readonly bool _isInTutorial = QZ_Tutor.CurrentStep < QZ_TutorId.TutorEnd;

    public Holdings(GameDriver game)
    {
        var profile = game.Profile;
        _facts = Leaves(JsonSerializer.SerializeToNode(profile, EveryField))
            .Where(leaf => !SummedFields.Contains(leaf.GetPath().Split('.')[^1]))
            .ToDictionary(leaf => leaf.GetPath(), leaf => leaf.ToJsonString());
        _sums = new()
        {
            ["the wallet"] = profile.userCoin,
            ["the total wealth"] = profile.totalWealth,
            ["the coins in the wallet and under way"] = profile.userCoin + CoinsUnderWay(game),
        };
    }

    /// <summary>The coins in the sales boxes, the cars and the warehouses of all areas.</summary>
    public static double CoinsUnderWay(GameDriver game) => QZ_LazyUtils.Areas.Sum(area => CoinsIn(game, area));

    /// <summary>What a later moment lacks or has changed. Coins may have grown, and a new day renews the daily marks.</summary>
    public IEnumerable<string> LostBy(Holdings later)
    {
        var differs = _facts.Keys.Where(path => later._facts.GetValueOrDefault(path) != _facts[path]).ToList();

        // Only a clock set back while the game was closed moves the stored times as it starts: the marks of a day by the
        // whole days of the clock's setting with it, and what the setting has beyond them stays.
        var jump = Jump(differs, later);
        var moved = jump < 0 ? ClockDays.Moved(_setBy, jump, later._setBy) : 0;
        var days = moved.GetValueOrDefault() * TimeSpan.TicksPerDay;
        var excused = Stamps
            .Concat(later._day > _day + days ? RenewedDaily : [])
            .Concat(_isInTutorial ? [TutorialStep] : [])
            .Concat(jump < 0 && moved is not null ? [SetBy] : []);
        var changed = differs.Except(excused).ToList();
        var lost = changed.Except(MovedBack(changed, later, jump, days))
            .Select(path => $"{path} was {_facts[path]} and is {later._facts.GetValueOrDefault(path, "gone")}");
        var shrunk = _sums.Keys
            .Where(name => !(later._sums[name] >= _sums[name] * (1 - Rounding)))
            .Select(name => $"{name} fell from {_sums[name]} to {later._sums[name]}");
        return lost.Concat(shrunk);
    }

    private static string PathOf(QZ_CountDownId key) => $"$.{nameof(UserProfile.userCountDown)}.{(int)key}";

    /// <summary>How far a clock set back has moved the stored times: by a moment that only a jump moves.</summary>
    private long Jump(List<string> changed, Holdings later) =>
        Moves(changed.Except(Stamps).Except(DayMarks).Except([SetBy]), later).Select(move => move.By).FirstOrDefault();

    private IEnumerable<(string Path, long By)> Moves(IEnumerable<string> paths, Holdings later) =>
        from path in paths
        let move = Moment(later._facts.GetValueOrDefault(path)) - Moment(_facts[path])
        where move is not null
        select (path, move.Value);

    /// <summary>
    /// The moments that a clock set back while the game was closed has moved: all of them back by the jump, and the marks
    /// of a day by the whole days that it adds to the clock's setting, with the record of the stamp's moves.
    /// </summary>
    private IEnumerable<string> MovedBack(List<string> changed, Holdings later, long jump, long days)
    {
        var moves = Moves(changed, later).ToList();
        var stampMove = moves.Where(move => move.Path == DayStamp).Select(move => move.By).FirstOrDefault();
        var followed = changed.Where(path =>
            path == DayMoves && Number(later._facts.GetValueOrDefault(path)) - Number(_facts[path]) == stampMove);
        return jump < 0 && moves.All(move => move.By == (DayMarks.Contains(move.Path) ? days : jump))
            ? moves.Select(move => move.Path).Concat(followed)
            : [];
    }

    private static long? Number(string? fact) => long.TryParse(fact, CultureInfo.InvariantCulture, out var number) ? number : null;

    private static long? Moment(string? fact) =>
        long.TryParse(fact, CultureInfo.InvariantCulture, out var ticks) && ticks >= FirstMoment ? ticks : null;

    private static IEnumerable<JsonNode> Leaves(JsonNode? node) => node switch
    {
        null => [],
        JsonObject members => members.SelectMany(member => Leaves(member.Value)),
        JsonArray items => items.SelectMany(Leaves),
        _ => [node],
    };

    private static double CoinsIn(GameDriver game, int area)
    {
        if (area == QZ_MallArea.currentLocation)
        {
            var tower = game.Tower;
            return tower.listOfPanel.Sum(floor => floor.salesBox.exist) + tower.elevator.totalLoad + tower.elevator.totalStorage;
        }

        var models = QZ_AutoArea.instance ?? throw new InvalidOperationException("The game has not started.");
        var elevator = models.AllElevator[QZ_LazyUtils.ElevatorId(area)];
        return models.FloorByArea[area].Values.Sum(floor => floor.storedCoin) + elevator.carrierVA_Cap + elevator.storeVA_Coin;
    }
}
