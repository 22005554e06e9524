using System.Globalization;

namespace Tolvane.Game.Frame;

/// <summary>The advert that stands in for a video: it covers the game, and closes by itself after five seconds.</summary>
public sealed partial class HouseAd : Canvas
{
    public const int Seconds = 5;

    private const float FadeSeconds = 0.15f;

    private readonly Action<bool> _closed;
    private int _secondsShown;

    /// <summary>The advert on screen, if there is one.</summary>
    public static HouseAd? Showing { get => field.Live(); private set; }

    protected override void OnCreate()
    {
        Showing = this;
        Alpha = 0;
        this.FadeTo(1, FadeSeconds);
        ShowProgress(0);
        Animate(Seconds, ShowProgress).Then(() => Close(wasWatched: true));
        Run(Story());
    }

    protected override void OnBack() => Skip();

    private void Skip() => Close(wasWatched: false);

    private void Close(bool wasWatched)
    {
        Destroy();
        _closed(wasWatched);
    }

    private void ShowProgress(float share)
    {
        _progress.Value = share;
        var secondsLeft = Math.Max(1, (int)MathF.Ceiling(Seconds * (1 - share)));
        if (secondsLeft != _secondsShown)
        {
            _secondsShown = secondsLeft;
            _countdown.Text = secondsLeft.ToString(CultureInfo.InvariantCulture);
        }
    }
}
