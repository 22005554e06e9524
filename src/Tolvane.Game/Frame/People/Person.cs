namespace Tolvane.Game.Frame;

/// <summary>Every picture of one person. Figures move by swapping a few poses, whose pixels stay cached.</summary>
internal sealed class Person(Look look)
{
    private const int WalkPoses = 6;

    public Picture Portrait { get; } = new PortraitPicture(look);

    public Picture Standing { get; } = new FigurePicture(look, default);

    public Picture Exhaling { get; } = new FigurePicture(look, new(Nod: 4));

    public Picture Blinking { get; } = new FigurePicture(look with { Eyes = Eyes.Happy }, default);

    public IReadOnlyList<Picture> Walking { get; } =
        [.. Enumerable.Range(0, WalkPoses).Select(index => new FigurePicture(look, Pose.Walking((index + 0.5f) / WalkPoses)))];
}
