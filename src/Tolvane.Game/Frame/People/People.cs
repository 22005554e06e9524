namespace Tolvane.Game.Frame;

/// <summary>The pictures of talents, customers and the chief executive.</summary>
[ProcessWide]
public static class People
{
    /// <summary>Managers hired for coins have ids from 1, and the names and faces of the first catalogue talents.</summary>
    private const int LastCoinHiredId = 11;
    private const int CoinHiredOffset = 10000;

    private static readonly Dictionary<int, Person> Talents =
        Cast.Talents.ToDictionary(row => row.Key, row => new Person(row.Value));
    private static readonly Person[] Customers = [.. Cast.Customers.Select(look => new Person(look))];
    private static readonly Person Chief = new(Cast.ChiefExecutive);

    /// <summary>The portrait of the chief executive, who is none of the talents.</summary>
    public static Picture ChiefExecutive => Chief.Portrait;

    /// <summary>Everyone's portrait, then everyone standing.</summary>
    public static IEnumerable<Picture> AllPictures =>
        [.. Everyone.Select(person => person.Portrait), .. Everyone.Select(person => person.Standing)];

    internal static Person Assistant { get; } = new(Cast.Assistant);

    private static IEnumerable<Person> Everyone => [.. Talents.Values, .. Customers, Chief, Assistant];

    /// <summary>A talent's head and shoulders, 240 × 240 on a clear ground; null for an unknown id.</summary>
    public static Picture? Portrait(int id) => Talent(id)?.Portrait;

    /// <summary>A talent from head to foot, 130 × 190; null for an unknown id.</summary>
    public static Picture? Standing(int id) => Talent(id)?.Standing;

    /// <summary>The id of the catalogue talent whose name and face a manager has.</summary>
    public static int CastId(int id) => id <= LastCoinHiredId ? id + CoinHiredOffset : id;

    internal static Person? Talent(int id) => Talents.GetValueOrDefault(CastId(id));

    internal static Person? Customer(int number) => Customers.ElementAtOrDefault(number - 1);
}
