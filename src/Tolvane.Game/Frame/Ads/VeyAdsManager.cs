namespace Tolvane.Game.Frame;

/// <summary>Plays a rewarded video for a screen, then runs exactly one of the screen's two actions on the main thread.</summary>
public sealed class VeyAdsManager : Component
{
    private static Action? _succeedCallBack;
    private static Action? _faillCallBack;

    // Set on the ad network's thread. Volatile, so that a poll which sees the close also sees the reward before it.
    private static volatile bool isFinished;
    private static volatile bool isClosed;
    private static volatile bool isFailed;

    /// <summary>With the ads pass the success action runs at once. An undelivered earlier request is dropped.</summary>
    public static void PlayRewardVideo(Action HandleShowResult, Action? _failAction, JX_AdsType _adsType)
    {
        clearRes();
        _succeedCallBack = HandleShowResult;
        _faillCallBack = _failAction;
        if (QZ_LazyUtils.IsFastPass())
        {
            HandleShowResult();
            CountWatchedAd();
        }
        else if (RewardedAdsManager.Instance.Live() is { } ads)
        {
            ads.Request_RewardedAds(OnCallback);
        }
        else
        {
            OnCallback(false, AdsType.NotLoad);
        }
    }

    /// <summary>Records an outcome for the next poll. Any thread may call it.</summary>
    public static void OnCallback(bool isSucceed, AdsType adsType)
    {
        if (OutcomeText(isSucceed, adsType) is not { } text)
        {
            return;
        }

        Log.Debug(text);
        switch (isSucceed, adsType)
        {
            case (true, AdsType.ClientExit): isClosed = true; break;
            case (true, _): isFinished = true; break;
            default: isFailed = true; break;
        }
    }

    /// <summary>Delivers a recorded outcome. The app root calls it in every frame.</summary>
    public static void InterFlag()
    {
        var wasClosed = isClosed;
        if (!wasClosed && !isFailed)
        {
            return;
        }

        // Cleared whatever happens: an action that throws would otherwise count and pay again in every frame.
        try
        {
            if (wasClosed && isFinished)
            {
                CountWatchedAd();
                doSucceedRes();
            }
            else if (wasClosed && GameSettings.EditorMode)
            {
                doSucceedRes();
            }
            else
            {
                doFailRes();
            }
        }
        finally
        {
            clearRes();
        }
    }

    public static void doSucceedRes() => Interlocked.Exchange(ref _succeedCallBack, null)?.Invoke();

    public static void doFailRes() => Interlocked.Exchange(ref _faillCallBack, null)?.Invoke();

    public static void clearRes()
    {
        _succeedCallBack = _faillCallBack = null;
        isFinished = isClosed = isFailed = false;
    }

    /// <summary>Nothing to do: <see cref="RewardedAdsManager"/> starts the network by itself.</summary>
    public static void Setup()
    {
    }

    /// <summary>Nothing to do: the game goes on behind an ad.</summary>
    public static void GoPause(bool isPaused)
    {
    }

    /// <summary>An outcome in words, or null for the one pair that means nothing.</summary>
    internal static string? OutcomeText(bool isSucceed, AdsType adsType) => (isSucceed, adsType) switch
    {
        (true, AdsType.ClientExit) => $"OK : Exit and Close{adsType}\n",
        (true, _) => "OK : Succeed\n",
        (false, AdsType.ClientExit) => "Client Exit",
        (false, AdsType.FailToShow) => "Fail to Show",
        (false, AdsType.NotLoad) => "Ads Not Loaded Yet",
        _ => null,
    };

    protected override void OnCreate() => Node.SurviveSceneLoads();

    private static void CountWatchedAd() => QZ_DailyQuest.GoDailyProgress(QZ_DailyQuestType.SeeAds);
}
