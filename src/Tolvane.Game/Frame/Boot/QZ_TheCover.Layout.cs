/*
 * Builds the cover's nodes and keeps the ones that the other half of the class moves, fills and
 * hides. The constructor lays down the sky, the planes, two rows of the same skyline, the ground,
 * the logo and the loading bar. setBg and updateBg then work on ThePlane and TheBuilding, so both
 * lists must be filled here, before OnCreate runs.
 */
namespace Tolvane.Game.Frame;

public sealed partial class QZ_TheCover
{
    private const int LoadingText = 900100;
    private const float GroundHeight = 250;

    /// <summary>
    /// The index links a height to its picture, building-0 to building-5, and to its turn in
    /// updateBg, so a new height needs a new picture.
    /// </summary>
    private static readonly float[] BuildingHeights = [380, 600, 820, 700, 540, 440];

    public QZ_TheCover()
        : base(SortingOrders.Cover)
    {
        Welcome = Attach(new AudioSource { Clip = SoundHandler.GetAudioClip(SoundNames.Welcome) });
        ThePlane = [Plane(-400, -520, 130), Plane(380, -300, 160), Plane(150, -760, 110)];
        TheBuilding = [.. BuildingHeights.Select((_, i) => Building(i))];
        var bar = new ProgressBar(At.Bottom(0, 120, 800, 60), Theme.Gold);
        TheBar = bar.Fill;
        LoadUI = new Node { Children = [bar, new Caption(At.Bottom(0, 50, 800, 60), Theme.Number, LoadingText)] };
        LowUI = Add(new Image(At.Fill(), "Cover/sky")
        {
            BlocksPointer = true,
            Children =
            [
                .. ThePlane,
                .. BuildingHeights.Select((_, i) => Building(i, Theme.Blue.Shade.WithAlpha(0.3f))),
                .. TheBuilding,
                new Image(At.BottomStrip(0, GroundHeight), Theme.Green.Base),
                new Image(At.BottomStrip(GroundHeight - 30, 30), Theme.Green.Light),
                new Image(At.BottomStrip(GroundHeight, Theme.Outline), Theme.Ink),
                new Logo(At.Top(0, -230, 900, 620)),
                LoadUI,
            ],
        });
    }

    public Node LowUI { get; }

    public Image TheBar { get; }

    public Node LoadUI { get; }

    public AudioSource Welcome { get; }

    public IReadOnlyList<Node> ThePlane { get; }

    public IReadOnlyList<Image> TheBuilding { get; }

    private static Image Plane(float x, float y, float size) => new(At.Center(x, y, size, size), "Cover/plane") { Rotation = 32 };

    /// <summary>
    /// Each building is 170 wide in steps of 174, so index 5 starts at 890 and ends at 1060. The
    /// foot lies 2 below the ground's top edge, which leaves no gap between them.
    /// </summary>
    private static Image Building(int index, Color? tint = null) =>
        new(At.BottomLeft(20 + (index * 174), GroundHeight - 2, 170, BuildingHeights[index]), $"Cover/building-{index}")
        {
            FillAxis = Axis.Vertical,
            Tint = tint ?? Color.White,
        };
}
