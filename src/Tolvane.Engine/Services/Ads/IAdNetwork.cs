namespace Tolvane.Engine;

/// <summary>A source of video ads. It may answer on any thread.</summary>
public interface IAdNetwork
{
    /// <param name="completed">Is told, by each mediation adapter's name, whether that adapter is ready.</param>
    void Initialize(Action<IReadOnlyDictionary<string, bool>> completed);

    IVideoAd CreateRewardedAd(string unitId);

    IVideoAd CreateInterstitialAd(string unitId);
}
