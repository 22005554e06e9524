/*
 * Tests the check that reports text hidden behind a picture. Every scene puts the same label on a
 * canvas, alone or with other nodes, and CoverCheck then walks the headless stage and yields its
 * problems as strings. The order of the children matters, since later ones are drawn over earlier
 * ones. The second test spreads label and cover over two canvases, where other rules hold.
 */
namespace Tolvane.Tests.Playtest;

public sealed class CoverCheckTests
{
    /// <summary>
    /// A round picture with clear corners, to tell what is drawn from its frame. In the corner
    /// scene the centre is at 250, 70 with a radius of 100: the frame begins at x = 150, but the
    /// point 150, 0 is about 122 from the centre and stays uncovered.
    /// </summary>
    private static readonly Picture Disc = new SvgPicture(() => """
        <svg xmlns="http://www.w3.org/2000/svg" width="100" height="100"><circle cx="50" cy="50" r="50" fill="#fff"/></svg>
        """);

    // Each scene has a label that reads "Claim" at the middle of the screen.
    private static readonly Dictionary<string, (bool Hidden, Func<Label, IEnumerable<Node>> Scene)> Scenes = new()
    {
        ["a plate over the text"] = (true, label => [label, new Image(At.Size(200, 80), Color.White)]),
        ["the text on its own button"] = (false, label => [new Button(At.Size(400, 120)) { Children = [new Image(At.Fill(), Color.White), label] }]),
        ["a plate faded out"] = (false, label => [label, new Image(At.Size(200, 80), Color.White) { Alpha = 0.02f }]),
        ["a dimming shade"] = (false, label => [label, new Image(At.Size(600, 200), Theme.Dim)]),
        ["a disc whose corner alone lies over the text"] = (false, label => [label, new Image(At.Center(250, 70, 200, 200), Disc)]),
        ["a disc over the text"] = (true, label => [label, new Image(At.Center(0, 0, 200, 200), Disc)]),
        ["a backdrop that sets the text aside"] = (false, label => [label, new Image(At.Fill(), Color.White), new Image(At.Size(200, 80), Color.White)]),
        ["text that scrolls under a bar"] = (false, label => [
            new ScrollView(At.Fill(), new Node(At.Fill()) { Children = [label] }), new Image(At.Size(1080, 80), Color.White)]),
        ["a plate in the same list"] = (true, label => [
            new ScrollView(At.Fill(), new Node(At.Fill()) { Children = [label, new Image(At.Size(200, 80), Color.White)] })]),
    };

    public static TheoryData<string> SceneNames => [.. Scenes.Keys];

    /// <summary>
    /// Both outcomes matter: faded, dimming, full-screen and scrolled-under cases must stay silent,
    /// or the check would report ordinary screens.
    /// </summary>
    [Theory]
    [MemberData(nameof(SceneNames))]
    public void FindsTextThatAPictureHides(string scene)
    {
        using var host = new HeadlessHost();
        var (hidden, build) = Scenes[scene];
        // The frame is much wider than the word. A plate of 200 by 80 hides the text without
        // covering the frame, so the check has to measure the text itself.
        var label = new Label(At.Size(400, 120), Theme.Number, "Claim");
        Stage.Add(new Canvas(1) { Children = [.. build(label)] });

        var problems = new CoverCheck().Problems(host.Stage).ToList();

        // Problems start with the quoted text, so a remark about another node does not count here.
        Assert.Equal(hidden, problems.Exists(problem => problem.StartsWith("\"Claim\"", StringComparison.Ordinal)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AcrossLayersOnlyARewardToastCounts(bool isToast)
    {
        using var host = new HeadlessHost();
        Stage.Add(new Canvas(1) { Children = [new Label(At.Size(400, 120), Theme.Number, "Claim")] });
        // Both covers lie over the text on the higher canvas, yet the plain plate must pass, as a
        // popup over a screen would. The reward toast has to be active to count.
        Stage.Add(new Canvas(2) { Children = [isToast ? new JX_RewardNotice { Active = true } : new Image(At.Size(520, 110), Color.White)] });

        Assert.Equal(isToast, new CoverCheck().Problems(host.Stage).Any());
    }
}
