/*
 * Lays out the ad test screen as two text cards above two buttons, where each button starts a
 * request whose outcome lands in Status.
 */
namespace Tolvane.Game.Frame;

public sealed partial class DemoAds
{
    private const int TitleText = 900010;
    private const int RewardedText = 900011;
    private const int InterstitialText = 900012;

    /// <summary>
    /// Top alignment lets a log grow downwards from the first line, since both cards collect
    /// several lines.
    /// </summary>
    private static readonly TextStyle LogStyle = Theme.Body.Left() with { VerticalAlign = VerticalAlign.Top };

    /// <summary>
    /// OnUpdate copies InterstitialAdsManager.LogText in here whenever the two differ, so text set
    /// from elsewhere lasts only until the next update while a manager exists.
    /// </summary>
    private readonly FontPro _interstitialLog = new(At.Fill(Theme.Margin), LogStyle);

    public DemoAds()
        : base(SortingOrders.DeveloperPanel)
    {
        BlocksPointer = true;
        RewardedButton =
            new ThemeButton(At.Bottom(-250, 120, 460, Theme.ButtonHeight), Theme.Green, RequestRewarded, RewardedText);
        InterstitialButton =
            new ThemeButton(At.Bottom(250, 120, 460, Theme.ButtonHeight), Theme.Blue, RequestInterstitial, InterstitialText);
        AddAll(
            new Image(At.Fill(), Theme.Sky.Base),
            new Caption(At.TopStrip(-60, 100), Theme.Title, TitleText),
            new Image(At.Top(0, -200, 960, 860), Theme.Card) { Children = [Status] },
            new Image(At.Top(0, -1100, 960, 520), Theme.Card) { Children = [_interstitialLog] },
            RewardedButton,
            InterstitialButton);
    }

    public FontPro Status { get; } = new(At.Fill(Theme.Margin), LogStyle);

    public Button RewardedButton { get; }

    public Button InterstitialButton { get; }
}
