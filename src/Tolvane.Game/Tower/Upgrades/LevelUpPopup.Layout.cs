/*
 * Lays out the controls that the level-up popups share and plays their flourishes. The constructor
 * fills the frame with the view, the stats, the milestone track, the option tabs and the button,
 * whose texts and places Refresh then keeps up to date. A click on a tab goes through Pick to
 * OnOptionPicked, and FinishPurchase ends in Celebrate. Derived popups add their own rows with
 * AddStat.
 */
namespace Tolvane.Game.Tower;

public abstract partial class LevelUpPopup
{
    public const float BodyWidth = 928;

    private const float BodyHeight = 1196;
    private const float StatSpacing = 10;
    private const float StatsBottom = 440;
    private const int MaxText = 902026;

    private static readonly Place LevelPowerPlace = At.TopStrip(-12, 52, 150);

    // With no price under it, the word stands in the middle of the button.
    private static readonly Place AtTopPlace = At.Fill(150, 0, 150, 8);

    private readonly Column _stats = new(At.BottomStrip(StatsBottom, 0), StatSpacing);
    private readonly Particles _sparkles = new(At.Size(120, 80), Pictures.Load("Icons/sparkle"))
    {
        Burst = 9,
        Seconds = 0.55f,
        ParticleSize = 46,
        Speed = (320, 560),
        TakesPointer = false,
    };

    // The controls lie at the same spots in every such popup, where the player's hand has learnt to find them.
    protected LevelUpPopup(int? titleId, Swatch ribbon, float viewHeight)
    {
        Frame = canvasGroup.Add(new PopupFrame(BodyWidth + (2 * Theme.Margin), BodyHeight + 134, titleId, OnClickExit, ribbon));
        // A tab's index is the option number: 0 to 2 follow FixedCounts, and the last face, Max,
        // lands on 3, which must stay equal to MaxOption. The span is copied to an array because
        // LINQ cannot run over a span.
        Node[] faces =
        [
            .. FixedCounts.ToArray().Select(count => new FontPro(At.Fill(), Theme.Number, $"x{count}")),
            new Caption(At.Fill(12, 0, 12, 0), Theme.Number, MaxText),
        ];
        ButtonArrow = new Image(At.Left(38, 0, 96, 96), "Icons/arrow-up");
        levelPower = new FontPro(LevelPowerPlace, Theme.Outlined(36));
        Price = new Amount(At.BottomStrip(8, 76, 150), JX_StaticImage.coin, Theme.Outlined(56));
        Frame.With(
            View = new PostView(At.Top(0, 0, BodyWidth, viewHeight)),
            _stats,
            Track = new MilestoneTrack(At.BottomStrip(292, 134)),
            Options = new TabStrip(At.Bottom(0, 178, BodyWidth, 96), Pick, faces),
            levelUpButton = new ThemeButton(At.BottomStrip(0, 160), Theme.Green, null, ButtonArrow, levelPower, Price));
        // Added after the controls, so that the sparkles fly over them; they take no pointer,
        // which leaves the button beneath clickable.
        Frame.Add(_sparkles);
    }

    public MilestoneTrack Track { get; }

    /// <summary>x1, x10, x100 and Max.</summary>
    public TabStrip Options { get; }

    public ThemeButton levelUpButton { get; }

    public FontPro levelPower { get; }

    /// <summary>
    /// AddStat reads this once for each row it creates, so a later change of the value does not
    /// reach existing rows.
    /// </summary>
    protected virtual bool ShowsGainsInPercent => false;

    protected PopupFrame Frame { get; }

    protected PostView View { get; }

    protected Image ButtonArrow { get; }

    /// <summary>The price on the button.</summary>
    public Amount Price { get; }

    /// <summary>A tab of <see cref="Options"/> was clicked.</summary>
    protected abstract void OnOptionPicked(int option);

    protected StatRow AddStat(string icon, int captionId, Func<double, int, string> format) =>
        _stats.Add(new StatRow(icon, captionId, format) { ShowsGainInPercent = ShowsGainsInPercent });

    /// <summary>
    /// Jumps to the given scale and eases back to 1 within 0.3 seconds. Tweens still running are
    /// cancelled first, or quick purchases in a row would leave several of them pulling at the same
    /// scale.
    /// </summary>
    private static void Pop(Node node, float scale)
    {
        node.CancelTweens();
        node.Scale = new(scale);
        node.ScaleTo(1, 0.3f).Eased(Ease.OutCubic);
    }

    /// <summary>
    /// Does not change the option itself: that happens only when the derived popup calls Select.
    /// </summary>
    private void Pick(int option)
    {
        QZ_SoundUtils.PlayClick();
        OnOptionPicked(option);
    }

    private void Celebrate(Node star)
    {
        Pop(star, 1.25f);
        _sparkles.WorldPosition = star.WorldBounds.Center;
        _sparkles.Play();
        // The stats' icons jump along with the star; children of the column that are not stat rows
        // are passed over.
        foreach (var stat in _stats.Children.OfType<StatRow>())
        {
            Pop(stat.Icon, 1.3f);
        }
    }
}
