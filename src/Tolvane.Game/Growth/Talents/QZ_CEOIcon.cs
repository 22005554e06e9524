namespace Tolvane.Game.Growth;

/// <summary>A round portrait that leads to where its talent works.</summary>
public sealed partial class QZ_CEOIcon : Button
{
    /// <param name="place">A square.</param>
    public QZ_CEOIcon(Place place)
        : base(place)
    {
    }

    public int talent { get; private set; }

    public bool hasHired { get; private set; } = true;

    public void Setup(int talent_id, Action<int>? _click) => talent = talent_id;
}
