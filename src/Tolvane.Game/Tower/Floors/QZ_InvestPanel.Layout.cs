/*
 * Builds the floor's node tree and poses its animations. The constructor hangs the parts under two
 * nodes: shopImage, the room with its manager, boxes and notice, and investPanel, the desk with
 * its buttons and progress bar. RefreshAllData and RefreshTimer_Simple then switch the parts on
 * and off. FinishCycle calls ShowGain, moves animatedCoin to the manager and plays the payout,
 * which PosePayout draws.
 */
namespace Tolvane.Game.Tower;

public sealed partial class QZ_InvestPanel
{
    private const int NoManagerText = 901003;
    private const float PayoutSeconds = 1.1f;
    private const float CoolingScale = 0.8f;
    private const float GainPadding = 22;

    /// <summary>Where a cycle's coin lands, seen from <see cref="characterHolder"/>.</summary>
    private static readonly Vector2 BoxesPosition = new(-330, 110);

    private readonly ProgressBar _progress = new(DeskControls.DetailPlace(360), Theme.Green);
    private readonly Image _coin = new(At.Size(56, 56), JX_StaticImage.coin);
    private readonly Image _gainPlate = new(At.Size(0, 54), Theme.Pill);
    private readonly Image _skillGlow = new(At.Fill(-36), "Effects/glow") { Tint = Theme.Gold.Light, Active = false };
    private readonly AnimationPlayer _payout;

    public QZ_InvestPanel(Place place)
        : base(place)
    {
        // A floor that is out of view then costs nothing to draw.
        Masks = true;

        noManager = new Image(At.Center(0, 10, 600, 96), Theme.Pill)
        {
            Children =
            [
                new Image(At.Left(22, 2, 64, 64), "Icons/warning"),
                new Caption(At.Fill(96, 4, 28, 4), Theme.Outlined(32).Wrapping(), NoManagerText),
            ],
        };
        wholeScreenChangeManager = new Button(At.Fill(), OnClickChangeManager)
        {
            Children = [new Image(At.Fill(), Theme.Ink.WithAlpha(0.4f)), noManager],
        };
        _gainPlate.Add(gainValueText);
        // Starts invisible; the payout's poses raise the alpha and bring it back to 0.
        animatedCoin = characterHolder.Add(new Node(At.Size(0, 0)) { Alpha = 0, Children = [_coin, _gainPlate] });
        var job = new Button(At.TopRight(-8, -8, 64, 64), OnClickExpertIcon) { Children = [TheJobIcon] };
        shopImage = Add(new Image(TowerPlan.Room) { Children = [wholeScreenChangeManager, salesBox, characterHolder, job] });

        productButton = new Button(At.Left(0, 0, 460, TowerPlan.DeskHeight), OnClickProductIcon)
        {
            Children = [productIcon, productName, _progress],
        };
        skillButton = new ThemeButton(DeskControls.SkillPlace, Theme.Gold, OnClickUseSkill, skillIcon);
        Skill_Img.Add(Skill_Black);
        // Shares its place with skillButton. The button is active only while the skill is ready,
        // and the picture and timer only while it runs or cools, so the two take turns.
        var skillInUse = new Node(DeskControls.SkillPlace) { Children = [_skillGlow, Skill_Img, Skill_Timer] };
        changeManagerButton = DeskControls.Swap(OnClickChangeManager);
        upgradeButton = new LevelButton(DeskControls.LevelPlace, OnClickUpgrade, QZ_ManagerBox.LevelTag);
        // Opens the same popup as the swap button. RefreshAllData shows this one only without a
        // manager and the other only with one.
        assignManagerButton = DeskControls.Assign(OnClickChangeManager);
        investPanel = Add(new Node(TowerPlan.Desk)
        {
            Children = [productButton, skillInUse, skillButton, changeManagerButton, upgradeButton, assignManagerButton],
        });

        _payout = Attach(new AnimationPlayer(new Clip("Payout", PayoutSeconds, PosePayout)));
        Skill_Ani = Skill_Img.Attach(new AnimationPlayer(new Clip("Skill", 0.7f, PoseSkill) { Loops = true }));
    }

    public Image shopImage { get; }

    public Node noManager { get; }

    public FontPro productName { get; } = new(DeskControls.TitlePlace(364), DeskControls.TitleStyle);

    /// <summary>The whole room, while it waits for a manager.</summary>
    public Button wholeScreenChangeManager { get; }

    public LevelButton upgradeButton { get; }

