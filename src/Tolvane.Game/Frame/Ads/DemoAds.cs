namespace Tolvane.Game.Frame;

/// <summary>A test screen that asks the two ad wrappers directly and writes down what they answer.</summary>
[Layout("Test/DemoAds")]
public sealed partial class DemoAds : Canvas
{
    protected override void OnCreate()
    {
        // Each wrapper outlives the screen, so it gets a node of its own.
        if (RewardedAdsManager.Instance.Live() is null)
        {
            Stage.Add(new Node()).Attach(new RewardedAdsManager());
        }

        if (InterstitialAdsManager.Instance.Live() is null)
        {
            Stage.Add(new Node()).Attach(new InterstitialAdsManager());
        }
    }

    protected override void OnUpdate(float deltaTime)
    {
        if (InterstitialAdsManager.Instance?.LogText is { } log && log != _interstitialLog.Text)
        {
            _interstitialLog.Text = log;
        }
    }

    private void RequestRewarded() => RewardedAdsManager.Instance?.Request_RewardedAds(ShowOutcome);

    private void RequestInterstitial() => InterstitialAdsManager.Instance?.Request_interstitials(ShowOutcome);

    private void ShowOutcome(bool isSucceed, AdsType outcome)
    {
        if (VeyAdsManager.OutcomeText(isSucceed, outcome) is { } text)
        {
            Stage.Current.Post(() => Status.Text = isSucceed ? Status.Text + text : text);
        }
    }
}
