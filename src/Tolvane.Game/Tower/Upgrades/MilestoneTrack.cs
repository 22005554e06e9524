namespace Tolvane.Game.Tower;

/// <summary>The way to the next milestone, with the stretch that a purchase would add and the reward at its end.</summary>
public sealed class MilestoneTrack : Image
{
    private const int CaptionText = 902025;

    private readonly Node _prize;

    public MilestoneTrack(Place place)
        : base(place, Theme.Well)
    {
        Add(new Caption(At.TopLeft(28, -14, 470, 50), Theme.Heading.Left() with { Size = 32 }, CaptionText));
        Goal = Add(new FontPro(At.TopRight(-236, -14, 190, 50), Theme.Outlined(36).Right()));
        Bar = Add(new ProgressBar(At.BottomLeft(24, 20, 672, 46), Theme.Gold));
        Preview = Bar.Add(new Image(Bar.Fill.Place, new Box(Theme.Green.Light, Theme.Pill.Radius)));
        Bar.Add(Bar.Fill);
        RewardIcon = new Image(At.Left(0, 0, 88, 88).PivotAt(0.5f, 0.5f));
        Reward = new FontPro(At.Fill(88, 0, 0, 0), Theme.Number);
        _prize = Add(new Node(At.Right(-14, 0, 204, 100)) { Children = [RewardIcon, Reward] });
    }

    public FontPro Goal { get; }

    public ProgressBar Bar { get; }

    /// <summary>The bar as it would be after the purchase.</summary>
    public Image Preview { get; }

    public Image RewardIcon { get; }

    public FontPro Reward { get; }

    /// <param name="levelPrefix">Stands before the milestone's level.</param>
    public void Show(LevelOffer offer, string levelPrefix, ItemType currency, int reward)
    {
        var next = Milestone.After(offer.Level);
        Goal.Active = _prize.Active = next.Exists;
        Goal.Text = $"{levelPrefix}{next.Level}";
        Bar.Value = next.ProgressOf(offer.Level);
        Preview.FillAmount = next.ProgressOf(offer.NewLevel);
        RewardIcon.Picture = JX_StaticImage.GetSpriteByItemType(currency);
        Reward.Text = $"+{reward}";
    }
}
