namespace Tolvane.Game.Legacy;

/// <summary>Builds a map part by part, so that no frame has to build it all.</summary>
public sealed class MapLoader(Place place) : Node(place)
{
    private const float SecondsPerPart = 0.1f;

    public static MapLoader? instance { get => field.Live(); private set; }

    public required string myMapID { get; init; }
    public required IReadOnlyList<string> prefabString { get; init; }

    /// <summary>The last part created.</summary>
    public Node? tempObj { get; private set; }

    public int NowCreateCount { get; private set; }

    /// <summary>A routine for <see cref="Entity.Run"/>.</summary>
    public IEnumerable<float> LoadPrefabs_Count()
    {
        while (NowCreateCount < prefabString.Count)
        {
            yield return SecondsPerPart;
            tempObj = Add(Layouts.Create<Node>($"{MapLayouts.Parts}{myMapID}_Prefab/{prefabString[NowCreateCount]}"));
            NowCreateCount++;
        }
    }

    protected override void OnCreate() => instance = this;
}
