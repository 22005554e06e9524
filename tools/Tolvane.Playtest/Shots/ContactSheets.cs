/*
 * Lays the game's pictures out in grids, one sheet for each kind, and photographs each sheet on a
 * host of its own, with no game started. Take chooses the lists and the number of columns: the
 * people are one list cut in two, and the rest is gathered from resource folders by In.
 */
namespace Tolvane.Playtest;

/// <summary>Every picture, side by side with its kin.</summary>
public sealed class ContactSheets : IShotSet
{
    public void Take(Studio studio)
    {
        var people = People.AllPictures.ToList();
        Shoot("talents", 7, people[..(people.Count / 2)]);
        Shoot("figures", 9, people[(people.Count / 2)..]);
        Shoot("rooms", 2, In("Rooms"));
        Shoot("products", 7, In("Products"));
        Shoot("offices", 3, In("Offices"));
        Shoot("houses", 4, In("Houses", "Transports", "Collections"));
        Shoot("places", 4, In("Areas", "Tower", "Maps"));
        Shoot("icons", 9, In(
            "Icons", "Tabs", "Home", "Skills", "Jobs", "Techs", "Frames", "Store", "Draws", "Wheel", "Stocks", "Equipment"));

        void Shoot(string name, int columns, List<Picture> pictures)
        {
            using var host = new HeadlessHost();
            // Rounds up, so that a last row that isn't full still counts: 20 pictures in 7 columns
            // give 26 / 7 = 3 rows.
            var rows = (pictures.Count + columns - 1) / columns;
            var cell = new Vector2(Stage.Width / columns, Stage.Height / rows) - new Vector2(12);
            Stage.Add(new Image(At.Fill(), Theme.Cream.Base)).Add(new Grid(At.TopStrip(0, 0), columns, cell, 10, 6)
            {
                Children = [.. pictures.Select(picture => new Image(At.Size(cell.X, cell.Y), picture))],
            });
            studio.Shoot(host, "sheet-" + name);
        }
    }

    /// <summary>
    /// Keeps the folders in the order given. Within one, names that are whole numbers sort by
    /// value, so 10 follows 9; other names count as 0 and, as OrderBy is stable, keep their listed
    /// order.
    /// </summary>
    private static List<Picture> In(params IEnumerable<string> folders) =>
    [
        .. folders.SelectMany(folder => Resources.List(Pictures.Extension)
            .Where(path => Path.GetDirectoryName(path) == folder)
            .OrderBy(path => int.TryParse(Path.GetFileName(path), out var number) ? number : 0)
            .Select(Pictures.Load)),
    ];
}
