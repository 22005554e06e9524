namespace Tolvane.Game.Tower;

/// <summary>The way to the next milestone, with the stretch that a purchase would add and the reward at its end.</summary>
public sealed class MilestoneTrack : Image
{
    private const int CaptionText = 902025;
    private const int OutOfReachText = 910704;

    /// <summary>What the track says past the last milestone, where there is no next one to show.</summary>
    public const int AllReachedText = 910751;

    private readonly Node _prize;
    private readonly Caption _caption;
    private readonly Caption _outOfReach;

    public MilestoneTrack(Place place)
        : base(place, Theme.Well)
    {
        _caption = Add(new Caption(At.TopLeft(28, -14, 470, 50), Theme.Heading.Left() with { Size = 32 }, CaptionText));
        _outOfReach = Add(new Caption(_caption.Place, Theme.Heading.Left() with { Size = 32 }, OutOfReachText));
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

    /// <summary>The milestone cannot be reached, which the track says in place of its reward.</summary>
    public bool IsOutOfReach => _outOfReach.Active;

    /// <param name="levelPrefix">Stands before the milestone's level.</param>
    /// <param name="canReach">Whether a purchase can ever reach a level.</param>
    public void Show(LevelOffer offer, string levelPrefix, ItemType currency, int reward, Func<int, bool> canReach)
    {
        var next = Milestone.After(offer.Level);
        _outOfReach.Active = next.Exists && !canReach(next.Level);
        _caption.Active = !_outOfReach.Active;
        _caption.Get<GameTextLoader>()?.languageIndex = next.Exists ? CaptionText : AllReachedText;
        Goal.Active = next.Exists;
        _prize.Active = next.Exists && !_outOfReach.Active;
        Goal.Text = $"{levelPrefix}{next.Level}";
        Bar.Value = next.ProgressOf(offer.Level);
        Preview.FillAmount = next.ProgressOf(offer.IsBeyondReach ? offer.Level : offer.NewLevel);
        RewardIcon.Picture = JX_StaticImage.GetSpriteByItemType(currency);
        Reward.Text = $"+{reward}";
    }
}
