namespace Tolvane.Game.Legacy;

/// <summary>Holds the backdrop of the current map.</summary>
public sealed class JX_MapLandscape(Place place) : Node(place)
{
    public static JX_MapLandscape? instance { get => field.Live(); private set; }

    public Node? currentLandscape { get; private set; }
    public int currentArea { get; private set; } = 1;

    /// <exception cref="FileNotFoundException">There is no such map; the current one stays.</exception>
    public void InitLand(int mapId)
    {
        if (mapId != currentArea)
        {
            var landscape = Add(Layouts.Create<Node>($"{MapLayouts.Landscapes}{MapLayouts.LandscapeBase + mapId}"));
            currentLandscape?.Destroy();
            (currentLandscape, currentArea) = (landscape, mapId);
        }
    }

    protected override void OnCreate() => instance = this;
}
