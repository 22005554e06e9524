namespace Tolvane.Game.Growth;

/// <summary>The heart of both quest popups: a picture of the task, its name and description, and what it pays.</summary>
public sealed class QuestCard : Node
{
    private const float Height = 620;
    private const int RewardText = 907022;
    private const int GoText = 907023;
    private const int ClaimText = 907024;
    private const int Currencies = 4;
    private const float TitleHeight = 56;

    private readonly Image _picture;
    private readonly SparkleBurst _sparkles;

    /// <param name="top">How far under the top of the popup's body it hangs.</param>
    public QuestCard(float top, Swatch swatch)
        : base(At.TopStrip(-top, Height))
    {
        _picture = new Image(At.Fill(30));
        // One line, which a long title shrinks to fit, so that the description always starts clear of it.
        Title = new FontPro(At.TopStrip(0, TitleHeight), Theme.Heading.Left() with { Size = 42 });
        Description = new FontPro(
            At.Fill(0, TitleHeight + 12, 0, 0), Theme.Body.Left() with { Size = 32, VerticalAlign = VerticalAlign.Top });
        Rewards = [.. Enumerable.Range(0, Currencies).Select(_ => new QZ_ItemIcon(At.Size(176, 176)))];
        Add(new Image(At.TopStrip(0, 318), Theme.Card)
        {
            Children =
            [
                new Image(At.TopLeft(24, -24, 262, 262), Theme.Flat(swatch.Light, 40)) { Children = [_picture] },
                new Node(At.Fill(312, 18, 24, 28)) { Children = [Title, Description] },
            ],
        });
        var well = Add(new Image(At.BottomStrip(0, 282), Theme.Well)
        {
            Children =
            [
                new Caption(At.TopStrip(-14, 52), Theme.Heading with { Size = 36 }, RewardText),
                new Row(At.BottomStrip(28, 176), 28) { Children = Rewards },
            ],
        });
        _sparkles = well.Add(new SparkleBurst(At.Size(420, 140)));
    }

    public FontPro Title { get; }

    public FontPro Description { get; }

    public IReadOnlyList<QZ_ItemIcon> Rewards { get; }

    /// <summary>The button at the foot of the popup while the task is open.</summary>
    public static ThemeButton GoButton(Action clicked) => new(ButtonPlace, Theme.Blue, clicked, GoText);

    /// <summary>The button that takes its place once the task is done.</summary>
    public static ThemeButton ClaimButton(Action clicked) => new(ButtonPlace, Theme.Green, clicked, ClaimText);

    private static Place ButtonPlace => At.Bottom(0, 0, 460, Theme.ButtonHeight);

    public void ShowPicture(string path) => _picture.Picture = Pictures.Load(path);

    /// <summary>Marks a claim, and the next task taking its place.</summary>
    public void Celebrate()
    {
        _sparkles.Play();
        _picture.CancelTweens();
        _picture.Animate(0.3f, 1, 0.35f, scale => _picture.Scale = new(scale)).Eased(Ease.OutBack);
    }
}
