namespace Tolvane.Game.Frame;

/// <summary>One use of the rewarded video, with the three analytics events that follow its course.</summary>
public sealed record RewardVideo(QZ_AnaEvent Asked, QZ_AnaEvent Watched, QZ_AnaEvent Failed)
{
    private const float GrantDelay = 0.001f;

    /// <param name="grant">Runs in the frame after the video was watched, even if its screen has closed meanwhile.</param>
    /// <param name="awaitGrant">Runs as soon as it was watched, for a screen that must take no tap until the grant.</param>
    public void Play(Action grant, Action? awaitGrant = null)
    {
        VeyAdsManager.PlayRewardVideo(OnWatched, () => QZ_VeyAnalyst.AdsRelate(Failed), JX_AdsType.WatchVideoAds);
        QZ_VeyAnalyst.AdsRelate(Asked);

        void OnWatched()
        {
            awaitGrant?.Invoke();
            QZ_VeyAnalyst.AdsRelate(Watched);
            Stage.After(GrantDelay, grant);
        }
    }
}
