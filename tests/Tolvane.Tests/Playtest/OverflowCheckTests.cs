/*
 * Tests the check that reports text running out of the plate or picture it is written on. Each
 * scene takes the same label and builds a node tree around it, OverflowCheck reads the laid-out
 * stage, and the test looks for a problem that names the text. The harder scenes are about which
 * picture the text belongs to: one beside it, one that merely touches it, or the whole ground
 * behind it must not count.
 */
namespace Tolvane.Tests.Playtest;

public sealed class OverflowCheckTests
{
    /// <summary>
    /// Drawn as a circle whatever its frame: in a frame of 300 by 90 it is 90 wide, so text of
    /// about 120 sticks out although the frame would hold it.
    /// </summary>
    private static readonly Picture Disc = new SvgPicture(() => """
        <svg xmlns="http://www.w3.org/2000/svg" width="100" height="100"><circle cx="50" cy="50" r="50" fill="#fff"/></svg>
        """);

    /// <summary>
    /// Shared by all scenes. Width depends on this size, so changing it means checking the widths
    /// in the scenes again.
    /// </summary>
    private static readonly TextStyle Style = Theme.Outlined(26);

    // Each scene writes "23:59:59", about 120 units wide, near the middle of the screen.
    private static readonly Dictionary<string, (bool Overflows, Func<Label, Node> Scene)> Scenes = new()
    {
        ["a pill narrower than its text"] = (true, label => Pill(At.Size(90, 40), label, At.Fill(-30, 0, -30, 0))),
        ["a pill that holds its text"] = (false, label => Pill(At.Size(180, 40), label, At.Fill())),
        ["text free on the ground"] = (false, label => new Image(At.Fill(), Color.White) { Children = [label] }),
        ["a picture beside the text"] = (false, label => new Node(At.Fill())
        {
            Children = [new Image(At.Center(-120, 0, 90, 90), Disc), label],
        }),
        ["a picture above the text whose foot touches its top"] = (false, label => new Node(At.Fill())
        {
            Children = [new Image(At.Center(0, 54, 90, 90), Disc), label],
        }),
        ["a disc in a wide frame, narrower than the text"] = (true, label => new Image(At.Size(300, 90), Disc)
        {
            Children = [label],
        }),
        ["a name across the foot of a portrait narrower than it"] = (true, label => new Image(At.Size(90, 90), Color.White)
        {
            Children = [Placed(label, At.BottomStrip(-18, 36, -40))],
        }),
        ["a count set at the corner of a portrait, growing inwards"] = (false, label => new Image(At.Size(160, 160), Color.White)
        {
            Children = [Placed(label, At.TopRight(8, 8, 200, 40), TextAlign.Right)],
        }),
        ["a left-set name that runs past the end of its plate"] = (true, label => Pill(
            At.Size(100, 40), label, At.Fill(10, 0, -60, 0), TextAlign.Left)),
        ["a pill faded out"] = (false, label => new Node(At.Fill())
        {
            Alpha = 0.1f,
            Children = [Pill(At.Size(90, 40), label, At.Fill(-30, 0, -30, 0))],
        }),
    };

    /// <summary>
    /// The scenes hold delegates, so the theory receives their names and fetches the scene itself.
    /// </summary>
    public static TheoryData<string> SceneNames => [.. Scenes.Keys];

    [Theory]
    [MemberData(nameof(SceneNames))]
    public void FindsTextThatRunsOutOfWhatItIsWrittenOn(string scene)
    {
        using var host = new HeadlessHost();
        var (overflows, build) = Scenes[scene];
        // A new label for each case, because the scene builders change its place and style.
        var label = new Label(At.Size(160, 40), Style, "23:59:59");
        Stage.Add(new Canvas(1) { Children = [build(label)] });

        var problems = new OverflowCheck().Problems(host.Stage).ToList();

        // Looks for a problem that begins with the quoted text, so complaints about other nodes
        // neither pass nor fail a scene.
        Assert.Equal(overflows, problems.Exists(problem => problem.StartsWith("\"23:59:59\"", StringComparison.Ordinal)));
    }

    /// <summary>
    /// Negative insets make the label wider than its pill: -30 on both sides of a pill of 90 gives
    /// 150, enough for the text of 120, which then sticks out by 15 at each end. With a left inset
    /// of 10 on a plate of 100, left-set text ends near 130, 30 past the edge.
    /// </summary>
    private static Image Pill(Place place, Label label, Place labelPlace, TextAlign align = TextAlign.Center) =>
        new(place, Theme.Flat(Theme.Green.Base, 999)) { Children = [Placed(label, labelPlace, align)] };

    /// <summary>
    /// Changes the label it is given and returns that same object, so the call fits inside a list
    /// of children. The with expression copies the shared style and leaves the static one as it
    /// was.
    /// </summary>
    private static Label Placed(Label label, Place place, TextAlign align = TextAlign.Center)
    {
        (label.Place, label.Style) = (place, Style with { Align = align });
        return label;
    }
}
