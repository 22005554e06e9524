namespace Tolvane.Game.Legacy;

/// <summary>The backdrops and the parts that maps are made of.</summary>
public static class MapLayouts
{
    public const string Landscapes = "Maps/Landscape_";
    public const string Parts = "Prefabs/Map/";

    /// <summary>A backdrop's number is this plus its map's id.</summary>
    public const int LandscapeBase = 800000;

    // A map without a picture of its own borrows that of the city area with its id.
    [Layout(Landscapes)]
    internal static Node? Landscape(string number) =>
        int.TryParse(number, out var id)
        && (Pictures.Find(Landscapes + id) ?? Pictures.Find($"Areas/{id - LandscapeBase}")) is { } view
            ? new Image(At.Fill(), view)
            : null;

    [Layout(Parts)]
    internal static Node? Part(string path) => path switch
    {
        "Village_Prefab/Camp" => new Image(At.BottomLeft(30, 10, 250, 200), "Houses/1"),
        "Village_Prefab/Cottage" => new Image(At.BottomRight(-30, 10, 300, 240), "Houses/4"),
        "Village_Prefab/Chest" => new Image(At.Bottom(0, 20, 120, 120), "Store/coins-3"),
        _ => null,
    };
}