    public Button skillButton { get; }

    public Button assignManagerButton { get; }

    public Button changeManagerButton { get; }

    public Button productButton { get; }

    public Image productIcon { get; } = new(DeskControls.IconPlace);

    public Image skillIcon { get; } = new(At.Center(0, -2, 72, 72));

    public FontPro gradeLabel => upgradeButton.Label;

    public Image revenueBar => _progress.Fill;

    public Node investPanel { get; }

    public FontPro revenuePerPeriod => _progress.Label;

    public AnimationPlayer Skill_Ani { get; }

    public Image Skill_Img { get; } = new(At.Center(0, 4, 88, 88));

    public Image Skill_Black { get; } = new(At.Fill(2), new Box(Theme.Dim, 20));

    /// <summary>Over the picture, as narrow as the cooling one: "9M 39S" takes two lines.</summary>
    public FontPro Skill_Timer { get; } = new(At.Fill(14, 8, 14, 8), Theme.Outlined(26).Wrapping());

    /// <summary>
    /// The offset cancels the height at which managers are placed: 8 − 43.62 + 43.62 leaves their
    /// feet 8 above the holder's base line.
    /// </summary>
    public Node characterHolder { get; } = new(At.Bottom(0, 8 - QZ_Character.defaultY, 0, 0));

    public Node animatedCoin { get; }

    public FontPro gainValueText { get; } = new(At.Size(300, 56), Theme.Outlined(36).Colored(Theme.Gold.Light));

    public QZ_SalesBoxes salesBox { get; } = new(At.BottomLeft(6, 4, 180, 180));

    public Image TheJobIcon { get; } = new(At.Fill());

    /// <summary>
    /// The caller passes at most one of the two as true; with neither, the skill is ready or there
    /// is no manager, and the picture is hidden.
    /// </summary>
    private void ShowSkillPicture(bool isRunning, bool isCooling)
    {
        Skill_Img.Active = isRunning || isCooling;
        Skill_Black.Active = isCooling;
        _skillGlow.Active = isRunning;
        _progress.Swatch = isRunning ? Theme.Gold : Theme.Green;
        if (isRunning)
        {
            Skill_Ani.Play();
        }
        else
        {
            Skill_Ani.Stop();
            // Set after the stop, so that the picture does not keep the scale of the last pulse.
            Skill_Img.Scale = new(CoolingScale);
        }
    }

    /// <summary>On a dark plate of its own width, since no colour stands out against the furniture of every room.</summary>
    private void ShowGain(string text)
    {
        gainValueText.Text = text;
        // Text wider than its 300 box counts as 300, so the plate is at most 344 wide. A text of
        // 120.4 gives 164.4, rounded up to 165.
        var width = Math.Min(gainValueText.PreferredSize.X, gainValueText.Size.X) + (2 * GainPadding);
        _gainPlate.Size = _gainPlate.Size with { X = MathF.Ceiling(width) };
    }

    /// <summary>
    /// The scale goes from 1 to 1.12 at time 0.5 and back to 1 at time 1, so the loop closes
    /// without a jump.
    /// </summary>
    private void PoseSkill(float time) => Skill_Img.Scale = new(1 + (0.12f * float.SinPi(time)));

    /// <summary>The gain rises over the manager, who tosses a coin into the boxes; the product hops.</summary>
    private void PosePayout(float time)
    {
        // The coin lands at time 0.56, well before the gain has faded.
        var flight = Math.Min(1, time * 1.8f);
        // The coin hangs under animatedCoin, which stands where the manager does, so that offset
        // comes off. For a manager at (100, 43.62) the landing is (−430, 66.38).
        var landing = BoxesPosition - animatedCoin.Position;
        // The sine adds nothing at either end and 100 halfway, which bends the straight line into
        // a toss.
        _coin.Position = Vector2.Lerp(new(0, 110), landing, flight) + new Vector2(0, 100 * float.SinPi(flight));
        // Stays at 1 or more until flight 0.875, then falls to 0 at the landing.
        _coin.Alpha = (1 - flight) * 8;
        _gainPlate.Y = 204 + (32 * Ease.OutCubic.At(time));
        // Fades over the last sixth and ends at 0, which hides the node until the next payout.
        animatedCoin.Alpha = (1 - time) * 6;
        // Counted from the icon's fixed place, not from its present one, so repeated hops cannot
        // add up.
        productIcon.Y = DeskControls.IconPlace.Position.Y + (14 * Ease.Punch.At(time));
    }
}
